/*
 * Builds the overview picture in three steps. Run collects the PNG files of each folder into
 * bands, Layout gives each file a rectangle and works out the total height, and then Run creates
 * the sheet and draws the files into their rectangles. It reads finished files from the output
 * folder, so the bakes must have run first. Only files present at that moment appear.
 */
using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.ArtBake.Contact;

/// <summary>
/// Lays every baked icon and UI part out on one picture, art/contact/icons-ui.png, to judge the set as a
/// whole: each folder is a band of pictures at their own size (large ones shrunk to fit), and the
/// equipment icons are repeated at 48 px to check that they still read small.
/// </summary>
internal static class ContactSheet
{
    private const int Width = 1800;
    private const int Gap = 12;
    private const int MaxCell = 200;
    private static readonly string[] Folders = ["02_Equipment", "03_UI"];

    public static void Run(BakeContext context)
    {
        var bands = new List<List<string>>();
        foreach (var folder in Folders)
        {
            var root = Path.Combine(context.OutputRoot, folder);
            // A part that has not been baked yet is left out instead of stopping the sheet.
            if (!Directory.Exists(root))
            {
                continue;
            }

            // The root is added because GetDirectories returns only the folders below it. Ordinal
            // order keeps the bands in the same sequence whatever the machine's language.
            foreach (var dir in Directory.GetDirectories(root, "*", SearchOption.AllDirectories).Prepend(root).Order(StringComparer.Ordinal))
            {
                var files = Directory.GetFiles(dir, "*.png").OrderBy(NaturalKey, StringComparer.Ordinal).ToList();
                // Skipping empty folders also guarantees that b[0] below exists for each band.
                if (files.Count > 0)
                {
                    bands.Add(files);
                }
            }
        }

        // Tests the path of a band's first file and takes the first match, so one band at most is
        // repeated small. With no match it is null and Layout adds no repeat.
        var small = bands.FirstOrDefault(b => b[0].Contains(Path.Combine("02_Equipment", "Equipment"), StringComparison.Ordinal));
        // Layout has to run before the bitmap is made, because the sheet's height follows from
        // where the rows break.
        var placed = Layout(bands, small, out var height);
        using var sheet = Shapes.NewBitmap(Width, height);
        using (var canvas = new SKCanvas(sheet))
        {
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(0, height), [Palette.Panel, Palette.PanelDeep], SKShaderTileMode.Clamp);
            using var background = new SKPaint { Shader = shader };
            canvas.DrawRect(0, 0, Width, height, background);
            using var sampling = new SKPaint { IsAntialias = true };
            foreach (var (file, rect) in placed)
            {
                using var image = SKImage.FromEncodedData(file);
                canvas.DrawImage(image, rect, new SKSamplingOptions(SKCubicResampler.Mitchell), sampling);
            }
        }

        context.SaveFile(Path.Combine(context.RepositoryRoot, "art", "contact", "icons-ui.png"), sheet);
    }

    private static List<(string File, SKRect Rect)> Layout(List<List<string>> bands, List<string>? small, out int height)
    {
        var placed = new List<(string, SKRect)>();
        float y = Gap;
        // Each band is laid out with the normal cap, then the small band comes once more at the
        // end with a cap of 48 pixels.
        foreach (var (band, cap) in bands.Select(b => (b, MaxCell)).Concat(small == null ? [] : [(small, 48)]))
        {
            float x = Gap;
            float rowHeight = 0;
            foreach (var file in band)
            {
                // The codec gives the size without decoding the pixels, which are needed only when
                // drawing.
                using var codec = SKCodec.Create(file);
                var (w, h) = (codec.Info.Width, codec.Info.Height);
                // The longer side is held to the cap and the factor stops at 1, so small pictures
                // are not enlarged. With a cap of 200, 256 by 128 becomes 200 by 100.
                var scale = Math.Min(1f, cap / (float)Math.Max(w, h));
                var (cw, ch) = (w * scale, h * scale);
                // Starts a new row when the picture would cross the right margin. Icons of 128
                // pixels advance by 140, so twelve fit in a row.
                if (x + cw > Width - Gap)
                {
                    x = Gap;
                    y += rowHeight + Gap;
                    rowHeight = 0;
                }

                placed.Add((file, new SKRect(x, y, x + cw, y + ch)));
                x += cw + Gap;
                rowHeight = Math.Max(rowHeight, ch);
            }

            // Adds the band's last row, which the wrap above has not counted, and a wider gap
            // before the next band.
            y += rowHeight + (Gap * 3);
        }

        height = (int)Math.Ceiling(y);
        return placed;
    }

    // "10" after "9": pad the digits of the file name so numbered pictures sort by number.
    private static string NaturalKey(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        // "9" becomes "00000009" and "10" becomes "00000010", which compare correctly as text. A
        // name that is not wholly a number is compared as it stands.
        return int.TryParse(name, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n.ToString("D8", System.Globalization.CultureInfo.InvariantCulture) : name;
    }
}
