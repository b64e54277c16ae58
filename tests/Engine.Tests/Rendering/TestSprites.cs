/*
 * Builds sprites for the rendering tests from made-up paths, pixel rectangles and pivots, with no
 * image behind them.
 */
using System.Numerics;

namespace Crownfall.Engine.Tests.Rendering;

/// <summary>Sprites that exist only in memory: the headless host never opens their files.</summary>
internal static class TestSprites
{
    /// <summary>
    /// A null pivot means the centre. The default size of 32 pixels at 32 per unit covers one world
    /// unit.
    /// </summary>
    public static Sprite Square(string name = "square", int pixels = 32, float pixelsPerUnit = 32, Vector2? pivot = null) =>
        new("Test/" + name, "/nonexistent/" + name + ".png", name, new PixelRect(0, 0, pixels, pixels), pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit);

    public static Sprite Frame(string sheet, string name, int x, int width = 16, int height = 16) =>
        new("Test/" + sheet, "/nonexistent/" + sheet + ".png", name, new PixelRect(x, 0, width, height), new Vector2(0.5f, 0.5f), 16);
}
