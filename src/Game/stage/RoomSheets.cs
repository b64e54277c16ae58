using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>The three sprite sheets that dress a room: the place's tiles and background, and the shared props.</summary>
internal sealed class RoomSheets
{
    public RoomSheets(string place)
    {
        Tiles = Load(RoomPlaces.TileSheet(place));
        Background = Load(RoomPlaces.BackgroundSheet(place));
        Props = Load(RoomPlaces.PropSheet);
        Boxes = Load("Sprites/Effects/Boxes");
    }

    public SpriteSheet Tiles { get; }
    public SpriteSheet Background { get; }
    public SpriteSheet Props { get; }
    /// <summary>The effect sheet that holds the offer stand.</summary>
    public SpriteSheet Boxes { get; }

    public static Sprite Frame(SpriteSheet sheet, string name) =>
        sheet.Frame(name) ?? throw new InvalidOperationException($"Sprite sheet \"{sheet.Path}\" has no frame \"{name}\".");

    static SpriteSheet Load(string path) =>
        Resources.Load<SpriteSheet>(path) ?? throw new InvalidOperationException($"The room sprite sheet \"{path}\" is missing.");
}
