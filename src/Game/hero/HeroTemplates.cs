using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>
/// The five hero objects, in hero order, each built the same way from its sprite sheets: tag and layer
/// "Player", a dynamic body that does not turn, a slippery capsule for its body, the controller, the
/// damage look and the animator; children for the probe points, the frozen mark ("Effect", child 0),
/// the crown mark ("Crown"), the hit box, the feet, the muzzle and the point the final boss aims at.
/// Hero art is 32 px at 100 px per unit, drawn six times larger, so the hit box of 0.15 × 0.17 is
/// 0.9 × 1.02 world units: one floor square tall. Every number below is a value of the hero object,
/// local to it (so times six in the world) unless it says world units.
/// </summary>
public static class HeroTemplates
{
    public static readonly IReadOnlyList<string> Names = ["SwordMan", "Warrior", "Archer", "Wizard", "Ninja"];
    public const float Scale = 6f;
    public const int Wizard = 3;
    public const int SortingOrder = 10;

    /// <summary>The solid body: narrower than the hit box, so the 0.51-wide wall box reaches past it on both sides.</summary>
    public static readonly Vector2 BodySize = new(0.075f, 0.17f);
    /// <summary>Where the feet touch the ground, below the body's centre (the sprite's pivot).</summary>
    public const float FeetY = -0.085f;
    /// <summary>The feet's box: a thin strip under the soles that meets what the hero stands on.</summary>
    public static readonly Vector2 FeetSize = new(0.07f, 0.02f);
    /// <summary>Radius of the ground probe at the feet, in world units.</summary>
    public const float GroundCheckRadius = 0.1f;
    /// <summary>The wall box is 0.6 world units high round the body's middle: clear of floors and ceilings.</summary>
    public const float WallCheckDistance = 0.64f;
    /// <summary>Fastest slide down a wall, world units per second: a slow, readable slide.</summary>
    public const float WallSlideSpeed = 1.5f;
    /// <summary>Before its first jump a hero falls as it will after one; the Wizard floats from the start.</summary>
    public const float WalkerGravityScale = PlayerController.JumpGravityScale, WizardGravityScale = 1f;
    public const int DefaultJumps = 2;
    /// <summary>No friction, so a hero pressed against a wall slides down it instead of sticking.</summary>
    public static readonly PhysicsMaterial2D Slippery = new(friction: 0f, bounciness: 0f);

    /// <summary>Ground and one-way platforms count as ground and wall for every probe.</summary>
    public static int GroundMask => GameLayers.Mask(GameLayers.Ground, GameLayers.PassGround);

    /// <summary>Hero <paramref name="hero"/> (0 Knight .. 4 Ninja), active, at the origin.</summary>
    public static GameObject Build(int hero)
    {
        var name = Names[hero];
        var obj = new GameObject(name) { Tag = "Player", Layer = GameLayers.Player };
        obj.Transform.LocalScale = new Vector3(Scale, Scale, 1f);

        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sheet(name, 0).Frame("idle_0");
        renderer.SortingOrder = SortingOrder;
        // The auras switch keywords on this material; each hero has its own.
        renderer.SharedMaterial = new Material("Hero");

        var body = obj.AddComponent<Rigidbody2D>();
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        body.GravityScale = hero == Wizard ? WizardGravityScale : WalkerGravityScale;
        body.SharedMaterial = Slippery;
        var capsule = obj.AddComponent<CapsuleCollider2D>();
        capsule.Size = BodySize;

        obj.AddComponent<Animator>().Controller = HeroAnimations.Build(hero);
        var controller = obj.AddComponent<PlayerController>();
        controller.groundCheckRadius = GroundCheckRadius;
        controller.wallCheckDistance = WallCheckDistance;
        controller.wallSlideSpeed = WallSlideSpeed;
        controller._layerMask = GroundMask;
        // A hero that starts in the air can jump before its first frame copies the profile's count.
        controller.amountOfJumps = DefaultJumps;
        controller.groundCheck = Point(obj, "GroundCheck", new Vector2(0f, FeetY));
        controller.wallCheck = Point(obj, "WallCheck", Vector2.Zero);
        // On the centre line, so mirroring leaves them where they are; each box reaches out to its side.
        controller.wallCheckRight = Point(obj, "WallCheckRight", Vector2.Zero);
        controller.wallCheckLeft = Point(obj, "WallCheckLeft", Vector2.Zero);
        controller.DeathEffect = HeroEffects.DeathPuff;
        var damage = obj.AddComponent<PlayerDamage>();
        damage.Tex = [.. HeroEffects.OutlineTextures];

        AddMarks(obj);
        AddHitBox(obj);
        AddFeet(obj);
        HeroWeapons.Arm(obj, hero, Point(obj, "AttackPoint", new Vector2(0.04f, 0.01f)));
        Point(obj, "HitPoint", Vector2.Zero);
        return obj;
    }

    /// <summary>The sprite sheet of one hero's look (0 the base look, 1..5 the costumes).</summary>
    public static SpriteSheet Sheet(string hero, int look) =>
        Resources.Load<SpriteSheet>($"Sprites/Heroes/{hero}/{look}")
        ?? throw new InvalidOperationException($"The hero needs the sheet \"Sprites/Heroes/{hero}/{look}\".");

    /// <summary>"Effect" with the frozen mark as child 0, and the "Crown" mark, both above the head and hidden.</summary>
    static void AddMarks(GameObject hero)
    {
        var effect = Point(hero, "Effect", new Vector2(0f, 0.15f)).GameObject;
        Mark(effect, "Frozen", HeroEffects.FrozenMark, 1f / 12f);
        Mark(hero, "Crown", HeroEffects.CrownMark, 0.1f).Transform.LocalPosition = new Vector3(0f, 0.125f, 0f);
    }

    static GameObject Mark(GameObject parent, string name, Sprite sprite, float scale)
    {
        var mark = new GameObject(name);
        mark.Transform.SetParent(parent.Transform, worldPositionStays: false);
        mark.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var renderer = mark.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = SortingOrder + 1;
        mark.SetActive(false);
        return mark;
    }

    /// <summary>The hit box: a trigger on its own layer, so it meets monsters and nothing else.</summary>
    static void AddHitBox(GameObject hero)
    {
        var child = Point(hero, "HitBox", Vector2.Zero).GameObject;
        child.Layer = GameLayers.PlayerHitBox;
        var box = child.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = PlayerHitCheck.Size;
        child.AddComponent<PlayerHitCheck>();
    }

    static void AddFeet(GameObject hero)
    {
        var child = Point(hero, "Feet", new Vector2(0f, FeetY)).GameObject;
        child.Layer = GameLayers.PlayerHitBox;
        var box = child.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = FeetSize;
        child.AddComponent<PlayerHardShoes>();
    }

    static Transform Point(GameObject parent, string name, Vector2 local)
    {
        var point = new GameObject(name);
        point.Transform.SetParent(parent.Transform, worldPositionStays: false);
        point.Transform.LocalPosition = new Vector3(local, 0f);
        return point.Transform;
    }
}
