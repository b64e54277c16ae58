/*
 * Plays one run from the loaded stage to MoveLobby and checks after each step which Info lines the
 * memory sink has gathered.
 */
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The log says how far a run got: the scene, the run's start, each room built, the hero's fall and the run's end.</summary>
public sealed class RunLogTests
{
    static List<string> Info(RoomRun r) => [.. r.Run.LogLines.Lines.Where(l => l.Level == LogLevel.Info).Select(l => l.Message)];

    [Fact]
    public void A_run_logs_its_scene_start_rooms_fall_and_end()
    {
        // Hero 3 is the Wizard, the name the lines below expect.
        using var r = new RoomRun(before: p => (p.SelectHero, p.Shield) = (3, 0));
        Assert.Contains("Scene StageScene loaded.", Info(r));
        Assert.Contains(Info(r), l => l.StartsWith("Run started: Wizard level ", StringComparison.Ordinal) && l.EndsWith(", chapter 0.", StringComparison.Ordinal));
        // Single also fails when a room is logged twice.
        var room = Assert.Single(Info(r), l => l.StartsWith("Room built:", StringComparison.Ordinal));
        // The room's name has underscores where the log writes slashes.
        Assert.Equal($"Room built: chapter 0, room 1, Small, {r.Rooms.Stage!.Name.Replace('_', '/')}.", room);

        r.Run.Host.Input.Tap(Key.Enter);
        r.Run.Host.Step(3);
        r.Run.Hero(3).SendMessage("PlayerHit", 100000f);
        // No frame passes after the hit, so the line must be written while PlayerHit runs.
        Assert.Contains("Hero fell: Wizard level 0 in chapter 0, room 1.", Info(r));

        r.Profile.Coin = 12;
        r.Manager.MoveLobby();
        // With no result panel opened, the run's end is logged as left.
        Assert.Contains("Run ended: left; Wizard level 0, chapter 0, 0 rooms cleared, gains: 12 gold, 0 gems, 0 soul sparks, 0 hero hearts.", Info(r));
    }
}
