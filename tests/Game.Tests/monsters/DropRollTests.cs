/*
 * Checks what a dying monster leaves behind, from the bare chance roll up to finished pickup
 * objects. Dropper builds a seeded stage holding one monster, the tests call DropItem directly or
 * kill the monster with AttackHit, and Pickups then reads what was made under the stage's holder.
 * Random draws come from the stage's seed, so a test loops over several seeds to see different
 * outcomes while every run stays repeatable. The stage that Dropper returns belongs to the caller,
 * who has to dispose it before building the next one.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

public sealed class DropRollTests
{
    static readonly string[] Room =
    [
        "##############",
        "#............#",
        "#............#",
        "#S..........D#",
        "##############",
    ];

    /// <summary>
    /// The draw has to lie below the raised chance with its fraction cut off. A chance of 10 with
    /// luck 0.3 becomes 13, so a draw of 12 drops and 13 does not; 3.5 becomes 3, so a draw of 3
    /// already fails. A chance of 0 stays 0 whatever the luck, and even the lowest draw misses.
    /// </summary>
    [Theory]
    [InlineData(50f, 0.1f, 54, true)]  // 50 + 5 = 55
    [InlineData(50f, 0.1f, 55, false)]
    [InlineData(3.5f, 0f, 2, true)]    // truncated to 3
    [InlineData(3.5f, 0f, 3, false)]
    [InlineData(100f, 0f, 99, true)]
    [InlineData(10f, 0.3f, 12, true)]  // 13
    [InlineData(10f, 0.3f, 13, false)]
    [InlineData(0f, 5f, 0, false)]
    public void A_chance_is_raised_by_luck_and_truncated(float per, float luck, int draw, bool drops) =>
        Assert.Equal(drops, MonsterScript.Drops(per, luck, draw));

    /// <summary>
    /// Steps one frame before handing the monster over, so a drop is asked of a monster that is
    /// already running.
    /// </summary>
    static (MonsterStage Stage, MonsterScript Monster) Dropper(int seed = 3, string name = "Goblin")
    {
        var stage = new MonsterStage(seed: seed);
        stage.Floor(Room);
        var monster = stage.Spawn(name, 6, 3);
        stage.Host.Step();
        return (stage, monster);
    }

    static List<ItemScript> Pickups(MonsterStage stage) => [.. stage.Holder.GetComponentsInChildren<ItemScript>()];

    /// <summary>
    /// DropItem takes a minimum, a maximum and a chance for each of seven kinds; gold is the first
    /// triple, and the zero chances keep the other six out of the count.
    /// </summary>
    static void GoldOnly(MonsterScript monster, int min, int max, float per) =>
        monster.DropItem(min, max, per, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    [Theory]
    [InlineData(1, 3, new[] { 1, 2 })]
    [InlineData(0, 2, new[] { 0, 1 })]
    [InlineData(2, 2, new[] { 2 })]
    public void Counts_run_from_the_minimum_up_to_but_not_including_the_maximum(int min, int max, int[] allowed)
    {
        var seen = new HashSet<int>();
        // Twelve seeds are enough for each allowed count to turn up. The set must match exactly,
        // so a missing count fails as surely as a forbidden one: 1 to 3 gives 1 or 2, while equal
        // bounds give that number itself.
        for (var seed = 0; seed < 12; seed++)
        {
            var (stage, monster) = Dropper(seed);
            using (stage)
            {
                GoldOnly(monster, min, max, 100f);
                seen.Add(Pickups(stage).Count);
            }
        }
        Assert.Equal(allowed.ToHashSet(), seen);
    }

    [Fact]
    public void A_kind_without_a_chance_draws_no_random_number()
    {
        // Both runs start from seed 9. If a kind with chance 0 used up a draw, the number read
        // after the roll would be the second of the sequence and differ from the first.
        Assert.Equal(NextDraw(rollFirst: false), NextDraw(rollFirst: true));

        static int NextDraw(bool rollFirst)
        {
            var (stage, monster) = Dropper(seed: 9);
            using (stage)
            {
                if (rollFirst) GoldOnly(monster, 1, 3, 0f);
                Assert.Empty(Pickups(stage));
                return GameRandom.Range(0, int.MaxValue);
            }
        }
    }

    [Theory]
    [InlineData("Goblin", false, 1, 4)]     // basic: 60 % of 1..3
    [InlineData("Elite", false, 3, 6)]      // elite: always 3..6
    [InlineData("OrcBrute", false, 8, 14)]  // mid-boss: always 8..14
    [InlineData("OrcBrute", true, 0, 0)]    // a mid-boss that drops nothing
    [InlineData("Elite", true, 3, 6)]       // an elite mid-boss reads the elite columns whatever it says
    public void The_columns_follow_the_monsters_flags(string name, bool noDrop, int fewestGold, int mostGold)
    {
        for (var seed = 0; seed < 4; seed++)
        {
            var (stage, monster) = Dropper(seed, name);
            using (stage)
            {
                monster.NoDropBoss = noDrop;
                // Set on the elite too, so that its row carries both flags and shows that the
                // elite columns win.
                if (noDrop) monster.MiddleBoss = true;
                // The killing hit makes the drops within the call, so they can be counted without
                // another frame.
                monster.AttackHit(100000);
                var gold = Pickups(stage).Count(p => p.itemType == ItemType.Gold);
                // A basic monster's gold comes by chance, so a seed without any is skipped; for
                // the other monsters zero gold is a failure unless the row expects it.
                if (name == "Goblin" && gold == 0) continue;
                Assert.InRange(gold, fewestGold, mostGold);
                if (mostGold == 0) Assert.Empty(Pickups(stage));
            }
        }
    }

    [Fact]
    public void Pickups_are_made_at_the_drop_point_under_the_monsters_parent_and_remember_the_monsters_place()
    {
        var (stage, monster) = Dropper();
        using (stage)
        {
            var point = new GameObject("DropPos");
            point.Transform.SetParent(monster.Transform, worldPositionStays: false);
            // The drop point stands off the monster, so the asserts below can tell the pickup's
            // own position from the monster's place kept in StartPostion.
            point.Transform.Position = monster.Transform.Position + new Vector3(1f, 0.5f, 0f);
            monster.itemDropPos = point.Transform;
            GoldOnly(monster, 2, 2, 100f);

            var pickups = Pickups(stage);
            Assert.Equal(2, pickups.Count);
            foreach (var pickup in pickups)
            {
                Assert.Same(stage.Holder.Transform, pickup.Transform.Parent);
                Assert.Equal(new Vector3(1, 1, 0), pickup.Transform.LocalScale);
                Assert.Equal(monster.Transform.Position, pickup.StartPostion);
                Assert.Equal(point.Transform.Position.X, pickup.Transform.Position.X, 3);
            }
        }
    }

    [Fact]
    public void Each_elemental_stone_is_drawn_on_its_own_and_made_at_the_droppers_scale()
    {
        var elements = new HashSet<string>();
        for (var seed = 0; seed < 6; seed++)
        {
            var (stage, monster) = Dropper(seed);
            using (stage)
            {
                stage.Manager.ElementalStone = [.. new[] { "Flame", "Ice", "Earth", "Nature" }.Select(n => new Template(n, () => new GameObject(n)))];
                // The fifth triple is the elemental stones: exactly three, at a chance of 100.
                monster.DropItem(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 3, 3, 100f, 0, 0, 0, 0, 0, 0);
                var stones = stage.Holder.Transform.Children.Select(t => t.GameObject).Where(o => o.GetComponent<MonsterScript>() is null).ToList();
                Assert.Equal(3, stones.Count);
                Assert.All(stones, s => Assert.Equal(new Vector3(6, 6, 0), s.Transform.LocalScale));
                // One draw shared by the three stones would give them the same name in every drop,
                // so a single mixed drop among the six seeds proves separate draws.
                if (stones.Select(s => s.Name).Distinct().Count() > 1) elements.Add("mixed");
            }
        }
        Assert.Contains("mixed", elements);
    }
}
