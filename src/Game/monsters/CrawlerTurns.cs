namespace Crownfall.Monsters;

/// <summary>
/// Where a crawler steps when it turns onto the next face of its block: an offset in its parent's
/// space and a quarter turn, by kind and by its rotation rounded to whole degrees. A wall ahead turns
/// it up the wall; the end of its ground turns it down round the corner. The offsets fit each kind's
/// body, so they also fix the smallest block it can circle.
/// </summary>
public static class CrawlerTurns
{
    public readonly record struct Turn(float X, float Y, float Degrees);

    /// <summary>Offsets at rotations 0, 90, 180 and 270, then the turn.</summary>
    sealed record Row((float X, float Y) R0, (float X, float Y) R90, (float X, float Y) R180, (float X, float Y) R270, float Degrees)
    {
        public Turn? At(int rotation) => rotation switch
        {
            0 => Make(R0),
            90 => Make(R90),
            180 => Make(R180),
            270 => Make(R270),
            _ => null,
        };

        Turn Make((float X, float Y) offset) => new(offset.X, offset.Y, Degrees);
    }

    static readonly Dictionary<MonsterType, Row> walls = new()
    {
        [MonsterType.SquareMoveRight] = new((-0.4f, -0.5f), (0.5f, -0.4f), (0.4f, 0.5f), (-0.5f, 0.4f), 90),
        [MonsterType.SquareMoveLeft] = new((0.4f, -0.5f), (0.5f, 0.4f), (-0.4f, 0.5f), (-0.5f, -0.4f), -90),
        [MonsterType.GiantSpider] = new((0, 0), (0, 0), (0, 0), (0, 0), 90),
        [MonsterType.SendSlime] = new((0.25f, 0), (0, 0.25f), (-0.25f, 0), (0, -0.25f), 90),
        [MonsterType.Lava_SpikeBeetle] = new((0.15f, 0), (0, 0.15f), (-0.15f, 0), (0, -0.15f), 90),
    };

    static readonly Dictionary<MonsterType, Row> edges = new()
    {
        [MonsterType.SquareMoveRight] = new((1.2f, -1.25f), (1.25f, 1.2f), (-1.2f, 1.25f), (-1.25f, -1.2f), -90),
        [MonsterType.SquareMoveLeft] = new((-1.2f, -1.25f), (1.25f, -1.2f), (1.2f, 1.25f), (-1.25f, 1.2f), 90),
        [MonsterType.GiantSpider] = new((2.1f, -2.5f), (2.5f, 2.1f), (-2.1f, 2.5f), (-2.5f, -2.1f), -90),
        [MonsterType.SendSlime] = new((1.65f, -1.5f), (1.5f, 1.65f), (-1.65f, 1.5f), (-1.5f, -1.65f), -90),
        [MonsterType.Lava_SpikeBeetle] = new((1.65f, -1.5f), (1.5f, 1.65f), (-1.65f, 1.5f), (-1.5f, -1.65f), -90),
    };

    /// <summary>The turn at a wall; only the four quarters turn (a full 360 does not).</summary>
    public static Turn? AtWall(MonsterType kind, int rotation) => walls.TryGetValue(kind, out var row) ? row.At(rotation) : null;

    /// <summary>The turn at an edge; 360 reads as 0 and the negative quarters as their positive twins.</summary>
    public static Turn? AtEdge(MonsterType kind, int rotation)
    {
        if (!edges.TryGetValue(kind, out var row)) return null;
        var r = rotation switch
        {
            360 => 0,
            -90 => 270,
            -180 => 180,
            -270 => 90,
            _ => rotation,
        };
        return row.At(r);
    }
}
