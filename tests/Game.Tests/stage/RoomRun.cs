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

    public void Dispose() => Run.Dispose();
}
