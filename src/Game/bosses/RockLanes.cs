using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Bosses;

/// <summary>
/// The rock guardian's three lanes, from the room's lane marks ('L', standing on a floor, in reading
/// order: lane 0 is the first). Each lane wall stands on the floor of its square inside the guardian's
/// "Earthquake" node: its sprite is the lane's red warning column, a cracked plinth marks it always, a
/// trigger low over the floor waits for the head, and its quake pieces run along the floor both ways
/// from it, half a square wide, to <see cref="QuakeReach"/> squares on either side (so the lane's row must be
/// open floor that far: the room validator checks it). Pieces 2k and 2k + 1 are the pair at distance k.
/// </summary>
public static class RockLanes
{
    /// <summary>The grid mark of a lane and the name of its points.</summary>
    public const char Mark = 'L';
    public const string Name = "Lane";
    public const string SheetPath = StageBossTemplates.SheetFolder + "RockProps";
    /// <summary>Unit row of a quake piece.</summary>
    public const int QuakeUnit = 67;
    /// <summary>How far the quake runs on either side of a lane wall, in squares.</summary>
    public const int QuakeReach = 3;
    public const float PieceWidth = 0.5f;
    static readonly Vector2 WallTrigger = new(1.2f, 0.6f);
    static readonly Vector2 PieceBox = new(0.4f, 0.8f);
    /// <summary>A piece hurts from when it bursts up until it sinks.</summary>
    const float HurtFrom = 0.08f, HurtUntil = 0.45f;
    const int WarningOrder = 2, PropOrder = 3;

    static SpriteSheet Sheet => Resources.Load<SpriteSheet>(SheetPath) ?? throw new InvalidOperationException($"The sheet \"{SheetPath}\" is missing.");

    /// <summary>The lane walls of a rock guardian, built from the marked squares.</summary>
    public static void Fill(BossPatternScript boss, IReadOnlyList<GameObject> points)
    {
        if (boss.bossType != BossPatternScript.BossType.RockBoss || boss.Transform.Parent?.Find(BossPatternScript.EarthquakeName) is not { } walls) return;
        var sheet = Sheet;
        foreach (var point in points.Take(BossPatternScript.Lanes)) Wall(walls, point.Transform.Position - new Vector3(0, 0.5f, 0), sheet);
    }

    static void Wall(Transform walls, Vector3 floor, SpriteSheet sheet)
    {
        var wall = new GameObject("LaneWall");
        wall.Transform.SetParent(walls, worldPositionStays: false);
        wall.Transform.Position = floor;
        var warning = wall.AddComponent<SpriteRenderer>();
        warning.Sprite = sheet.Frame("lane_warning");
        warning.SortingOrder = WarningOrder;
        warning.Enabled = false;
        wall.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        wall.AddComponent(new BoxCollider2D { Size = WallTrigger, Offset = new Vector2(0, WallTrigger.Y / 2), IsTrigger = true });
        var script = wall.AddComponent<EarthquakeWallScript>();

        var plinth = new GameObject("Plinth");
        plinth.Transform.SetParent(wall.Transform, worldPositionStays: false);
        var stone = plinth.AddComponent<SpriteRenderer>();
        stone.Sprite = sheet.Frame("lanewall");
        stone.SortingOrder = PropOrder;

        var controller = PieceController(sheet);
        for (var k = 0; k < QuakeReach * 2; k++)
            foreach (var side in new[] { -1f, 1f })
                script.Earthquake.Add(Piece(wall.Transform, floor + new Vector3(side * (k + 0.5f) * PieceWidth, 0, 0), sheet, controller));
    }

    static GameObject Piece(Transform wall, Vector3 foot, SpriteSheet sheet, AnimatorController controller)
    {
        var piece = BossHazardPiece.Make("QuakePiece", wall, foot, sheet.Frame("quake_0"), PropOrder, PieceBox, controller);
        piece.AddComponent(new EarthquakeScript { MonsterIndex = QuakeUnit });
        return piece;
    }

    /// <summary>The piece's clip: it bursts up (hurting), sinks and goes off.</summary>
    static AnimatorController PieceController(SpriteSheet sheet)
    {
        var source = sheet.Clip("quake")!;
        var clip = new AnimationClip("RockProps.quake", source.Length, loop: false)
            .Sprites("", source.FrameTime, [.. source.Frames])
            .Enabled<BoxCollider2D>("", (0f, false), (HurtFrom, true), (HurtUntil, false))
            .Event(source.Length, nameof(EarthquakeScript.setFalseCheck));
        var controller = new AnimatorController("QuakePiece");
        controller.AddState("Quake", clip);
        return controller;
    }
}
