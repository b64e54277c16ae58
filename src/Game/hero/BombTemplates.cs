/*
 * Assembles the bombs and the frost blast in code, each behind a Template that holds its builder.
 * Bomb joins a sprite, a two-state animator and a BoobScript, and the clips call that script's
 * methods by name. The fuse clip's event counts passes, BoobScript.Update then sets the explode
 * parameter, and the explode clip's event creates the blast given in ExplosionEffect. Damage or
 * SlowTime must be set on the spawned bomb before that event, since the blast copies it then.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;

namespace Crownfall.Hero;

/// <summary>
/// The two bombs of the active items and the frost bomb's blast. A bomb ticks through its fuse clip
/// (each pass raising <see cref="BoobScript.animLoopCheck"/>) until "Boob" starts its explosion,
/// whose first frame raises the blast; the bomb itself then vanishes, and its spawner removes it.
/// </summary>
public static class BombTemplates
{
    const int SortingOrder = 23;
    const float BombScale = 0.6f;
    /// <summary>
    /// The radius sizes the trigger and the scale below only the picture, so a change of reach
    /// needs both adjusted to keep them matching.
    /// </summary>
    const float FrostBlastRadius = 1.6f;
    const float FrostBlastScale = 1.2f;

    /// <summary>A frost blast wider than an ice shot's: it slows every monster that enters it.</summary>
    public static readonly Template FrostBlast = new("Effects/FrostBlast", BuildFrostBlast);
    /// <summary>
    /// Event and blast must fit together: BoobEffect looks for an IExplosionDamage on the blast and
    /// FrozenEffect for a FrozenExplosion. A mismatched pair would still create the blast but pass
    /// it no value.
    /// </summary>
    public static readonly Template FlameBomb = new("Items/FlameBomb", () => Bomb("FlameBomb", "fuse", BoobScript.BoobType.FlameType,
        nameof(BoobScript.BoobEffect), DeathEffects.HeroBlast));
    public static readonly Template FrostBomb = new("Items/FrostBomb", () => Bomb("FrostBomb", "frostfuse", BoobScript.BoobType.FrozenType,
        nameof(BoobScript.FrozenEffect), FrostBlast));

    public static IReadOnlyList<Template> All => [FlameBomb, FrostBomb, FrostBlast];

    static GameObject Bomb(string name, string fuseClip, BoobScript.BoobType kind, string blastEvent, Template blast)
    {
        var bomb = new GameObject(name);
        bomb.Transform.LocalScale = new Vector3(BombScale, BombScale, 1f);
        bomb.AddComponent<SpriteRenderer>().SortingOrder = SortingOrder;
        var fuse = Sheet("Sprites/Effects/Boxes").Clip(fuseClip) ?? throw new InvalidOperationException($"No fuse clip \"{fuseClip}\".");
        // Gives the bomb a picture before the animator has played anything.
        bomb.GetComponent<SpriteRenderer>()!.Sprite = fuse.Frames[0];

        var controller = new AnimatorController(name);
        controller.AddBool(BoobScript.ExplodeParameter);
        var ticking = new AnimationClip($"{name}.fuse", fuse.Length, loop: true);
        ticking.Sprites("", fuse.FrameTime, [.. fuse.Frames]);
        // Raised at the end of the pass, so the count is of finished passes. The explosion needs a
        // count above 3, so a 0.5 s fuse clip would burn for about 2 s.
        ticking.Event(fuse.Length, nameof(BoobScript.animLoopCheck));
        var burst = new AnimationClip($"{name}.explode", fuse.FrameTime);
        // The null sprite key hides the bomb at the moment the event below creates the blast.
        burst.Sprite("", [new Keyframe<Sprite?>(0f, null)]);
        burst.Event(0f, blastEvent);
        var ticks = controller.AddState("Fuse", ticking);
        var explodes = controller.AddState("Explode", burst);
        // No transition leads back, so a bomb that has started to explode does not tick again.
        ticks.AddTransition(explodes).If(BoobScript.ExplodeParameter);
        bomb.AddComponent<Animator>().Controller = controller;

        // Added after the Animator, which BoobScript.Awake looks up; without it the explode
        // parameter could not be set.
        bomb.AddComponent(new BoobScript { boobType = kind, ExplosionEffect = blast });
        return bomb;
    }

    static GameObject BuildFrostBlast()
    {
        var blast = new GameObject("FrostBlast") { Layer = GameLayers.PlayerShot };
        blast.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        blast.AddComponent(new CircleCollider2D { Radius = FrostBlastRadius, IsTrigger = true });
        blast.AddComponent<FrozenExplosion>();
        // The picture is a child so that its scale of 1.2 leaves the trigger radius on the root at
        // 1.6. One sorting step higher, it draws over the bombs.
        var picture = new GameObject("Picture");
        picture.Transform.SetParent(blast.Transform, worldPositionStays: false);
        picture.Transform.LocalScale = new Vector3(FrostBlastScale, FrostBlastScale, 1f);
        picture.AddComponent<SpriteRenderer>().SortingOrder = SortingOrder + 1;
        picture.AddComponent(new SpriteSheetEffect { Clip = Sheet("Sprites/Effects/Combat").Clip("frostblast") });
        return blast;
    }

    /// <summary>
    /// A missing sheet stops the build with its path in the message, so callers need no null check.
    /// </summary>
    static SpriteSheet Sheet(string path) =>
        Resources.Load<SpriteSheet>(path) ?? throw new InvalidOperationException($"The bombs need the sprite sheet \"{path}\".");
}
