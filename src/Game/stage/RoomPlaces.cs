namespace Crownfall.Stage;

/// <summary>The six places whose tile sets and backgrounds dress the rooms, and which chapter is where.</summary>
public static class RoomPlaces
{
    public const string Forest = "Forest";

    /// <summary>Chapters 0..5 in order; the tutorial is in the forest.</summary>
    public static readonly IReadOnlyList<string> ByChapter = [Forest, "Desert", "Ice", "Lava", "Ruins", "Throne"];

    public static bool IsPlace(string name) => ByChapter.Contains(name);

    /// <summary>The chapter's place; a chapter outside 0..5 is dressed as the forest.</summary>
    public static string OfChapter(int chapter) => chapter >= 0 && chapter < ByChapter.Count ? ByChapter[chapter] : Forest;

    public static string TileSheet(string place) => "Sprites/Rooms/Tiles/" + place;

    public static string BackgroundSheet(string place) => "Sprites/Rooms/Backgrounds/" + place;

    public const string PropSheet = "Sprites/Rooms/Props";

    /// <summary>The final rooms stand in the throne hall, whose sheet also holds the final fight's three phase pictures.</summary>
    public const string FinalRoomPlace = "Throne";

    public static readonly IReadOnlyList<string> PhaseFrames = ["phase_1", "phase_2", "phase_3"];
}
