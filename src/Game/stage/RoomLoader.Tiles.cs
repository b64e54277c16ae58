using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;

namespace Crownfall.Stage;

public static partial class RoomLoader
{
    /// <summary>A platform's solid edge: the top 6 of its 16 pixels.</summary>
    const float PlatformThickness = 6f / 16f;
    /// <summary>Spikes and sticky patches act in the lower half of their square.</summary>
    const float FloorTrapHeight = 0.5f;
    static readonly Color SlowTint = new(0.62f, 0.4f, 0.9f, 0.9f);
    /// <summary>How much darker each row of earth below the room is.</summary>
    const float DeepShade = 0.055f;
    /// <summary>How far the unseen ground round the grid reaches out from its rim.</summary>
    const float OuterGround = 2f;

    static void BuildTiles(GameObject root, RoomPlan plan, RoomSheets sheets)
    {
        var holder = Point(root, "Tiles", Vector2.Zero);
        foreach (var rect in TileRect.Merge(plan.Width, plan.Height, (c, r) => plan[c, r] is RoomCell.Ground or RoomCell.Wall or RoomCell.PushWall or RoomCell.Barrier))
        {
            var run = Run(holder, plan, rect, "Ground", GameLayers.Ground, "Ground", new Vector2(rect.Width, rect.Height), Vector2.Zero);
            foreach (var (col, row) in Squares(rect))
            {
                if (plan[col, row] == RoomCell.Barrier) continue;
                var tile = Tile(run, plan, col, row, RoomSheets.Frame(sheets.Tiles, GroundFrame(plan, col, row)), Vector2.Zero, TileOrder);
                if (plan[col, row] == RoomCell.PushWall) AddPushTrigger(tile.GameObject);
            }
        }
        foreach (var rect in TileRect.Merge(plan.Width, plan.Height, (c, r) => plan[c, r] == RoomCell.Platform))
        {
            var run = Run(holder, plan, rect, "PassGround", GameLayers.PassGround, "Ground",
                new Vector2(rect.Width, PlatformThickness), new Vector2(0, rect.Height / 2f - PlatformThickness / 2));
            foreach (var (col, row) in Squares(rect))
                Tile(run, plan, col, row, RoomSheets.Frame(sheets.Tiles, "platform"), new Vector2(0, 0.5f), TileOrder);
        }
        foreach (var rect in TileRect.Merge(plan.Width, plan.Height, (c, r) => plan[c, r] == RoomCell.Spikes))
        {
            var run = FloorTrap(holder, plan, rect, "Spikes", GameLayers.Trap, "Trap");
            run.AddComponent<TrapDamage>().Damage = SpikeDamage;
            foreach (var (col, row) in Squares(rect))
                Tile(run, plan, col, row, RoomSheets.Frame(sheets.Tiles, "spikes"), new Vector2(0, -0.5f), TrapOrder);
        }
        foreach (var rect in TileRect.Merge(plan.Width, plan.Height, (c, r) => plan[c, r] == RoomCell.SlowTrap))
        {
            var run = FloorTrap(holder, plan, rect, "SlowTrap", GameLayers.Trigger, "SlowTrap");
            foreach (var (col, row) in Squares(rect))
                Tile(run, plan, col, row, RoomSheets.Frame(sheets.Tiles, "platform"), new Vector2(0, PlatformThickness - 0.5f), TrapOrder).Color = SlowTint;
        }
        BuildOuterGround(holder, plan);
        BuildDeepEarth(holder, plan, sheets);
        var crumble = CrumbleController(sheets.Tiles);
        for (var row = 0; row < plan.Height; row++)
            for (var col = 0; col < plan.Width; col++)
                if (plan[col, row] == RoomCell.Crumble) AddCrumbleTile(holder, plan, col, row, sheets, crumble);
    }

