/*
 * Turns a canvas of palette symbols into the final picture. Finish first colours each pixel, then
 * AddOutline draws around the result; the order matters because the outline judges solid and empty
 * pixels by the alpha of the coloured image.
 */
namespace Crownfall.ArtBake.Pixel;

/// <summary>Colouring of symbols with rim light, and the outline around everything that is not a glow.</summary>
public sealed partial class PoseRenderer
{
    private PixelImage Finish(Canvas canvas, bool outline)
    {
        var image = new PixelImage(canvas.Width, canvas.Height);
        for (var y = 0; y < canvas.Height; y++)
            for (var x = 0; x < canvas.Width; x++)
            {
                var s = canvas.SymbolAt(x, y);
                // No symbol means an empty pixel or one copied from a picture; its colour is taken
                // as it is.
                if (s == '\0') { image[x, y] = canvas.ColorAt(x, y); continue; }
                var e = Entry(s);
                var color = e.Color;
                // Light wins when a pixel has both kinds of edge, as in a column one pixel wide.
                if (e.Light is { } light && (canvas.IsEmpty(x, y - 1) || canvas.IsEmpty(x - 1, y))) color = light;
                else if (e.Dark is { } dark && (canvas.IsEmpty(x, y + 1) || canvas.IsEmpty(x + 1, y))) color = dark;
                image[x, y] = color;
            }
        if (outline && doc.Outline is { } line)
            AddOutline(canvas, image, line);
        return image;
    }

    private void AddOutline(Canvas canvas, PixelImage image, uint line)
    {
        // Grow from the solid symbol pixels; glows, half-transparent colours and copied pictures stay unlined.
        var solid = new bool[image.Width * image.Height];
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                var s = canvas.SymbolAt(x, y);
                solid[y * image.Width + x] = s != '\0' && !Entry(s).Glow && image[x, y] >> 24 == 255;
            }
        // Each pass adds one pixel in four directions, not diagonally: around a single pixel,
        // width 2 draws 4 and then 8 pixels.
        for (var pass = 0; pass < doc.OutlineWidth; pass++)
        {
            // Growth goes into a copy; otherwise a new line pixel would spread along the row
            // within the same pass.
            var grown = (bool[])solid.Clone();
            for (var y = 0; y < image.Height; y++)
                for (var x = 0; x < image.Width; x++)
                {
                    // Opaque pixels are never painted over, so an opaque glow also stops the line
                    // from growing through it.
                    if (solid[y * image.Width + x] || image[x, y] >> 24 == 255) continue;
                    bool Near(int nx, int ny) => nx >= 0 && ny >= 0 && nx < image.Width && ny < image.Height && solid[ny * image.Width + nx];
                    if (Near(x - 1, y) || Near(x + 1, y) || Near(x, y - 1) || Near(x, y + 1))
                    {
                        image[x, y] = image[x, y] >> 24 == 0 ? line : Canvas.Blend(image[x, y], line);
                        grown[y * image.Width + x] = true;
                    }
                }
            solid = grown;
        }
    }
}
