namespace Crownfall.ArtBake.Pixel;

/// <summary>
/// A look of the same figure: palette symbols recoloured and parts swapped for others. Each look is baked
/// to its own sheet with the same frame and clip names.
/// </summary>
public sealed class PixelCostume(int number, string name)
{
    public int Number { get; } = number;
    public string Name { get; } = name;
    public Dictionary<char, PaletteEntry> Colors { get; } = [];
    public Dictionary<string, string> Swaps { get; } = new(StringComparer.Ordinal);
}
