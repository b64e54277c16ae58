namespace Crownfall.ArtBake.Pixel;

/// <summary>
/// A frame being drawn. Each pixel holds either a palette symbol (coloured, rim-lit and outlined when the
/// frame is finished) or a finished colour copied from another picture.
/// </summary>
public sealed class Canvas(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    private readonly char[] symbols = new char[width * height];
    private readonly uint[] colors = new uint[width * height];

    public bool Inside(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    public char SymbolAt(int x, int y) => Inside(x, y) ? symbols[y * Width + x] : '\0';
    public uint ColorAt(int x, int y) => Inside(x, y) ? colors[y * Width + x] : 0;

    public bool IsEmpty(int x, int y) => !Inside(x, y) || (symbols[y * Width + x] == '\0' && colors[y * Width + x] == 0);

    public void SetSymbol(int x, int y, char symbol)
    {
        if (!Inside(x, y)) return;
        symbols[y * Width + x] = symbol;
        colors[y * Width + x] = 0;
    }

    /// <summary>Lays a finished colour over the pixel (alpha blended over what is there).</summary>
    public void SetColor(int x, int y, uint color)
    {
        if (!Inside(x, y) || color >> 24 == 0) return;
        var i = y * Width + x;
        colors[i] = symbols[i] == '\0' && colors[i] != 0 ? Blend(colors[i], color) : color;
        symbols[i] = '\0';
    }

    public void Clear(int x, int y)
    {
        if (!Inside(x, y)) return;
        symbols[y * Width + x] = '\0';
        colors[y * Width + x] = 0;
    }

    /// <summary>Source-over blend of two 0xAARRGGBB colours.</summary>
    public static uint Blend(uint under, uint over)
    {
        double ao = (over >> 24) / 255.0, au = (under >> 24) / 255.0;
        var a = ao + au * (1 - ao);
        if (a <= 0) return 0;
        uint Channel(int shift)
        {
            double co = (over >> shift) & 0xFF, cu = (under >> shift) & 0xFF;
            return (uint)Math.Round((co * ao + cu * au * (1 - ao)) / a);
        }
        return ((uint)Math.Round(a * 255) << 24) | (Channel(16) << 16) | (Channel(8) << 8) | Channel(0);
    }
}
