/*
 * Draws every item icon in one pass and saves each under a path built from its id. Run creates one
 * glyph library and hands it to all the drawing code, then walks the equipment table, the stones
 * and the relics, and ends with the currency pictures. Equipment and relics go through
 * FramedGlyph, which is Framed with a glyph painter as its inner drawing; stones call Framed with
 * their own drawing instead.
 */
using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.ArtBake.Icons;

/// <summary>Bakes the item icons under 02_Equipment/: equipment, stones, relics and potions.</summary>
internal static class IconBaker
{
    public static void Run(BakeContext context)
    {
        var glyphs = new GlyphLibrary(context);
        foreach (var row in EquipmentKind.Load(Path.Combine(context.ToolRoot, "data", "equipment-kinds.txt")))
        {
            var (light, shade) = Materials.Get(row.Material);
            using var icon = FramedGlyph(glyphs.Get(row.Glyph), row.Grade, light, shade);
            context.Save($"02_Equipment/Equipment/{row.Id}", icon);
        }

        foreach (var stone in StoneArt.All)
        {
            using var icon = Framed(StoneArt.Grade, canvas => StoneArt.Draw(canvas, glyphs, stone, GradeFrame.Well));
            context.Save($"02_Equipment/Item/{stone.Id}", icon);
        }

        foreach (var relic in RelicArt.All)
        {
            var (light, shade) = Materials.Get(relic.Material);
            // The braces release the framed icon before the offer picture is built.
            using (var icon = FramedGlyph(glyphs.Get(relic.Glyph), relic.Grade, light, shade))
            {
                context.Save($"02_Equipment/Item/{relic.Id}", icon);
            }

            // The potion has the highest id, so 2000 to 2011 get an offer picture as well and 2012
            // gets only the framed icon.
            if (relic.Id < RelicArt.PotionId)
            {
                using var offer = RelicArt.Offer(glyphs, relic);
                context.Save($"02_Equipment/Activeitem/{relic.Id}", offer);
            }
        }

        BakeCurrency(context, glyphs);
    }

    /// <summary>Currency and pickup icons for the HUD, shop and lists, 96 px, under 03_UI/10_Currency/; the four stone orbs as Stone_Flame and so on.</summary>
    private static void BakeCurrency(BakeContext context, GlyphLibrary glyphs)
    {
        foreach (var name in CurrencyArt.Names)
        {
            context.Draw($"03_UI/10_Currency/{name}", 96, 96, c => CurrencyArt.Draw(c, glyphs, name, new SKRect(12, 10, 82, 80)));
        }

        foreach (var stone in StoneArt.All)
        {
            context.Draw($"03_UI/10_Currency/Stone_{stone.Name}", 96, 96, c => StoneArt.Draw(c, glyphs, stone, new SKRect(6, 4, 88, 86)));
        }
    }

    public static SKBitmap FramedGlyph(SKPicture glyph, int grade, SKColor light, SKColor shade) =>
        Framed(grade, canvas => GlyphPainter.Paint(canvas, glyph, Pad(GradeFrame.Well, 6), light, shade));

    /// <summary>
    /// The frame goes down first, so drawInside paints over it. The canvas is disposed on return
    /// and must not be kept by the callback; the bitmap passes to the caller, who disposes it.
    /// </summary>
    public static SKBitmap Framed(int grade, Action<SKCanvas> drawInside)
    {
        var bitmap = Shapes.NewBitmap(GradeFrame.Size, GradeFrame.Size);
        using var canvas = new SKCanvas(bitmap);
        GradeFrame.Draw(canvas, grade);
        drawInside(canvas);
        return bitmap;
    }

    /// <summary>
    /// Moves each side inwards: (0, 0, 100, 100) by 6 gives (6, 6, 94, 94).
    /// </summary>
    public static SKRect Pad(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);
}
