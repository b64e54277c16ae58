using System.Numerics;

namespace Crownfall.Engine;

/// <summary>
/// A picture: a rectangle of a PNG (the whole file, or one frame of a sheet) with a pivot and a
/// pixels-per-unit scale. The headless host reads only sizes; the window host loads the file.
/// </summary>
public sealed class Sprite
{
    public Sprite(string path, string filePath, string name, PixelRect rect, Vector2 pivot, float pixelsPerUnit)
    {
        Path = path;
        FilePath = filePath;
        Name = name;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>The resource path of the PNG.</summary>
    public string Path { get; }
    /// <summary>The PNG on disk, for the renderer.</summary>
    public string FilePath { get; }
    /// <summary>The frame name within its sheet, or the file name.</summary>
    public string Name { get; }
    /// <summary>The frame in sheet pixels, y measured from the top of the file.</summary>
    public PixelRect Rect { get; }
    /// <summary>Normalised within the frame, (0, 0) at the bottom left.</summary>
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    /// <summary>The size in world units: pixels ÷ pixels per unit.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    public override string ToString() => Path == Name ? Path : $"{Path}#{Name}";
}
