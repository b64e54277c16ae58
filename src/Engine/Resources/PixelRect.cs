namespace Crownfall.Engine;

/// <summary>A rectangle in image pixels, y measured from the top.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
