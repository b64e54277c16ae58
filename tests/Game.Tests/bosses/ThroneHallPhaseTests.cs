using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Bosses;

/// <summary>
/// The final room's wall through the fight: in a hero chapter it follows the boss (cold while it stands,
/// red while it casts, golden when it falls); in a basic chapter it stays as the room was built.
/// </summary>
public sealed class ThroneHallPhaseTests
{
    /// <summary>The walls the room's picture showed, in order, while the host ran until <paramref name="done"/>.</summary>
    static List<string> Walls(ThroneRun r, Func<List<string>, bool> done, string what, double seconds)
    {
        var picture = r.Room.Profile.SelectLocation!.Transform.GetChild(0);
        var seen = new List<string>();
        r.Host.RunUntil(() =>
        {
            var shown = picture.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name;
            if (seen.Count == 0 || seen[^1] != shown) seen.Add(shown);
            // The copies of the picture on either side always show the same wall.
            Assert.All(picture.Children.Select(c => c.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name).Where(n => !n.EndsWith("_top")),
                n => Assert.Equal(shown, n));
            return done(seen);
        }, what, seconds);
        return seen;
    }

    [Fact]
    public void In_a_hero_chapter_the_wall_turns_cold_when_the_boss_stands_and_red_while_it_casts()
    {
        using var r = new ThroneRun(throneHero: 1, chapter: 2);
        Assert.StartsWith("Rooms_Chapter2_Final_", r.Room.RoomName);
        var seen = Walls(r, walls => walls.Count == 3, "the boss's first skill", 10);
        Assert.Equal(["sky", "phase_1", "phase_2"], seen);
        Assert.True(r.Boss.isSkill);
    }

    [Theory]
    [InlineData(2, "phase_3")]
    [InlineData(3, "sky")]
    public void When_the_boss_falls_the_hero_chapters_wall_turns_golden_and_a_basic_chapters_stays(int chapter, string last)
    {
        using var r = new ThroneRun(throneHero: 1, bossHp: 1, chapter: chapter);
        var seen = Walls(r, _ => r.Room.Profile.ThroneBossKill && r.Boss.GameObject.CompareTag("DeathMonster"), "the final boss falls", 30);
        r.Host.Step(30);
        Assert.Equal(last, r.Room.Profile.SelectLocation!.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        if (chapter == 3) Assert.Equal(["sky"], seen);
    }
}
