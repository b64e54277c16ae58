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
    static List<string> Walls(ThroneRun r, Func<List<string>, bool> done, string what, double seconds) =>
        Walls(r.Host, r.Room.Profile, done, what, seconds);

    static List<string> Walls(Engine.Headless.HeadlessHost host, Crownfall.Data.MyObject profile, Func<List<string>, bool> done, string what, double seconds)
    {
        var picture = profile.SelectLocation!.Transform.GetChild(0);
        var seen = new List<string>();
        host.RunUntil(() =>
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

    [Fact]
    public void In_the_tutorials_boss_room_the_wall_turns_cold_when_the_old_king_stands_and_golden_when_he_falls()
    {
        using var run = new Crownfall.Game.Tests.Stage.StageRun(p => p.TutorialNum = RoomManager.TutorialLastStep, rooms: true);
        var rooms = RoomManager.Instance;
        run.Host.RunUntil(() => rooms.Tutorial_Map?.Name == RoomCatalog.TutorialPath(5).Replace('/', '_'), "the boss room", 3);
        run.Host.RunUntil(() => run.Profile.BossInfoCheck, "the boss to appear", 3);
        run.Host.RunUntil(() => !run.Manager.DoorPanel.ActiveSelf, "the door panel to close", 3);
        run.Host.Input.Click("Canvas/Play_Panel");
        var boss = rooms.Tutorial_Map!.GetComponentInChildren<Crownfall.Bosses.FinalBossPattern>()!;
        Assert.Equal(["sky", "phase_1"], Walls(run.Host, run.Profile, walls => walls.Count == 2, "the old king to stand", 3));
        // The hero's shots would take a while; the old king takes a heavy hit once he fights.
        var seen = Walls(run.Host, run.Profile, _ =>
        {
            boss.GameObject.SendMessage("AttackHit", 1000f);
            return boss.GameObject.CompareTag("DeathMonster");
        }, "the old king to fall", 5);
        run.Host.Step(3);
        Assert.Equal("phase_1", seen[0]);
        Assert.Equal("phase_3", run.Profile.SelectLocation!.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
    }
}
