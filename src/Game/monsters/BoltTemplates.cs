using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;

namespace Crownfall.Monsters;

/// <summary>
/// The monsters' bolt templates: the plain bolt, the fireball of flame monsters, the small ring bolt,
/// the homing bolt, the icicle, the Yeti and Yeti King bolts and the ice spirit's bolt. Each is a
/// kinematic body with a trigger on the monster-shot layer, tagged "MonsterProjectile" (the seasonal
/// shield clears bolts by that tag), with its picture as child 0 and a spark where it hits. Straight
/// bolts are moved by their own step, the homing one by its body's velocity.
/// </summary>
public static class BoltTemplates
{
    const int BoltSortingOrder = 22;
    const string SheetPath = "Sprites/Shots/Monster";

    public static readonly Template Plain = new("Bolts/Bolt", () => Bolt("Bolt", "bolt", HitEffects.Plain));
    public static readonly Template Fireball = new("Bolts/Fireball", () => Bolt("Fireball", "fireball", HitEffects.Flame));
    public static readonly Template RingBolt = new("Bolts/RingBolt", () => Bolt("RingBolt", "ringbolt", HitEffects.Plain));
    public static readonly Template Homing = new("Bolts/Homing", BuildHoming);
    public static readonly Template Icicle = new("Bolts/Icicle", BuildIcicle);
    public static readonly Template Yeti = new("Bolts/Yeti", () => Flagged("YetiBolt", "yeti", b => b.Yeti = true));
    /// <summary>Leaves the Yeti King's ice wall where it lands.</summary>
    public static readonly Template YetiKing = new("Bolts/YetiKing", () => Flagged("YetiKingBolt", "yetiking", b =>
    {
        b.YetiKing = true;
        b.YetiKingWall = Resources.Load<Template>(YetiKingWallPath);
    }));
    const string YetiKingWallPath = "Bosses/YetiKingWall";
    public static readonly Template IceSpirit = new("Bolts/IceSpirit", () => Flagged("IceSpiritBolt", "icespirit", b => b.IceSpirit = true));

    /// <summary>Every bolt template, for the tests that build them all.</summary>
    /// <summary>A charger's crash bolt: its speed and damage are its own, since no attack pattern gives them.</summary>
    public static readonly Template Crash = new("Bolts/CrashBolt", BuildCrash);
    public static IReadOnlyList<Template> All => [Plain, Crash, Fireball, RingBolt, Homing, Icicle, Yeti, YetiKing, IceSpirit];

    const float CrashSpeed = 5f, CrashDamage = 15f;

    static GameObject BuildCrash()
    {
        var bolt = Bolt("CrashBolt", "bolt", HitEffects.Plain);
        var stats = bolt.GetComponent<MonsterProjectile>()!;
        stats.BoltSpeed = CrashSpeed;
        stats.Damage = CrashDamage;
        return bolt;
    }

    static GameObject Flagged(string name, string clip, Action<MonsterProjectile> flag)
    {
        var bolt = Bolt(name, clip, HitEffects.IceSpark);
        flag(bolt.GetComponent<MonsterProjectile>()!);
        return bolt;
    }

    /// <summary>A homing bolt points its right side at the hero, so its picture is not turned.</summary>
    static GameObject BuildHoming()
    {
        var bolt = Body("HomingBolt", Sheet().Clip("homing")!);
        Picture(bolt, "Picture", Sheet().Clip("homing")!, turn: 0f);
        bolt.AddComponent(new MonsterProjectile { GuideShot = true, HitEffect = HitEffects.Plain });
        return bolt;
    }

    /// <summary>The icicle: its whole look, and its shattered look shown once it lands.</summary>
    static GameObject BuildIcicle()
    {
        var clip = Sheet().Clip("icicle")!;
        var bolt = Body("Icicle", clip);
        var whole = Picture(bolt, "Icicle1", clip, turn: 90f);
        var shattered = Picture(bolt, "Icicle2", Sheet().Clip("icicle_shatter")!, turn: 0f);
        shattered.SetActive(false);
        bolt.AddComponent(new MonsterProjectile { Icicle = true, Icicle1 = whole, Icicle2 = shattered, HitEffect = HitEffects.IceSpark });
        return bolt;
    }

    static GameObject Bolt(string name, string clipName, Template hit)
    {
        var clip = Sheet().Clip(clipName) ?? throw new InvalidOperationException($"{SheetPath} has no clip \"{clipName}\".");
        var bolt = Body(name, clip);
        // Pictures are drawn facing right; turned a quarter they face the way the bolt flies.
        Picture(bolt, "Picture", clip, turn: 90f);
        bolt.AddComponent(new MonsterProjectile { HitEffect = hit });
        return bolt;
    }

    /// <summary>The kinematic body and a trigger a little smaller than the picture, so a graze is forgiven.</summary>
    static GameObject Body(string name, SpriteClip clip)
    {
        var bolt = new GameObject(name) { Tag = MonsterProjectile.BoltTag, Layer = GameLayers.MonsterShot };
        bolt.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var size = clip.Frames[0].WorldSize;
        var trigger = bolt.AddComponent<CircleCollider2D>();
        trigger.Radius = MathF.Min(size.X, size.Y) * 0.35f;
        trigger.IsTrigger = true;
        return bolt;
    }

    /// <summary>A picture playing its clip, turned by <paramref name="turn"/>; shared with the heavier hazards.</summary>
    internal static GameObject Picture(GameObject bolt, string name, SpriteClip clip, float turn)
    {
        var picture = new GameObject(name);
        picture.Transform.SetParent(bolt.Transform, worldPositionStays: false);
        picture.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        picture.AddComponent<SpriteRenderer>().SortingOrder = BoltSortingOrder;
        picture.AddComponent(new SpriteSheetEffect { Clip = clip, RemoveWhenDone = false });
        return picture;
    }

    internal static SpriteSheet Sheet() =>
        Resources.Load<SpriteSheet>(SheetPath) ?? throw new InvalidOperationException($"The monsters' bolts need the sprite sheet \"{SheetPath}\".");
}
