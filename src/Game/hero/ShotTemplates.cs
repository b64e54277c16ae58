using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>
/// The hero's shot templates, one per hero and weapon look (0 steel, 1 gold, 2 flame, 3 frost,
/// 4 thorn, 5 shadow), the earth stone's spike and the skill bolt. A shot is a body without gravity
/// and with continuous collision, its own trigger that meets monsters, child 0 the picture (drawn
/// facing right, turned to fly along the shot's up axis) and child 1 a small solid collider that
/// meets walls and ground. The Wizard's orb moves by its own step, so its body holds its place.
/// </summary>
public static class ShotTemplates
{
    public const int WeaponLooks = 6;
    static readonly string[] heroFolders = ["SwordMan", "Warrior", "Archer", "Wizard", "Ninja"];
    /// <summary>
    /// The damage a shot keeps when the volley does not set it (side shots outside the power volley,
    /// the jump shot): each hero's attack at level 0.
    /// </summary>
    static readonly float[] storedDamage = [10f, 13f, 8f, 12f, 7f];
    const int ShotSortingOrder = 20;
    const float WallColliderRadius = 0.1f;
    /// <summary>An ice shot's slow when its stone has no level to read: the first level's value.</summary>
    const float StoredSlowTime = 1f;

    static readonly Template[] shots = BuildShotTemplates();

    public static readonly Template Spike = new("Shots/Spike", BuildSpike);
    public static readonly Template SkillBolt = new("Shots/SkillBolt", BuildSkillBolt);

    /// <summary>The shot of a hero (0 Knight .. 4 Ninja) in a weapon look.</summary>
    public static Template Shot(int hero, int look) => shots[hero * WeaponLooks + look];

    /// <summary>The six looks of one hero's weapon, in look order.</summary>
    public static List<Template> ShotsOf(int hero) => [.. Enumerable.Range(0, WeaponLooks).Select(look => Shot(hero, look))];

    static Template[] BuildShotTemplates()
    {
        var all = new Template[heroFolders.Length * WeaponLooks];
        for (var hero = 0; hero < heroFolders.Length; hero++)
            for (var look = 0; look < WeaponLooks; look++)
            {
                var (h, l) = (hero, look);
                all[hero * WeaponLooks + look] = new Template($"Shots/{heroFolders[hero]}/{look}", () => BuildShot(h, l));
            }
        return all;
    }

    static GameObject BuildShot(int hero, int look)
    {
        var shot = new GameObject($"Shot{heroFolders[hero]}{look}") { Layer = GameLayers.PlayerShot };
        var body = shot.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.CollisionDetection = CollisionDetectionMode2D.Continuous;
        // Frozen on every axis a body turns kinematic and no longer meets the ground, so the orb keeps its turn free.
        body.Constraints = hero == 3 ? RigidbodyConstraints2D.FreezePosition : RigidbodyConstraints2D.FreezeRotation;
        var clip = Sheet($"Sprites/Shots/{heroFolders[hero]}/{look}").Clip("fly")!;
        // The picture lies turned a quarter, so its length runs along the shot's up axis.
        var size = clip.Frames[0].WorldSize;
        if (hero is 1 or 3 or 4) shot.AddComponent<CircleCollider2D>().Radius = MathF.Max(size.X, size.Y) * 0.5f;
        else shot.AddComponent<BoxCollider2D>().Size = new Vector2(size.Y, size.X);
        shot.GetComponent<Collider2D>()!.IsTrigger = true;

        // The flying weapon is outlined in the colour of the selected stone.
        Picture(shot, clip, turn: 90f).AddComponent<WeaponEffectScript>();
        var wall = new GameObject("WallCollider") { Layer = GameLayers.PlayerShot };
        wall.Transform.SetParent(shot.Transform, worldPositionStays: false);
        wall.AddComponent<CircleCollider2D>().Radius = WallColliderRadius;

        shot.AddComponent(new ProjectileScript
        {
            Damage = storedDamage[hero],
            SlowTime = StoredSlowTime,
            SpikeProjectile = Spike,
        });
        return shot;
    }

    static GameObject BuildSpike()
    {
        var spike = Bolt("Spike", Sheet("Sprites/Effects/Combat").Clip("spike")!);
        spike.AddComponent<SpikeProjectile>();
        return spike;
    }

    static GameObject BuildSkillBolt()
    {
        var bolt = Bolt("SkillBolt", Sheet("Sprites/Effects/Combat").Clip("skillbolt")!);
        bolt.AddComponent(new PlayerSkillProjectile { HitEffect = HitEffects.Plain });
        return bolt;
    }

    /// <summary>A straight bolt moved by its own step: a kinematic body with a trigger the size of its picture.</summary>
    static GameObject Bolt(string name, SpriteClip clip)
    {
        var bolt = new GameObject(name) { Layer = GameLayers.PlayerShot };
        bolt.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var collider = bolt.AddComponent<CircleCollider2D>();
        collider.Radius = clip.Frames[0].WorldSize.X * 0.25f;
        collider.IsTrigger = true;
        Picture(bolt, clip, turn: 90f);
        return bolt;
    }

    /// <summary>Child 0: the picture playing its clip, with its own material for the fade and the glow.</summary>
    static GameObject Picture(GameObject owner, SpriteClip clip, float turn)
    {
        var picture = new GameObject("Picture");
        picture.Transform.SetParent(owner.Transform, worldPositionStays: false);
        picture.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = ShotSortingOrder;
        var material = new Material("Shot");
        material.SetFloat("_Alpha", 1f);
        renderer.Material = material;
        picture.AddComponent(new SpriteSheetEffect { Clip = clip, RemoveWhenDone = false });
        return picture;
    }

    static SpriteSheet Sheet(string path) =>
        Resources.Load<SpriteSheet>(path) ?? throw new InvalidOperationException($"The hero's shots need the sprite sheet \"{path}\".");
}
