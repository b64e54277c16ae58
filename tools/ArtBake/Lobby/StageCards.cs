/*
 * Paints two cards for each chapter, one open and one closed, from a single row of colours and a
 * landmark glyph. Card builds the panel, clips to its window and has Landscape fill it, using
 * Hills for both ridges. A closed card runs through the same steps with a colour filter, a dark
 * veil and a padlock added, so a change to the landscape shows in both versions. The canvas state
 * is a stack here: the clip is saved first and the layer second, and they are restored in reverse.
 */
using Crownfall.ArtBake.Common;
using Crownfall.ArtBake.Ui;
using SkiaSharp;

namespace Crownfall.ArtBake.Lobby;

/// <summary>
/// Chapter cards of the stage list: 03_UI/08_Stage/01.Possible/0..5 (open) and 02.Impossible/0..5
/// (closed: darkened, greyed and locked). Each chapter is a small landscape under its own sky.
/// </summary>
internal static class StageCards
{
    private const int Width = 480;
    private const int Height = 280;

    /// <summary>
    /// The index is the chapter number in the file names, so reordering rows renames the cards, and
    /// a new row adds one card of each version.
    /// </summary>
    private static readonly (SKColor SkyTop, SKColor SkyLow, SKColor Far, SKColor Near, string Sign)[] Chapters =
    [
        (Palette.Hex(0x7CC8FF), Palette.Hex(0xCFF0FF), Palette.Hex(0x5BAF6A), Palette.Hex(0x2F7A45), "pine-tree"),
        (Palette.Hex(0xFFB36B), Palette.Hex(0xFFE6A8), Palette.Hex(0xE0A860), Palette.Hex(0xA8673A), "cactus"),
        (Palette.Hex(0x9FD8FF), Palette.Hex(0xEAF8FF), Palette.Hex(0xC9E6F5), Palette.Hex(0x7FA9CC), "snowman"),
        (Palette.Hex(0x5A2440), Palette.Hex(0xE0603A), Palette.Hex(0x6B2E2E), Palette.Hex(0x2E1420), "volcano"),
        (Palette.Hex(0x8C9CC8), Palette.Hex(0xD8CBB0), Palette.Hex(0x9C8466), Palette.Hex(0x5E4A38), "stone-tower"),
        (Palette.Hex(0x2A1F5C), Palette.Hex(0x8F5AB8), Palette.Hex(0x4A3A80), Palette.Hex(0x231A45), "stone-throne"),
    ];

    public static void Bake(BakeContext context, GlyphLibrary glyphs)
    {
        for (var i = 0; i < Chapters.Length; i++)
        {
            // Both callbacks capture this copy, not the loop variable, which changes from round to
            // round.
            var chapter = i;
            context.Draw($"03_UI/08_Stage/01.Possible/{i}", Width, Height, c => Card(c, glyphs, chapter, open: true));
            context.Draw($"03_UI/08_Stage/02.Impossible/{i}", Width, Height, c => Card(c, glyphs, chapter, open: false));
        }
    }

