using System.Numerics;

namespace Crownfall.Engine.Pathfinding;

/// <summary>
/// A grid of square nodes over a room, each walkable or blocked. Scanning asks, for every node centre,
/// whether an obstacle overlaps the node.
/// </summary>
public sealed class GridGraph
{
    bool[] walkable = [];

    /// <summary>The world position of the grid's centre.</summary>
    public Vector2 Center { get; set; }
    public int Width { get; set; } = 40;
    public int Depth { get; set; } = 24;
    public float NodeSize { get; set; } = 0.5f;
    /// <summary>The layers whose colliders block nodes.</summary>
    public int ObstacleMask { get; set; }
    /// <summary>The blocked area's diameter as a share of the node size.</summary>
    public float CollisionDiameter { get; set; } = 1f;
    public bool IsScanned => walkable.Length == Width * Depth && walkable.Length > 0;

    /// <summary>Rebuilds the grid; <paramref name="blocked"/> answers for a node centre and a radius.</summary>
    public void Scan(Func<Vector2, float, bool> blocked)
    {
        if (Width <= 0 || Depth <= 0 || NodeSize <= 0) throw new InvalidOperationException("A grid needs a positive width, depth and node size.");
        walkable = new bool[Width * Depth];
        var radius = NodeSize * CollisionDiameter * 0.5f;
        for (var z = 0; z < Depth; z++)
            for (var x = 0; x < Width; x++)
                walkable[z * Width + x] = !blocked(NodeCenter(x, z), radius);
    }

    public Vector2 NodeCenter(int x, int z) =>
        Center + new Vector2((x + 0.5f - Width * 0.5f) * NodeSize, (z + 0.5f - Depth * 0.5f) * NodeSize);

    public bool IsInside(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    public bool IsWalkable(int x, int z) => IsInside(x, z) && IsScanned && walkable[z * Width + x];

    /// <summary>The node a world point falls in, clamped to the grid.</summary>
    public (int X, int Z) NodeAt(Vector2 point)
    {
        var local = (point - Center) / NodeSize + new Vector2(Width * 0.5f, Depth * 0.5f);
        return (Math.Clamp((int)MathF.Floor(local.X), 0, Width - 1), Math.Clamp((int)MathF.Floor(local.Y), 0, Depth - 1));
    }
}
