using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The stage scene with its room builder at work: a run outside the tutorial, room 1 built and time standing still.</summary>
internal sealed class RoomRun : IDisposable
{
    public RoomRun(int chapter = 0, Action<MyObject>? before = null) =>
        Run = new StageRun(p =>
        {
            p.Tutorial = false;
            p.Chapter = chapter;
            before?.Invoke(p);
        }, rooms: true);

    public StageRun Run { get; }
    public RoomManager Rooms => RoomManager.Instance;
    public MyObject Profile => Run.Profile;
    public GameManager Manager => Run.Manager;

    /// <summary>The template path the current room was built from.</summary>
    public string RoomName => Rooms.Stage!.Name;

    /// <summary>A plain room template of a kind, named after <paramref name="name"/>.</summary>
    public static Template Room(string name, RoomKind kind) =>
        RoomLoader.TemplateOf(RoomPlanParser.Parse("Rooms/Test/" + name, kind, 0, """
            grid
            ----------------
            H..............H
            H..............H
            H..............H
            H..............H
            H..............H
            H..............H
            H..............H
            H..............H
            H..............H
            H.S.........D..H
            ################
            end
            """), RoomPlaces.Forest);

    /// <summary>
    /// Plain rooms in place of the chapter's boss rooms, as many as a run uses, so that a walk through the
    /// rooms is not held up by a boss.
    /// </summary>
    public void StandInBossRooms(int chapter) =>
        Rooms.bossPositionArrays[chapter].StartPosition = [.. Enumerable.Range(1, RoomManager.IsHeroChapter(chapter) ? 2 : 4).Select(i => Room($"Boss{i}", RoomKind.Boss))];

    public void Dispose() => Run.Dispose();
}
