namespace Crownfall.ArtBake.Pixel;

/// <summary>A finished picture: colours as 0xAARRGGBB, rows from the top.</summary>
public sealed class PixelImage(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public uint[] Pixels { get; } = new uint[width * height];

    public uint this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set => Pixels[y * Width + x] = value;
    }

    /// <summary>Copies <paramref name="source"/> with its top-left at (x, y), each pixel drawn as a scale × scale block.</summary>
    public void Draw(PixelImage source, int x, int y, int scale = 1)
    {
        for (var sy = 0; sy < source.Height; sy++)
            for (var sx = 0; sx < source.Width; sx++)
            {
                var c = source[sx, sy];
                if (c >> 24 == 0) continue;
                for (var dy = 0; dy < scale; dy++)
                    for (var dx = 0; dx < scale; dx++)
                    {
                        int px = x + sx * scale + dx, py = y + sy * scale + dy;
                        if (px < 0 || py < 0 || px >= Width || py >= Height) continue;
                        this[px, py] = c >> 24 == 255 ? c : Canvas.Blend(this[px, py], c);
                    }
            }
    }

    public void Fill(uint color) => Array.Fill(Pixels, color);

    /// <summary>Rows of bytes in R, G, B, A order, as image encoders take them.</summary>
    public byte[] ToRgba()
    {
        var bytes = new byte[Pixels.Length * 4];
        for (var i = 0; i < Pixels.Length; i++)
        {
            var c = Pixels[i];
            bytes[i * 4] = (byte)(c >> 16);
            bytes[i * 4 + 1] = (byte)(c >> 8);
            bytes[i * 4 + 2] = (byte)c;
            bytes[i * 4 + 3] = (byte)(c >> 24);
        }
        return bytes;
    }
}
