using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Bosses;

/// <summary>
/// A boss room of a test's own grid as room 10: the run stands in the relic room (room 9), the
/// chapter's boss list holds only this grid, and the door leads on into it as in play.
/// </summary>
internal static class OwnBossRoom
{
    public static BossRoomRun Of(string grid, int chapter = 0, Action<BossRoomRun>? ready = null) =>
        Of(chapter, () => RoomPlanParser.Parse("Rooms/Test/Boss", RoomKind.Boss, chapter, grid), ready);

    /// <summary>A shipped boss room, by its resource path, as a room of <paramref name="chapter"/>.</summary>
    public static BossRoomRun Shipped(string path, int chapter, Action<BossRoomRun>? ready = null) =>
        Of(chapter, () => RoomCatalog.Load(path, RoomKind.Boss, chapter), ready);

    /// <param name="plan">Read once the run stands, from the run's own resources.</param>
    /// <param name="ready">What the test sets up before the room is built (unit rows, for one).</param>
    static BossRoomRun Of(int chapter, Func<RoomPlan> plan, Action<BossRoomRun>? ready)
    {
        var r = new BossRoomRun(chapter, room: 9);
        ready?.Invoke(r);
        r.Room.Rooms.bossPositionArrays[chapter].StartPosition = [RoomLoader.TemplateOf(plan(), RoomPlaces.OfChapter(chapter))];
        // The hero has walked into the relic room's door: the door panel's events build the boss room,
        // and a touch lets time run.
        r.Room.Manager.DoorPanel.SetActive(true);
        Time.TimeScale = 0f;
        r.Host.RunFor(0.9);
        r.Host.Input.Click("Canvas/Play_Panel");
        return r;
    }
}
