/*
 * Paints the three slot machine sprites: a cabinet with transparent windows, the backdrop for one
 * window and a strip of three symbols. Bake hands each painter to the context, and only Reel needs
 * the glyph library. Row sets both the backdrop height and the symbol spacing, so changing it
 * moves the two together, while the cabinet's coordinates are literals that must be adjusted by
 * hand.
 */
using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.ArtBake.Ui;

/// <summary>
/// The slot machine under 03_UI/09_SlotMachine: the cabinet frame with three windows, a reel strip
/// (three symbol rows 250 px apart, matching the strips' spacing) and the window backdrop.
/// </summary>
internal static class SlotMachine
{
    private const string Folder = "03_UI/09_SlotMachine";
    private const int ReelWidth = 200;
    private const int Row = 250;

    public static void Bake(BakeContext context, GlyphLibrary glyphs)
    {
        context.Draw($"{Folder}/Frame", 760, 420, Cabinet);
        context.Draw($"{Folder}/Window", ReelWidth, Row, c =>
        {
            using var well = Shapes.RoundRect(new SKRect(0, 0, ReelWidth, Row), 18);
            Shapes.FillLit(c, well, Palette.Parchment, Palette.ParchmentShade);
        });
        context.Draw($"{Folder}/Reel", ReelWidth, Row * 3, c => Reel(c, glyphs));
    }

    private static void Cabinet(SKCanvas canvas)
    {
        var body = new SKRect(14, 12, 746, 404);
        using var outer = Shapes.RoundRect(body, 40);
        Shapes.DropShadow(canvas, outer, 12);
        Shapes.Fill(canvas, outer, Palette.Ink);
        using var trim = Shapes.RoundRect(Bevel.Shrink(body, 4), 36);
        Shapes.FillLit(canvas, trim, Palette.Hex(0xFFE9A0), Palette.GoldShade);
        using var face = Shapes.RoundRect(Bevel.Shrink(body, 16), 26);
        Shapes.FillLit(canvas, face, Palette.Hex(0xE0506E), Palette.Hex(0x7A1E45));
        Shapes.TopGloss(canvas, trim, 4, SKColors.White.WithAlpha(170));

        // Three window holes where the reels show through, with lights between them.
        for (var i = 0; i < 3; i++)
        {
            // Windows start at x = 60, 288 and 516 and are 184 wide, so the last ends at 700 and
            // both outer margins are 60. The gaps are 44, or 28 once each rim has grown by 8.
            var x = 60 + (i * 228);
            var window = new SKRect(x, 70, x + 184, 346);
            using var rim = Shapes.RoundRect(Bevel.Grow(window, 8), 24);
            Shapes.Fill(canvas, rim, Palette.Ink);
            using var hole = Shapes.RoundRect(window, 18);
            // Clear erases colour and alpha instead of painting, so it has to follow the body,
            // face and rim fills; a later fill over the same area would close the hole.
            using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
            canvas.DrawPath(hole, clear);
        }

        for (var i = 0; i < 11; i++)
        {
            foreach (var y in new[] { 40f, 376f })
            {
                // Bulbs run from x = 70 to 690, centred on 380, half the canvas width. The two
                // rows lie above and below the windows, 13 px clear of the rims.
                var x = 70 + (i * 62f);
                using var bulb = Shapes.Circle(x, y, 9);
                Shapes.Fill(canvas, bulb, Palette.Ink);
                using var lit = Shapes.Circle(x, y, 6.5f);
                Shapes.FillLit(canvas, lit, SKColors.White, i % 2 == 0 ? Palette.Gold : Palette.Unique);
            }
        }
    }

    // One symbol per row: the prizes the reels show.
    private static void Reel(SKCanvas canvas, GlyphLibrary glyphs)
    {
        using var strip = Shapes.RoundRect(new SKRect(0, 0, ReelWidth, Row * 3), 0);
        Shapes.FillLit(canvas, strip, Palette.Parchment, Palette.ParchmentShade);
        // Symbols and colours are paired by index, and the loop count and the strip height of Row
        // * 3 assume three of them; a fourth symbol means changing all of these.
        string[] symbols = ["crown", "cut-diamond", "key"];
        (SKColor, SKColor)[] colours = [(Palette.Hex(0xFFE27A), Palette.GoldShade), (Palette.Hex(0xB8FFF6), Palette.Hex(0x0E9C96)), (Palette.Hex(0xFFB8E8), Palette.UniqueShade)];
        for (var i = 0; i < 3; i++)
        {
            var top = i * Row;
            using var line = new SKPaint { Color = Palette.ParchmentShade };
            canvas.DrawRect(0, top, ReelWidth, 3, line);
            // The glyph box is 120 by 130 and sits 5 px above the row's centre; for row 1 it spans
            // y = 305 to 435.
            GlyphPainter.Paint(canvas, glyphs.Get(symbols[i]), new SKRect(40, top + 55, ReelWidth - 40, top + Row - 65), colours[i].Item1, colours[i].Item2, 6);
        }
    }
}
