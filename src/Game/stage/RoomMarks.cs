namespace Crownfall.Stage;

/// <summary>The named points marked in a room's grid.</summary>
public sealed record RoomMarks
{
    /// <summary>'S': where the heroes are put (the centre of the square).</summary>
    public required GridPoint Start { get; init; }
    /// <summary>'D': the exit door, standing on the floor of its square; none in the relic room.</summary>
    public GridPoint? Door { get; init; }
    /// <summary>'C': the room's camera point; without one it is the anchor.</summary>
    public GridPoint? Camera { get; init; }
    /// <summary>'A': the altars in reading order (four in the shop, three in the relic room).</summary>
    public IReadOnlyList<GridPoint> Altars { get; init; } = [];
    /// <summary>'K': the shop's stand for the orbs and the potion.</summary>
    public GridPoint? Stand { get; init; }
    /// <summary>'T': the throne, standing on the floor of its square (final rooms only).</summary>
    public GridPoint? Throne { get; init; }
    /// <summary>'$': gold coins placed in the room, one gold each.</summary>
    public IReadOnlyList<GridPoint> Gold { get; init; } = [];
    /// <summary>'+': fixed points that come first in the "Monster" group, in reading order.</summary>
    public IReadOnlyList<GridPoint> Anchors { get; init; } = [];
    /// <summary>The boss marks of a boss room by mark, in reading order (the rules are in <see cref="Bosses.BossRoomMarks"/>).</summary>
    public IReadOnlyDictionary<char, IReadOnlyList<GridPoint>> BossMarks { get; init; } = new Dictionary<char, IReadOnlyList<GridPoint>>();

    /// <summary>The points of one boss mark; none when the room has none.</summary>
    public IReadOnlyList<GridPoint> Boss(char mark) => BossMarks.TryGetValue(mark, out var points) ? points : [];
}
