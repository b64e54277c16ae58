using System.Numerics;

namespace Crownfall.Engine.Raylib;

/// <summary>The largest 9:16 rectangle centred in the window; bars fill the rest.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const float Aspect = 9f / 16f;
    public static readonly Vector2 CanvasSize = new(1080, 1920);

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, windowWidth);
        var height = Math.Max(1, windowHeight);
        if (width > height * Aspect) width = Math.Max(1, (int)MathF.Round(height * Aspect));
        else height = Math.Max(1, (int)MathF.Round(width / Aspect));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window position in canvas units: 1080 × 1920, origin at the bottom left, y up.</summary>
    public Vector2 ToCanvas(Vector2 window) =>
        new((window.X - X) / Width * CanvasSize.X, (Y + Height - window.Y) / Height * CanvasSize.Y);
}
