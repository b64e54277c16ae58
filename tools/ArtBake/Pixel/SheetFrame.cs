namespace Crownfall.ArtBake.Pixel;

/// <summary>A frame placed on a sheet: its picture, rectangle (y from the top) and normalised pivot.</summary>
public sealed record SheetFrame(string Name, PixelImage Image, int X, int Y, double PivotX, double PivotY);
