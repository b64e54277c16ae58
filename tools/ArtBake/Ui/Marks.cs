/*
 * Bakes the small status pictures, each with its own canvas and fixed coordinates. The marks go
 * through GlyphPainter, with signs from the glyph library or MarkGlyphs, and the two larger badges
 * are Bevel slabs. Only the dot is painted by hand, layer by layer.
 */
using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.ArtBake.Ui;

/// <summary>Lock and check marks, badges and the scroll hint arrow.</summary>
internal static class Marks
{
    private const string Folder = "03_UI/00_Common";

    public static void Bake(BakeContext context, GlyphLibrary glyphs)
    {
        context.Draw($"{Folder}/Mark_Lock", 96, 96, c =>
            GlyphPainter.Paint(c, glyphs.Get("padlock"), new SKRect(12, 8, 84, 82), Palette.Hex(0xFFE27A), Palette.GoldShade));
        context.Draw($"{Folder}/Mark_Check", 96, 96, c =>
            GlyphPainter.Paint(c, MarkGlyphs.Check(), new SKRect(10, 10, 86, 82), Palette.Hex(0xA8F59A), Palette.GreenShade, 6));
        context.Draw($"{Folder}/Mark_ArrowDown", 64, 64, c =>
            GlyphPainter.Paint(c, MarkGlyphs.Down(), new SKRect(10, 8, 54, 52), SKColors.White, Palette.Hex(0xC9D6F0), 4));

        // Notification dot, round count badge, and the "new" or "first purchase" tag.
        context.Draw($"{Folder}/Badge_Dot", 48, 48, c =>
        {
            using var dot = Shapes.Circle(24, 23, 17);
            // The shadow goes down first, then the ink rim of radius 20, then the lit dot of
            // radius 17, which leaves a 3 px outline. Another order would cover the dot or the
            // rim.
            Shapes.DropShadow(c, dot, 4);
            using var rim = Shapes.Circle(24, 23, 20);
            Shapes.Fill(c, rim, Palette.Ink);
            Shapes.FillLit(c, dot, Palette.Hex(0xFF8A7A), Palette.RedShade);
            using var gloss = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(170) };
            c.DrawOval(new SKRect(14, 11, 26, 19), gloss);
        });
        // A radius of 24 on a 48 px square makes this slab round; the tag below keeps straight
        // sides with its radius of 12.
        context.Draw($"{Folder}/Badge_Count", 64, 64, c =>
            Bevel.Slab(c, new SKRect(8, 8, 56, 56), 24, Palette.Hex(0xFF8A7A), Palette.RedShade, 4));
        context.Draw($"{Folder}/Badge_Tag", 128, 56, c =>
            Bevel.Slab(c, new SKRect(8, 8, 120, 48), 12, Palette.Hex(0x9BEA8A), Palette.GreenShade, 5));
    }
}
