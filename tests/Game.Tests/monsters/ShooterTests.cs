/*
 * Runs whole shooting monsters, with their own clips and timers, instead of calling patterns
 * directly. Shooting sets up the stage, the hero and a shooter held in place, and steps one frame
 * so the row values are loaded. The tests then advance time and judge the attacks by the bolts
 * under the shared holder and by the counters on MonsterTargeting. The caller owns the returned
 * stage and must dispose of it.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>The kinds that shoot, in a room with the hero: their attack clips fire their patterns on their timers.</summary>
public sealed class ShooterTests
{
    static readonly string[] Room =
    [
        "################",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#S............D#",
        "################",
    ];

    /// <summary>The hero standing still at the room's left, the shooter on the floor to its right.</summary>
    static (MonsterStage Stage, MonsterScript Monster, GameObject Hero) Shooting(string kind, Action<Crownfall.Data.MyObject>? before = null)
    {
        var stage = new MonsterStage(before);
        stage.Floor(Room);
        var hero = stage.Hero(stage.Cell(2, 5));
        var monster = stage.Spawn(kind, 10, 5);
        // A shooter that walks would walk into the hero; these tests watch its bolts.
        monster.movementSpeed = 0;
        monster.HorizontalMoveMonster = false;
        stage.Host.Step();
        return (stage, monster, hero);
    }

    /// <summary>
    /// Counts the children present now, not a running total, so a bolt that has already gone is no
    /// longer included.
    /// </summary>
    static int BoltsFired(MonsterStage stage) => GameObject.Find(MonsterTargeting.HolderName)!.Transform.ChildCount;

    [Theory]
    [InlineData("Turret")]
    [InlineData("DesertFox")]
    [InlineData("FireImp")]
    [InlineData("LavaGolem")]
    public void A_shooter_hurts_a_hero_who_stands_still_and_the_run_throws_nothing(string kind)
    {
        var (stage, _, _) = Shooting(kind);
        // A deconstructed variable cannot be declared with using, so a second one takes over the
        // disposal.
        using var _stage = stage;
        var hp = stage.Profile.currentHp;
        stage.Host.RunUntil(() => stage.Profile.currentHp < hp, "a bolt's hit on the hero", 8);
        Assert.Equal(0, stage.Host.Loop.IsolatedExceptions);
    }

    [Fact]
    public void The_turret_spits_a_fan_of_three_at_the_hero_on_its_timer()
    {
        var (stage, turret, _) = Shooting("Turret");
        using var _stage = stage;
        stage.Seconds(turret.fireRate - 0.2);
        Assert.Equal(0, BoltsFired(stage));
        stage.Host.RunUntil(() => BoltsFired(stage) > 0, "the turret's shot", 1);
        // The wait stops on the first frame with any bolt, so finding three means the fan left in
        // a single frame.
        Assert.Equal(3, BoltsFired(stage));
    }

    [Fact]
    public void The_desert_fox_fires_a_stream_of_three_then_two_seconds_later_a_fan_of_five()
    {
        var (stage, fox, _) = Shooting("DesertFox");
        using var _stage = stage;
        var targeting = fox.GetComponent<MonsterTargeting>()!;
        stage.Host.RunUntil(() => BoltsFired(stage) > 0, "the fox's first shot", 4);
        stage.Seconds(0.7);
        Assert.Equal(2, targeting.ContinuousCheck);
        Assert.True(targeting.MultiShot);

        // Bolts of the stream may vanish or linger, so the fan is counted as the objects that were
        // not in this snapshot.
        var seen = Bolts();
        stage.Host.RunUntil(() => Bolts().Except(seen).Any(), "the fan", 3);
        Assert.Equal(5, Bolts().Except(seen).Count());
        stage.Seconds(1);
        Assert.Equal(2, targeting.ContinuousCheck);
        // The turn has passed back to the stream, which closes the cycle of two attacks.
        Assert.True(targeting.ContinuousShot);
    }

    static List<GameObject> Bolts()
    {
        var holder = GameObject.Find(MonsterTargeting.HolderName)!.Transform;
        return [.. Enumerable.Range(0, holder.ChildCount).Select(i => holder.GetChild(i).GameObject).Where(o => o.GetComponent<MonsterProjectile>() is not null)];
    }

    [Fact]
    public void The_lava_golem_rings_and_aims_a_fan_that_grows_by_a_pair_each_attack()
    {
        var (stage, golem, _) = Shooting("LavaGolem", p => p.MultiDamage = 1);
        using var _stage = stage;
        var targeting = golem.GetComponent<MonsterTargeting>()!;
        var sizes = new List<int>();
        for (var attack = 0; attack < 3; attack++)
        {
            // The counter is read before the attack, and its change marks that the attack took
            // place. Three rounds therefore record 0, 1 and 2 pairs.
            var pairs = targeting.MultiShot_Cnt;
            stage.Host.RunUntil(() => targeting.MultiShot_Cnt != pairs, "attack " + attack, 8);
            sizes.Add(pairs);
        }
        Assert.Equal([0, 1, 2], sizes);
        Assert.Equal(0, stage.Host.Loop.IsolatedExceptions);
    }

    [Fact]
    public void The_hopping_slime_fires_its_fan_as_it_lands()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        stage.Spawn("AncientSlime", 8, 5);
        // Waiting for at least five and then requiring exactly five also catches a landing that
        // fires too many.
        stage.Host.RunUntil(() => BoltsFired(stage) >= 5, "the landing fan", 4);
        Assert.Equal(5, BoltsFired(stage));
    }
}
