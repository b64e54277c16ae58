using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;

namespace Crownfall.Monsters;

/// <summary>
/// The monsters' heavier projectiles: the lobbed boulder with its blade, the bolt that glances off the
/// ground, and the spinning blade on a bolt. All are tagged "MonsterProjectile" like other bolts, so
/// the seasonal shield clears them.
/// </summary>
public static class HazardTemplates
{
    /// <summary>The boulder's push: with its mass of 1 it leaves at 1.4 times its distance to the hero per second.</summary>
    const float BoulderPush = 3500f;
    const float BoulderRadius = 0.4f;
    const float BladeRadius = 0.5f;
    const float BladeScale = 1.4f;
    const int GlancingBoltBounces = 3;
    static readonly PhysicsMaterial2D boulderBounce = new(friction: 0.1f, bounciness: 0.8f);
    static readonly PhysicsMaterial2D glancing = new(friction: 0f, bounciness: 0f);

    public static readonly Template Boulder = new("Bolts/Boulder", BuildBoulder);
    public static readonly Template GlancingBolt = new("Bolts/GlancingBolt", BuildGlancingBolt);
    public static readonly Template BladeBolt = new("Bolts/BladeBolt", BuildBladeBolt);

    public static IReadOnlyList<Template> All => [Boulder, GlancingBolt, BladeBolt];

    /// <summary>A bouncing dynamic body; the thrower gives the damage, the blade hurts at every touch.</summary>
    static GameObject BuildBoulder()
    {
        var boulder = new GameObject("Boulder") { Tag = MonsterProjectile.BoltTag, Layer = GameLayers.MonsterShot };
        var body = boulder.AddComponent(new Rigidbody2D { Mass = 1f, CollisionDetection = CollisionDetectionMode2D.Continuous });
        body.SharedMaterial = boulderBounce;
        boulder.AddComponent(new CircleCollider2D { Radius = BoulderRadius, SharedMaterial = boulderBounce });
        Blade(boulder, boss: true);
        Picture(boulder, "boulder", 0f);
        var centre = new GameObject("AttackPos");
        centre.Transform.SetParent(boulder.Transform, worldPositionStays: false);
        boulder.AddComponent(new MonsterBounceProjectile
        {
            speed = BoulderPush,
            AttackPos = centre.Transform,
            Projectile = BoltTemplates.Plain,
            HitEffect = HitEffects.Earth,
        });
        return boulder;
    }

    /// <summary>
    /// Flies by its body's velocity: its trigger meets the hero, and a small solid child meets the
    /// ground (on the shots' layer, which touches nothing else) so the bolt glances off it.
    /// </summary>
    static GameObject BuildGlancingBolt()
    {
        var bolt = new GameObject("GlancingBolt") { Tag = MonsterProjectile.BoltTag, Layer = GameLayers.MonsterShot };
        bolt.AddComponent(new Rigidbody2D { GravityScale = 0f, CollisionDetection = CollisionDetectionMode2D.Continuous, Constraints = RigidbodyConstraints2D.FreezeRotation });
        bolt.AddComponent(new CircleCollider2D { Radius = 0.2f, IsTrigger = true });
        var wall = new GameObject("WallCollider") { Layer = GameLayers.PlayerShot };
        wall.Transform.SetParent(bolt.Transform, worldPositionStays: false);
        wall.AddComponent(new CircleCollider2D { Radius = 0.1f, SharedMaterial = glancing });
        Picture(bolt, "ringbolt", 90f);
        bolt.AddComponent(new MonsterBounceProjectile2 { BounceShot = true, WallbounceCnt = GlancingBoltBounces, HitEffect = HitEffects.Plain });
        return bolt;
    }

    /// <summary>
    /// A straight bolt whose blade is what meets the hero: the bolt itself only feels the ground (the
    /// ground-feeler layer), so the hero is hurt once, by the blade, which ends the bolt.
    /// </summary>
    static GameObject BuildBladeBolt()
    {
        var bolt = new GameObject("BladeBolt") { Tag = MonsterProjectile.BoltTag, Layer = GameLayers.PickupFeeler };
        bolt.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        bolt.AddComponent(new CircleCollider2D { Radius = 0.15f, IsTrigger = true });
        Blade(bolt, boss: false);
        bolt.AddComponent(new MonsterProjectile { HitEffect = HitEffects.Plain });
        return bolt;
    }

    /// <summary>The spinning blade with a body of its own, so its touches are its own and not its carrier's.</summary>
    static void Blade(GameObject carrier, bool boss)
    {
        var blade = new GameObject("Blade") { Tag = MonsterProjectile.BoltTag, Layer = GameLayers.MonsterShot };
        blade.Transform.SetParent(carrier.Transform, worldPositionStays: false);
        blade.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        blade.AddComponent(new CircleCollider2D { Radius = BladeRadius, IsTrigger = true });
        blade.AddComponent(new ProjectileRotate { BossProjectileCheck = boss, HitEffect = HitEffects.Plain });
        var picture = Picture(blade, "blade", 0f);
        picture.Transform.LocalScale = new Vector3(BladeScale, BladeScale, 1f);
        // Drawn behind its carrier, so a boulder shows its edges spinning round it.
        picture.GetComponent<SpriteRenderer>()!.SortingOrder--;
    }

    static GameObject Picture(GameObject parent, string clipName, float turn)
    {
        var clip = BoltTemplates.Sheet().Clip(clipName) ?? throw new InvalidOperationException($"The monsters' bolt sheet has no clip \"{clipName}\".");
        return BoltTemplates.Picture(parent, "Picture", clip, turn);
    }
}
