/*
 * Lays out the frames of several sheets in one enlarged picture. Compose first breaks the frames
 * into rows, then measures the rows to size the picture, and finally paints bar, checkerboard and
 * frame for each. All three steps count a left margin of three gaps and one gap after each frame,
 * so a change to the spacing must reach them all.
 */
namespace Crownfall.ArtBake.Pixel;

/// <summary>
/// A review picture of a family: each sheet's frames in a row, enlarged three times on a checkerboard,
/// with a coloured bar before every row so the looks of one figure can be told apart.
/// </summary>
public static class ContactSheet
{
    private const int Scale = 3;
    private const int Gap = 4;
    private const int MaxWidth = 2400;

    public static PixelImage Compose(IReadOnlyList<BakedSheet> sheets)
    {
        var rows = new List<List<SheetFrame>>();
        foreach (var sheet in sheets)
        {
            var row = new List<SheetFrame>();
            var width = Gap * 3;
            foreach (var frame in sheet.Frames)
            {
                var w = frame.Image.Width * Scale + Gap;
                // A 64-wide frame takes 196, so twelve fit (12 + 2352 = 2364) and the thirteenth
                // starts a new row. The count check lets a frame wider than the limit stand alone
                // instead of leaving an empty row before it.
                if (width + w > MaxWidth && row.Count > 0)
                {
                    rows.Add(row);
                    row = [];
                    width = Gap * 3;
                }
                row.Add(frame);
                width += w;
            }
            rows.Add(row);
        }
        // Max needs at least one element, so the list must hold a sheet and each sheet a frame.
        var totalWidth = rows.Max(r => Gap * 3 + r.Sum(f => f.Image.Width * Scale + Gap));
        var totalHeight = rows.Sum(r => r.Max(f => f.Image.Height) * Scale + Gap) + Gap;
        var image = new PixelImage(Math.Min(totalWidth, MaxWidth), totalHeight);
        image.Fill(0xFF3A3F4Bu);
        var y = Gap;
        var band = 0;
        foreach (var row in rows)
        {
            var h = row.Max(f => f.Image.Height) * Scale;
            // Colours alternate by row, so a sheet that wraps shows both.
            var bar = (band++ & 1) == 0 ? 0xFFE0B040u : 0xFF40B0E0u;
            for (var by = y; by < y + h; by++)
                for (var bx = 2; bx < Gap * 2; bx++) image[bx, by] = bar;
            var x = Gap * 3;
            foreach (var frame in row)
            {
                Checker(image, x, y, frame.Image.Width * Scale, frame.Image.Height * Scale);
                image.Draw(frame.Image, x, y, Scale);
                x += frame.Image.Width * Scale + Gap;
            }
            y += h + Gap;
        }
        return image;
    }

    private static void Checker(PixelImage image, int x0, int y0, int w, int h)
    {
        // Squares are counted from the frame's own corner, so each frame starts on the lighter
        // shade; 6 pixels are two source pixels at this scale. The limits matter for a frame wider
        // than the picture.
        for (var y = y0; y < Math.Min(y0 + h, image.Height); y++)
            for (var x = x0; x < Math.Min(x0 + w, image.Width); x++)
                image[x, y] = (((x - x0) / 6 + (y - y0) / 6) & 1) == 0 ? 0xFF8A93A6u : 0xFF7A8396u;
    }
}
