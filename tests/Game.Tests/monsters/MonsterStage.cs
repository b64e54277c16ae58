using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>
/// The stage scene on a headless host with the game's physics layers, a test floor built from room
/// text, and the shown hero given a body so that it can touch monsters and pickups.
/// </summary>
internal sealed class MonsterStage : IDisposable
{
    public const double Frame = 1.0 / 60;

    public MonsterStage(Action<MyObject>? before = null, int seed = 3)
    {
        Log.AddSink(LogLines);
        Host = new HeadlessHost(seed: seed, layers: GameLayers.Create());
        GameScenes.Register(Host.Loop);
        // The room builder stays idle: these tests set the room number and stand on the stage's own floor.
        Host.Loop.RegisterScene(GameScenes.Stage, Crownfall.Game.Tests.Stage.RoomlessStage.Build);
        Host.Loop.RegisterScene("Setup", () => _ = MyObject.MyChar);
        Host.Loop.LoadFirstScene("Setup");
        Host.Step();
        before?.Invoke(MyObject.MyChar);
        SceneManager.LoadScene(GameScenes.Stage);
        Host.Step(2);
        Holder = new GameObject(MonsterDestroy.RoomMonsterNode);
    }

    public HeadlessHost Host { get; }
    public MemoryLogSink LogLines { get; } = new();
    public GameManager Manager => GameManager.Instance!;
    public MyObject Profile => MyObject.MyChar;
    /// <summary>The parent of the monsters a test puts in, at the origin like a room's "Monster" node.</summary>
    public GameObject Holder { get; }
    public RoomPlan? Plan { get; private set; }
    /// <summary>The test floor's room object.</summary>
    public GameObject? Room { get; private set; }

    /// <summary>A walled floor of fourteen open squares with the start at one end and the door at the other.</summary>
    public static readonly string[] OpenFloor =
    [
        "################",
        "#..............#",
        "#..............#",
        "#..............#",
        "#S............D#",
        "################",
    ];

    /// <summary>Where test floors stand: well above the stage's own floor.</summary>
    public static readonly Vector2 FloorOrigin = new(0, 40);

    /// <summary>A floor from grid rows ('#' ground, '.' air, '=' platform; one 'S' and one 'D').</summary>
    public RoomPlan Floor(params string[] rows)
    {
        Plan = RoomPlanParser.Parse("Rooms/Test", RoomKind.Small, 0, "grid\n" + string.Join("\n", rows) + "\nend\n");
        var room = RoomLoader.Build(Plan, RoomPlaces.Forest);
        room.Transform.Position = new Vector3(FloorOrigin, 0);
        room.SetActive(true);
        Room = room;
        return Plan;
    }

    /// <summary>The world centre of a square of the test floor.</summary>
    public Vector2 Cell(int col, int row) => FloorOrigin + Plan!.CellCentre(col, row);

    /// <summary>A registered monster template made under the holder at a square's centre, as a room places it.</summary>
    public MonsterScript Spawn(string name, int col, int row) => Spawn(name, Cell(col, row));

    public MonsterScript Spawn(string name, Vector2 at)
    {
        var template = Resources.Load<Template>(MonsterTemplates.Folder + name) ?? throw new InvalidOperationException($"No template {name}.");
        var made = template.Instantiate(Holder.Transform);
        made.Transform.LocalPosition = new Vector3(at, 0);
        return made.GetComponent<MonsterScript>()!;
    }

    /// <summary>The shown hero, given a body the size of a hero's, standing at <paramref name="at"/>.</summary>
    public GameObject Hero(Vector2 at)
    {
        var hero = GameObject.Find("Player")!.Transform.GetChild(0).GameObject;
        hero.Layer = GameLayers.Player;
        hero.Transform.Position = new Vector3(at, 0);
        if (hero.GetComponent<Rigidbody2D>() is null)
        {
            hero.AddComponent(new Rigidbody2D { Constraints = RigidbodyConstraints2D.FreezeRotation });
            hero.AddComponent(new BoxCollider2D { Size = new Vector2(0.15f, 0.17f) });
        }
        return hero;
    }

    public void Seconds(double seconds) => Host.RunFor(seconds);

    public void Dispose() => Log.RemoveSink(LogLines);
}
