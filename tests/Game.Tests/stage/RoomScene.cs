using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>Small headless scenes for room tests: the game's physics layers, plans from text, and a stand-in hero body.</summary>
internal static class RoomScene
{
    public const float Step = 0.02f;

    public static HeadlessHost Open(Action build)
    {
        var host = new HeadlessHost(layers: GameLayers.Create());
        host.Open("Room", build);
        host.Step();
        return host;
    }

    /// <summary>Runs frames of exactly one fixed step each.</summary>
    public static void Steps(this HeadlessHost host, int count = 1)
    {
        for (var i = 0; i < count; i++) host.StepBy(Step);
    }

    public static RoomPlan Plan(RoomKind kind, params string[] rows) =>
        RoomPlanParser.Parse("Rooms/Test", kind, 0, "grid\n" + string.Join("\n", rows) + "\nend\n");

    /// <summary>Builds and shows the room at the origin.</summary>
    public static GameObject Show(RoomPlan plan)
    {
        var room = RoomLoader.TemplateOf(plan, RoomPlaces.Forest).Instantiate();
        room.SetActive(true);
        return room;
    }

    /// <summary>A body the size of the hero's, tagged and layered as a hero.</summary>
    public static GameObject Hero(Vector2 position, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        var hero = new GameObject("Hero") { Tag = "Player", Layer = GameLayers.Player };
        hero.Transform.Position = new Vector3(position, 0);
        hero.AddComponent(new Rigidbody2D { BodyType = type, Constraints = RigidbodyConstraints2D.FreezeRotation });
        hero.AddComponent(new BoxCollider2D { Size = new Vector2(0.9f, 1.02f) });
        return hero;
    }

    public static Vector2 Position2(this GameObject obj) => new(obj.Transform.Position.X, obj.Transform.Position.Y);
}
