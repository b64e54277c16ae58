namespace Crownfall.Stage;

/// <summary>
/// Where the follow camera may stand, as additions to the room's anchor (the hero holder at the
/// room's "BackGround" point): x from <see cref="MinX"/> to <see cref="MaxX"/>, y likewise.
/// </summary>
public readonly record struct RoomCameraBox(float MinX, float MaxX, float MinY, float MaxY)
{
    /// <summary>Shop, relic and tutorial rooms: the camera stands still.</summary>
    public static readonly RoomCameraBox Fixed = new(0f, 0f, -1.075f, -1.075f);
    public static readonly RoomCameraBox Large = new(-2.65f, 3.05f, -2.65f, 0.4f);
    /// <summary>Medium rooms, and every boss and final room.</summary>
    public static readonly RoomCameraBox Medium = new(-2.01f, 2.01f, -2.0f, -0.05f);
    public static readonly RoomCameraBox Small = new(-1.05f, 1.05f, -1.7f, -0.5f);
    /// <summary>The throne map before the throne camera is switched on, and after.</summary>
    public static readonly RoomCameraBox Throne = new(0f, 0f, -2.575f, -1.075f);
    public static readonly RoomCameraBox ThroneWide = new(-5.325f, 5.325f, -2.6f, -0.6f);

    public static RoomCameraBox For(RoomKind kind) => kind switch
    {
        RoomKind.Shop or RoomKind.Relic => Fixed,
        RoomKind.Large => Large,
        RoomKind.Medium or RoomKind.Boss or RoomKind.Final => Medium,
        _ => Small,
    };

    public float CentreX => (MinX + MaxX) / 2;
    public float CentreY => (MinY + MaxY) / 2;
}
