using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Engine.Physics;

namespace Crownfall.Shell;

/// <summary>
/// The walls the showcase's flyer finds its way around: a map of tiles ('#' wall, '.' open, top row
/// first), each wall tile a solid ground collider, and the path grid laid over it.
/// </summary>
public static class ShowcaseMaze
{
    public const float Tile = 0.5f;
    /// <summary>Path nodes per tile side.</summary>
    const int NodesPerTile = 2;
    /// <summary>A node within this share of a node size of a wall is blocked, so the flyer keeps clear of the tiles.</summary>
    const float Clearance = 1.6f;

    static readonly string[] map =
    [
        "##########",
        "#........#",
        "#........#",
        "#..####..#",
        "#..#.....#",
        "#..#..#..#",
        "#.....#..#",
        "##########",
    ];

    public static readonly Vector2 Center = new(0f, 2f);
    public static int Columns => map[0].Length;
    public static int Rows => map.Length;

    /// <summary>The centre of tile (column, row), row 0 at the top.</summary>
    public static Vector2 TileCenter(int column, int row) =>
        Center + new Vector2((column + 0.5f - Columns * 0.5f) * Tile, (Rows * 0.5f - row - 0.5f) * Tile);

    /// <summary>The open area inside the border, in world units: where a target may be put.</summary>
    public static Rect Inside => Rect.MinMax(TileCenter(1, Rows - 2) - new Vector2(Tile / 2), TileCenter(Columns - 2, 1) + new Vector2(Tile / 2));

    public static bool IsWall(int column, int row) => map[row][column] == '#';

    /// <summary>Builds the wall tiles and lays the path grid over the map (scanned once the walls are live).</summary>
    public static void Build()
    {
        var sheet = ShellUi.Sheet("Sprites/Rooms/Tiles/Ruins");
        var walls = new GameObject("Walls");
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
            {
                if (!IsWall(column, row)) continue;
                var tile = new GameObject($"Wall {column},{row}") { Layer = GameLayers.Ground };
                tile.Transform.SetParent(walls.Transform);
                tile.Transform.Position = new Vector3(TileCenter(column, row), 0);
                tile.Transform.LocalScale = new Vector3(Tile, Tile, 1);
                var open = row > 0 && !IsWall(column, row - 1);
                tile.AddComponent(new SpriteRenderer { Sprite = sheet.Frame(open ? "top" : "fill"), SortingOrder = 0 });
                // Collider sizes are in world units; the scale only shrinks the 1-unit tile picture.
                tile.AddComponent<BoxCollider2D>().Size = new Vector2(Tile);
            }

        var graph = PathGrid.Graph;
        graph.Center = Center;
        graph.Width = Columns * NodesPerTile;
        graph.Depth = Rows * NodesPerTile;
        graph.NodeSize = Tile / NodesPerTile;
        graph.ObstacleMask = 1 << GameLayers.Ground;
        graph.CollisionDiameter = Clearance;
    }
}
