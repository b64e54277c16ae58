using System.Numerics;

namespace Crownfall.Stage;

/// <summary>
/// A room template as read from its text file: the tile grid, the marked points and the monsters.
/// Positions are in the room's own space, whose origin is the room's anchor (its "BackGround" point,
/// where the hero holder stands). The grid is centred on the anchor from top to bottom, and from side
/// to side on the middle of the camera box of the room's kind, so the camera sees the same margin
/// at either side.
/// </summary>
public sealed class RoomPlan
{
    readonly RoomCell[,] cells;

    public RoomPlan(string path, RoomKind kind, int? chapter, string? place, RoomCell[,] cells, RoomMarks marks,
        IReadOnlyList<RoomMonster> monsters)
    {
        Path = path;
        Kind = kind;
        Chapter = chapter;
        Place = place;
        this.cells = cells;
        Marks = marks;
        Monsters = monsters;
    }

    /// <summary>The resource path of the file ("Rooms/Chapter0/Small/01").</summary>
    public string Path { get; }
    public RoomKind Kind { get; }
    /// <summary>The chapter whose lists hold the template; none for the shared shop and relic rooms.</summary>
    public int? Chapter { get; }
    /// <summary>The tile set and background the file asks for; none means the chapter's own.</summary>
    public string? Place { get; }
    public RoomMarks Marks { get; }
    public IReadOnlyList<RoomMonster> Monsters { get; }
    public int Width => cells.GetLength(0);
    public int Height => cells.GetLength(1);
    /// <summary>The tutorial's camera stands still in every one of its rooms; the others' boxes go by kind.</summary>
    public RoomCameraBox CameraBox => IsTutorial ? RoomCameraBox.Fixed : RoomCameraBox.For(Kind);
    public bool IsTutorial => Path.StartsWith(RoomCatalog.TutorialFolder + "/", StringComparison.Ordinal);

    /// <summary>The square's content; outside the grid counts as wall.</summary>
    public RoomCell this[int col, int row] => IsInside(col, row) ? cells[col, row] : RoomCell.Wall;

    public RoomCell this[GridPoint p] => this[p.Col, p.Row];

    public bool IsInside(int col, int row) => col >= 0 && row >= 0 && col < Width && row < Height;

    /// <summary>Squares that stop a body from every side.</summary>
    public bool IsSolid(int col, int row) =>
        this[col, row] is RoomCell.Ground or RoomCell.Wall or RoomCell.PushWall or RoomCell.Crumble or RoomCell.Barrier;

    /// <summary>Squares a body can stand on: solid ones and one-way platforms.</summary>
    public bool IsFloor(int col, int row) => IsSolid(col, row) || this[col, row] == RoomCell.Platform;

    /// <summary>The centre of a square in the room's space.</summary>
    public Vector2 CellCentre(int col, int row)
    {
        return new Vector2(CameraBox.CentreX + col + 0.5f - Width / 2f, Height / 2f - row - 0.5f);
    }

    public Vector2 CellCentre(GridPoint p) => CellCentre(p.Col, p.Row);

    /// <summary>The middle of a square's bottom edge: where a prop standing in it touches the floor.</summary>
    public Vector2 CellFloor(GridPoint p) => CellCentre(p) - new Vector2(0, 0.5f);

    /// <summary>The grid's rectangle in the room's space.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var half = new Vector2(Width / 2f, Height / 2f);
            var centre = new Vector2(CameraBox.CentreX, 0);
            return (centre - half, centre + half);
        }
    }

    public override string ToString() => Path;
}