    /// <summary>
    /// Solid ground, without pictures, beyond the grid's side walls, over them and under the whole grid:
    /// the rim is one square thick, and a crawler whose probe reaches further than that past a rim wall's
    /// face (or past the ceiling's ends as it climbs) would find no ground there and turn round the wall's
    /// outer corner, out of the room; a turn that would land in this ground is not taken. None of it
    /// touches the room's inside, so nothing there meets it, and nothing lies over the room's open middle,
    /// where shots come from the sky.
    /// </summary>
    static void BuildOuterGround(GameObject holder, RoomPlan plan)
    {
        var (min, max) = plan.Bounds;
        var middle = (min.Y + max.Y) / 2;
        var height = max.Y - min.Y + 2 * OuterGround;
        foreach (var (edge, outward) in new[] { (min.X, -1f), (max.X, 1f) })
        {
            OuterBox(holder, new Vector2(edge + outward * OuterGround / 2, middle), new Vector2(OuterGround, height));
            OuterBox(holder, new Vector2(edge - outward / 2, max.Y + OuterGround / 2), new Vector2(1, OuterGround));
        }
        OuterBox(holder, new Vector2((min.X + max.X) / 2, min.Y - OuterGround / 2), new Vector2(max.X - min.X, OuterGround));
    }

    static void OuterBox(GameObject holder, Vector2 centre, Vector2 size)
    {
        var box = Point(holder, "Outer", centre);
        box.Layer = GameLayers.Ground;
        box.Tag = "Ground";
        box.AddComponent<BoxCollider2D>().Size = size;
    }

    /// <summary>
    /// Earth under the grid down to the lowest the camera sees, darker with depth so the controls over
    /// it stand out. Pictures only: the grid's bottom row is the floor.
    /// </summary>
    static void BuildDeepEarth(GameObject holder, RoomPlan plan, RoomSheets sheets)
    {
        var deep = Point(holder, "Deep", Vector2.Zero);
        var (min, _) = plan.Bounds;
        var lowestSeen = plan.CameraBox.MinY - StageCamera.OrthographicSize;
        var rows = (int)MathF.Ceiling(min.Y - lowestSeen);
        var fill = RoomSheets.Frame(sheets.Tiles, "fill");
        for (var row = 1; row <= rows; row++)
            for (var col = 0; col < plan.Width; col++)
            {
                var shade = MathF.Max(0.25f, 1f - row * DeepShade);
                Picture(Point(deep, "Tile", plan.CellCentre(col, plan.Height - 1 + row)), fill, TileOrder).Color = new Color(shade, shade, shade);
            }
    }

    /// <summary>Earth shows its grass where air is above it, with the grass edge on an open side.</summary>
    static string GroundFrame(RoomPlan plan, int col, int row)
    {
        if (plan[col, row] != RoomCell.Ground) return "wall";
        if (plan.IsSolid(col, row - 1)) return "fill";
        var openLeft = !plan.IsSolid(col - 1, row);
        var openRight = !plan.IsSolid(col + 1, row);
        return openLeft && !openRight ? "top_left" : openRight && !openLeft ? "top_right" : "top";
    }

    /// <summary>One collider for a rectangle of squares; the squares' pictures become its children.</summary>
    static GameObject Run(GameObject holder, RoomPlan plan, TileRect rect, string name, int layer, string tag, Vector2 size, Vector2 offset)
    {
        var run = Point(holder, name, RectCentre(plan, rect));
        run.Layer = layer;
        run.Tag = tag;
        var box = run.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = offset;
        return run;
    }

    static GameObject FloorTrap(GameObject holder, RoomPlan plan, TileRect rect, string name, int layer, string tag)
    {
        var run = Run(holder, plan, rect, name, layer, tag, new Vector2(rect.Width, rect.Height - 1 + FloorTrapHeight),
            new Vector2(0, (FloorTrapHeight - 1) / 2));
        run.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        return run;
    }

    static SpriteRenderer Tile(GameObject run, RoomPlan plan, int col, int row, Sprite sprite, Vector2 lift, int order)
    {
        var position = plan.CellCentre(col, row) + lift - new Vector2(run.Transform.LocalPosition.X, run.Transform.LocalPosition.Y);
        return Picture(Point(run, "Tile", position), sprite, order);
    }

    static Vector2 RectCentre(RoomPlan plan, TileRect rect) =>
        plan.CellCentre(rect.Col, rect.Row) + new Vector2((rect.Width - 1) / 2f, -(rect.Height - 1) / 2f);

    static IEnumerable<(int Col, int Row)> Squares(TileRect rect)
    {
        for (var row = rect.Row; row < rect.Row + rect.Height; row++)
            for (var col = rect.Col; col < rect.Col + rect.Width; col++)
                yield return (col, row);
    }
}
