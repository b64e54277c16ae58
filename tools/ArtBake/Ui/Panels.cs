/*
 * Paints four UI sprites, three square panels and a ribbon, by handing BakeContext.Draw a path, a
 * pixel size and a paint callback for each. Every callback works back to front: a later fill
 * covers the middle of the one before, and the uncovered rim becomes the outline or trim. The
 * callbacks share only the folder and size constants, so their order does not matter, but the
 * order of steps inside one does.
 */
using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.ArtBake.Ui;

/// <summary>Nine-slice panels (border 40 px on every side of a 128 px square) and the title ribbon.</summary>
internal static class Panels
{
    private const string Folder = "03_UI/00_Common";
    private const int Size = 128;

    public static void Bake(BakeContext context)
    {
        // The window every popup and page sits in: gold-trimmed violet.
        context.Draw($"{Folder}/Panel", Size, Size, canvas =>
        {
            // Uneven margins leave room for the shadow. Corners must end inside the 40 px slice
            // border or they stretch: the tightest side is the bottom, 12 + 26 = 38.
            var rect = new SKRect(8, 6, Size - 10, Size - 12);
            using var outer = Shapes.RoundRect(rect, 26);
            Shapes.DropShadow(canvas, outer, 10);
            Shapes.Fill(canvas, outer, Palette.Ink);
            // Insets of 3, 9 and 11 leave 3 px of ink, 6 px of gold and 2 px of ink around the
            // face; radii shrink with them to keep the bands even round the corners.
            using var trim = Shapes.RoundRect(Bevel.Shrink(rect, 3), 23);
            Shapes.FillLit(canvas, trim, Palette.Hex(0xFFE9A0), Palette.GoldShade);
            using var body = Shapes.RoundRect(Bevel.Shrink(rect, 9), 18);
            Shapes.Fill(canvas, body, Palette.Ink);
            using var face = Shapes.RoundRect(Bevel.Shrink(rect, 11), 16);
            Shapes.FillLit(canvas, face, Palette.PanelLight, Palette.PanelDark);
            Shapes.TopGloss(canvas, trim, 3, SKColors.White.WithAlpha(160));
        });

        // A sunken well inside a panel, for lists and text.
        context.Draw($"{Folder}/PanelInner", Size, Size, canvas =>
        {
            var rect = new SKRect(4, 4, Size - 4, Size - 4);
            using var well = Shapes.RoundRect(rect, 18);
            Shapes.Fill(canvas, well, Palette.Ink.WithAlpha(200));
            // The top lip is 6 px against 3 elsewhere, which makes the well look sunken.
            using var face = Shapes.RoundRect(new SKRect(rect.Left + 3, rect.Top + 6, rect.Right - 3, rect.Bottom - 3), 15);
            Shapes.FillLit(canvas, face, Palette.PanelDeep, Palette.PanelDark);
        });

        // A light card for item details and dialogue.
        context.Draw($"{Folder}/PanelLight", Size, Size, canvas =>
        {
            var rect = new SKRect(6, 5, Size - 8, Size - 10);
            using var outer = Shapes.RoundRect(rect, 22);
            Shapes.DropShadow(canvas, outer, 8);
            Shapes.Fill(canvas, outer, Palette.Ink);
            using var face = Shapes.RoundRect(Bevel.Shrink(rect, 3), 19);
            Shapes.FillLit(canvas, face, Palette.Parchment, Palette.ParchmentShade);
            Shapes.TopGloss(canvas, face, 4, SKColors.White.WithAlpha(200));
        });

        // The title ribbon across the top of a window; nine-slice 48 px left and right.
        context.Draw($"{Folder}/TitleRibbon", 320, 96, canvas =>
        {
            using var tails = PathGlyph.Polyline(true,
                new SKPoint(6, 30), new SKPoint(60, 30), new SKPoint(60, 80), new SKPoint(6, 80), new SKPoint(22, 55));
            using var tailsRight = PathGlyph.Polyline(true,
                new SKPoint(314, 30), new SKPoint(260, 30), new SKPoint(260, 80), new SKPoint(314, 80), new SKPoint(298, 55));
            foreach (var tail in new[] { tails, tailsRight })
            {
                // Stroke before fill: the fill hides the inner half of the 6 px line, leaving 3 px
                // outside.
                Shapes.Stroke(canvas, tail, Palette.Ink, 6);
                Shapes.FillLit(canvas, tail, Palette.Red, Palette.RedShade);
            }

            // Drawn last so that it overlaps the tails' inner ends, from x = 34 to 60 on the left.
            Bevel.Slab(canvas, new SKRect(34, 12, 286, 76), 14, Palette.Hex(0xFF8A7A), Palette.RedShade, 8);
        });
    }
}
