/*
 * Tests monsters that aim or throw from a long hall: the archer's turning and bow, and the damage
 * carried by each kind of projectile. Room builds the stage and hangs the hero in the air by
 * switching off its gravity, so the target stays put while attacks play out. Each test spawns its
 * monster, waits for an animator state or a projectile, and compares the result with the hero's
 * position or the unit row.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>The skeleton archer's bow, and the monsters that throw boulders, glancing stones and blades at the hero.</summary>
public sealed class ThrowerTests
{
    static readonly string[] Hall =
    [
        "##################",
        "#................#",
        "#................#",
        "#................#",
        "#S..............D#",
        "##################",
    ];

    static (MonsterStage Stage, GameObject Hero) Room(int heroCol)
    {
        var stage = new MonsterStage();
        stage.Floor(Hall);
        var hero = stage.Hero(stage.Cell(heroCol, 2));
        hero.GetComponent<Rigidbody2D>()!.GravityScale = 0;
        return (stage, hero);
    }

    [Theory]
    [InlineData(16, false)] // to its right, the way it faces
    [InlineData(1, true)]   // behind it
    public void The_archer_turns_to_the_hero_behind_it_once_an_attack_and_back_after_with_its_bow_drawn_at_the_hero(int heroCol, bool turns)
    {
        var (stage, hero) = Room(heroCol);
        using var _ = stage;
        var archer = stage.Spawn("SkeletonArcher", 7, 4);
        var animator = archer.GetComponent<Animator>()!;
        var bow = archer.Transform.Find("BowHand")!.Find("Bow")!;
        // Taken while walking, as the reference for both the turn and the return; its sign gives
        // the direction.
        var walking = archer.Transform.LocalScale.X;
        stage.Host.RunUntil(() => animator.CurrentStateName() == "Attack", "the attack", 10);
        // One more frame lets the turn and the aim take effect after the state has changed.
        stage.Host.Step();
        var facing = hero.Transform.Position.X > archer.Transform.Position.X ? 1 : -1;
        Assert.Equal(turns ? -walking : walking, archer.Transform.LocalScale.X);
        Assert.Equal(facing, MathF.Sign(archer.Transform.LocalScale.X));
        // The angle is measured from the bow's parent, the hand, and compared in world space to
        // the nearest degree. Normalising makes -170 and 190 equal.
        var aim = hero.Transform.Position - bow.Parent!.Position;
        var angle = Mathf.Atan2Degrees(aim.Y, aim.X);
        Assert.Equal(Mathf.NormalizeAngle(angle), Mathf.NormalizeAngle(bow.EulerAngles.Z), 0);

        stage.Host.RunUntil(() => animator.CurrentStateName() != "Attack", "the attack's end", 10);
        stage.Host.Step();
        Assert.Equal(walking, archer.Transform.LocalScale.X);
        Assert.Equal(0f, Mathf.NormalizeAngle(bow.LocalEulerAngles.Z), 1);
    }

    [Theory]
    [InlineData("SkeletonArcher", typeof(MonsterProjectile))]
    [InlineData("SlingGoblin", typeof(MonsterBounceProjectile2))]
    [InlineData("SandGolem", typeof(MonsterBounceProjectile))]
    [InlineData("CactusTurret", typeof(ProjectileRotate))]
    public void Each_thrower_sends_its_projectile_with_its_rows_damage(string monster, Type projectile)
    {
        var (stage, _) = Room(14);
        using var __ = stage;
        var thrower = stage.Spawn(monster, 4, 4);
        var holder = GameObject.Find(MonsterTargeting.HolderName)!.Transform;
        Component? thrown = null;
        stage.Host.RunUntil(() =>
        {
            // Searches each child with its descendants, since the component may sit below the
            // projectile's root. The type must match exactly; a derived type would not do.
            for (var i = 0; i < holder.ChildCount && thrown is null; i++)
                thrown = holder.GetChild(i).GameObject.GetComponentsInChildren<Component>().FirstOrDefault(c => c.GetType() == projectile);
            return thrown is not null;
        }, $"a {projectile.Name}", 10);
        var row = stage.Manager.UnitDataMgr.GetTemplate(thrower.MonsterIndex)!;
        // The fallback of -1 makes a projectile that fits neither case fail the comparison instead
        // of passing unnoticed.
        var damage = thrown switch
        {
            IMonsterBolt bolt => bolt.Damage,
            ProjectileRotate blade => blade.Damage,
            _ => -1f,
        };
        stage.Host.Step();
        // A rotating blade is read again because its damage is settled only once it has run a
        // frame; the other bolts keep the value read when they were found.
        if (thrown is ProjectileRotate started) damage = started.Damage;
        Assert.Equal(row.Damage * stage.Profile.MultiDamage, damage, 3);
        Assert.Empty(stage.LogLines.Errors);
    }
}
