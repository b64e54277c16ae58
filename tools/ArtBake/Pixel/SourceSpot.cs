namespace Crownfall.ArtBake.Pixel;

/// <summary>Where a definition was written, kept so that faults found while drawing still point at the source.</summary>
public readonly record struct SourceSpot(string File, int Line, int Column)
{
    public PixelError Error(string message) => new(File, Line, Column, message);
}
