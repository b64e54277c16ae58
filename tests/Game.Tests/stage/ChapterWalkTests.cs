using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>
/// A run of the first chapter played by the keyboard alone: every room cleared by the hero's own
/// shots, every door reached on foot, the shops visited and the relic room's relic taken, so the run
/// goes on past the relic room by the game's own door logic.
/// </summary>
public sealed class ChapterWalkTests
{
    /// <summary>The walk ends when this room is built: past the relic room and the boss room after it.</summary>
    const int LastRoom = 11;

    [Fact]
    public void A_strong_wizard_walks_from_the_first_room_past_the_relic_room_by_the_keyboard_alone()
    {
        using var r = new RoomRun();
        var p = r.Profile;
        // The Wizard, who hops as high as it likes, shoots the whole room and outlives it, so the walk is about the rooms.
        p.SelectHero = 3;
        p.CurrentDamage = 1000f;
        p.Range = 65f;
        p.maxHp = p.currentHp = 100000;
        var walker = new ChapterWalker(r);
        var host = r.Run.Host;
        var reached = false;
        for (var frame = 0; frame < 600 * 60 && !reached; frame++)
        {
            walker.Frame();
            host.Step();
            reached = p.Stage >= LastRoom;
        }
        Assert.True(reached, $"The walk stopped in {walker.Where}; rooms {string.Join(", ", walker.Rooms)}.");

        Assert.Equal(Enumerable.Range(1, p.Stage - 1), walker.Rooms);
        Assert.Equal([3, 6, 9], walker.SelectedIn);
        Assert.Contains(p.PlayerEquipment, id => id is >= 2000 and <= 2011);
        Assert.Empty(r.Run.LogLines.Errors);
    }
}