    private static void Card(SKCanvas canvas, GlyphLibrary glyphs, int chapter, bool open)
    {
        var (skyTop, skyLow, far, near, sign) = Chapters[chapter];
        // Leaves 10 and 8 free at the left and top, 12 and 14 at the right and bottom, on the 480
        // x 280 picture.
        var body = new SKRect(10, 8, Width - 12, Height - 14);
        using var outer = Shapes.RoundRect(body, 28);
        Shapes.DropShadow(canvas, outer, 10);
        Shapes.Fill(canvas, outer, Palette.Ink);
        var (trimLight, trimShade) = open ? (Palette.Hex(0xFFE9A0), Palette.GoldShade) : (Palette.Grey, Palette.GreyShade);
        using var trim = Shapes.RoundRect(Bevel.Shrink(body, 3), 25);
        Shapes.FillLit(canvas, trim, trimLight, trimShade);

        // Serves only as a clip and is never filled. Between its inset of 12 and the trim's inset
        // of 3, a trim 9 wide stays visible.
        using var view = Shapes.RoundRect(Bevel.Shrink(body, 12), 18);
        canvas.Save();
        canvas.ClipPath(view, antialias: true);
        using var paint = new SKPaint();
        // The three colour rows use nearly the same weights, which turns each pixel into a grey.
        // Red and green weights add up to 0.90, those for blue to 0.96 plus a small constant, so
        // the grey comes out slightly dark and bluish. The last row keeps alpha as it is.
        if (!open)
        {
            // Closed chapters are the same picture without colour.
            paint.ColorFilter = SKColorFilter.CreateColorMatrix(
            [
                0.21f, 0.62f, 0.07f, 0, 0,
                0.21f, 0.62f, 0.07f, 0, 0,
                0.25f, 0.62f, 0.09f, 0, 0.02f,
                0, 0, 0, 1, 0,
            ]);
        }

        // Collects the landscape in a layer, and the filter is applied once when the next Restore
        // merges it. For an open card the paint has no filter and the layer passes through
        // unchanged.
        canvas.SaveLayer(paint);
        Landscape(canvas, glyphs, Bevel.Shrink(body, 12), skyTop, skyLow, far, near, sign);
        canvas.Restore();
        if (!open)
        {
            // The rectangle covers the whole body, but the clip is still active, so only the
            // window darkens and the trim keeps its brightness.
            using var dim = new SKPaint { Color = Palette.Ink.WithAlpha(110) };
            canvas.DrawRect(body, dim);
        }

        // Lifts the window's clip, which would otherwise cut off the gloss on the trim.
        canvas.Restore();
        Shapes.TopGloss(canvas, trim, 3, SKColors.White.WithAlpha(150));
        if (!open)
        {
            // Painted after the layer and the veil, so the padlock keeps its full colour. Its box
            // is 88 square and centred 6 above the middle of the picture.
            GlyphPainter.Paint(canvas, glyphs.Get("padlock"), new SKRect((Width / 2f) - 44, (Height / 2f) - 50, (Width / 2f) + 44, (Height / 2f) + 38), Palette.Hex(0xFFE27A), Palette.GoldShade, 5);
        }
    }

    /// <summary>
    /// Works from back to front: sky, sun, far hills, landmark, near hills. Shapes may run past the
    /// window because Card has set the clip.
    /// </summary>
    private static void Landscape(SKCanvas canvas, GlyphLibrary glyphs, SKRect view, SKColor skyTop, SKColor skyLow, SKColor far, SKColor near, string sign)
    {
        using (var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, view.Top), new SKPoint(0, view.Bottom), [skyTop, skyLow], SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRect(view, sky);
        }

        // Sun up and left, where the light of every picture comes from.
        using (var sun = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(view.Left + 90, view.Top + 60), 70, [SKColors.White.WithAlpha(230), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawCircle(view.Left + 90, view.Top + 60, 70, sun);
        }

        // The chapter's landmark stands between the far and the near hills.
        Hills(canvas, view, far, view.Bottom - 110, 38, 0.9f);
        // The box ends at view.Bottom - 60, the mean height of the near hills drawn next, so they
        // hide the landmark's foot wherever their ridge rises above that level.
        GlyphPainter.Paint(canvas, glyphs.Get(sign), new SKRect(view.Right - 190, view.Bottom - 210, view.Right - 40, view.Bottom - 60), Palette.Mix(far, SKColors.White, 0.55f), Palette.Mix(near, far, 0.5f), 5);
        Hills(canvas, view, near, view.Bottom - 60, 26, 1.7f);
    }

    /// <summary>
    /// Fills the area under a sine ridge. The level is the ridge's mean y, and waves is the number
    /// of full periods across the view.
    /// </summary>
    private static void Hills(SKCanvas canvas, SKRect view, SKColor colour, float level, float amplitude, float waves)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(view.Left, view.Bottom);
        for (var x = view.Left; x <= view.Right; x += 8)
        {
            // Runs from 0 at the left edge towards 1 at the right. As y grows downwards,
            // subtracting the sine lifts the ridge where it is positive; the 0.7 offset makes the
            // ridge start above its level.
            var t = (x - view.Left) / view.Width;
            builder.LineTo(x, level - (amplitude * MathF.Sin((t * waves * MathF.Tau) + 0.7f)));
        }

        builder.LineTo(view.Right, view.Bottom);
        builder.Close();
        using var hills = builder.Detach();
        Shapes.FillLit(canvas, hills, Palette.Mix(colour, SKColors.White, 0.2f), colour);
    }
}
