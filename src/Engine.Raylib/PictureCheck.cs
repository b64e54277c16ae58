using static Raylib_cs.Raylib;

namespace Crownfall.Engine.Raylib;

/// <summary>Reads back a saved picture, for the window smoke tests.</summary>
internal static class PictureCheck
{
    /// <summary>How many distinct colours a PNG holds, counting up to <paramref name="enough"/>.</summary>
    public static int DistinctColors(string pngPath, int enough = 16)
    {
        var image = LoadImage(pngPath);
        try
        {
            var seen = new HashSet<(byte, byte, byte)>();
            for (var y = 0; y < image.Height && seen.Count < enough; y += 4)
                for (var x = 0; x < image.Width && seen.Count < enough; x += 4)
                {
                    var c = GetImageColor(image, x, y);
                    seen.Add((c.R, c.G, c.B));
                }
            return seen.Count;
        }
        finally
        {
            UnloadImage(image);
        }
    }

    /// <summary>The smallest box (left, top, right, bottom, in pixels from the top left) holding every near-white pixel, or null.</summary>
    public static (int Left, int Top, int Right, int Bottom)? WhiteBounds(string pngPath)
    {
        var image = LoadImage(pngPath);
        try
        {
            (int, int, int, int)? box = null;
            for (var y = 0; y < image.Height; y++)
                for (var x = 0; x < image.Width; x++)
                {
                    var c = GetImageColor(image, x, y);
                    if (c.R < 200 || c.G < 200 || c.B < 200) continue;
                    box = box is (int l, int t, int r, int b) ? (Math.Min(l, x), Math.Min(t, y), Math.Max(r, x), Math.Max(b, y)) : (x, y, x, y);
                }
            return box;
        }
        finally
        {
            UnloadImage(image);
        }
    }

    /// <summary>The width of a PNG in pixels.</summary>
    public static int Width(string pngPath)
    {
        var image = LoadImage(pngPath);
        try
        {
            return image.Width;
        }
        finally
        {
            UnloadImage(image);
        }
    }

    /// <summary>Whether every pixel of a PNG is fully opaque.</summary>
    public static bool IsOpaque(string pngPath)
    {
        var image = LoadImage(pngPath);
        try
        {
            for (var y = 0; y < image.Height; y++)
                for (var x = 0; x < image.Width; x++)
                    if (GetImageColor(image, x, y).A != 255) return false;
            return true;
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
