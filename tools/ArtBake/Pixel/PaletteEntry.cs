namespace Crownfall.ArtBake.Pixel;

/// <summary>
/// One palette symbol: its colour and optional rim colours. A pixel of this symbol on the figure's top or left
/// edge takes <see cref="Light"/>, one on the bottom or right edge takes <see cref="Dark"/> (light from the top-left).
/// A <see cref="Glow"/> symbol gets no outline around it.
/// </summary>
public sealed record PaletteEntry(uint Color, uint? Light, uint? Dark, bool Glow);
