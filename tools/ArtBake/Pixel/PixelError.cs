namespace Crownfall.ArtBake.Pixel;

/// <summary>A fault in a pixel-art source, named by file, line and column so the author can find it.</summary>
public sealed class PixelError(string file, int line, int column, string message)
    : Exception($"{file}:{line}:{column}: {message}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public int Column { get; } = column;
}
