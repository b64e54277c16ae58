/*
 * Paints all the shop's pictures from one entry point, Bake, which gives each output path a size
 * and a drawing callback. The callbacks hold fixed coordinates that fit the size passed beside
 * them, so the two must change together. Piles, packs and the smithy start with Glow and put their
 * glyphs on top, while Backboard builds a striped panel. Currency and skin pictures come from
 * CurrencyArt and Skins, so the shop shows the same art as the rest of the interface.
 */
using Crownfall.ArtBake.Common;
using Crownfall.ArtBake.Icons;
using Crownfall.ArtBake.Ui;
using SkiaSharp;

namespace Crownfall.ArtBake.Lobby;

/// <summary>
/// The shop: product pictures 03_UI/03_CashShop/0..12 (gems, soul sparks, hero hearts and keys in three
/// sizes each, then the slot-coin pack), amount icons and backboards under 03_UI/04_CashShopIcon/,
/// the pack pictures and skin-card icons, and the smith at rest 03_UI/06_BlackSmith/Tanning.
/// </summary>
internal static class Shop
{
    private const string Icons = "03_UI/04_CashShopIcon";

    public static void Bake(BakeContext context, GlyphLibrary glyphs)
    {
        string[] products = ["Gem", "SoulSpark", "HeroHeart", "Key"];
        // Three consecutive numbers share a product: p = 7 gives 7 / 3 = 2, HeroHeart, and 7 % 3 +
        // 1 = size 2. The order of the products array therefore decides the file numbers.
        for (var p = 0; p < 12; p++)
        {
            var (name, size) = (products[p / 3], (p % 3) + 1);
            context.Draw($"03_UI/03_CashShop/{p}", 256, 256, c => Pile(c, glyphs, name, size));
        }

        // The coin pack has a single size, so it stands outside the loop and takes the largest
        // pile.
        context.Draw("03_UI/03_CashShop/12", 256, 256, c => Pile(c, glyphs, "SlotCoin", 3));

        // The first name goes into the output path and the second is the key CurrencyArt draws by;
        // they differ for all but the key.
        foreach (var (file, name) in new[] { ("Jem", "Gem"), ("Soul", "SoulSpark"), ("Hero", "HeroHeart"), ("Key", "Key") })
        {
            context.Draw($"{Icons}/{file}", 96, 96, c => CurrencyArt.Draw(c, glyphs, name, new SKRect(10, 8, 84, 82)));
        }

        context.Draw($"{Icons}/0", 480, 400, c => Backboard(c, Palette.Hex(0x5FE8DA), Palette.TealShade));
        context.Draw($"{Icons}/1", 480, 400, c => Backboard(c, Palette.Hex(0xC9A8FF), Palette.VioletShade));

        context.Draw($"{Icons}/StarterPack", 256, 256, c => Pack(c, glyphs, "open-chest", "wood", Palette.Green));
        context.Draw($"{Icons}/SpecialPack", 256, 256, c => Pack(c, glyphs, "open-treasure-chest", "gold", Palette.Rare));
        context.Draw($"{Icons}/LuxuryPack", 256, 256, c => Pack(c, glyphs, "jewel-crown", "rose", Palette.Unique));

        // The special packs' skins are position 4 of the Knight's and the Archer's lists.
        foreach (var (file, id) in new[] { ("Knight_Weapon", 4), ("Knight_Skin", 54), ("Archer_Weapon", 204), ("Archer_Skin", 254) })
        {
            context.Draw($"{Icons}/{file}", 128, 128, c => Skins.DrawIcon(c, glyphs, id, new SKRect(10, 8, 118, 116)));
        }

        context.Draw("03_UI/06_BlackSmith/Tanning", 320, 256, c => Smithy(c, glyphs));
    }

    private static void Pile(SKCanvas canvas, GlyphLibrary glyphs, string name, int size)
    {
        Glow(canvas, 128, 132, 118, SKColors.White);
        // Later boxes are painted over earlier ones: at size 2 the second starts at x = 108 while
        // the first runs to 150, and at size 3 the last sits on top of the lower pair. Any size
        // other than 1 or 2 gets three.
        SKRect[] boxes = size switch
        {
            1 => [new(58, 54, 198, 194)],
            2 => [new(34, 70, 150, 186), new(108, 50, 224, 166)],
            _ => [new(24, 92, 126, 194), new(130, 92, 232, 194), new(74, 30, 182, 138)],
        };
        foreach (var box in boxes)
        {
            CurrencyArt.Draw(canvas, glyphs, name, box);
        }
    }

    private static void Pack(SKCanvas canvas, GlyphLibrary glyphs, string glyph, string material, SKColor glow)
    {
        Glow(canvas, 128, 128, 122, glow);
        var (light, shade) = Materials.Get(material);
        GlyphPainter.Paint(canvas, glyphs.Get(glyph), new SKRect(30, 30, 226, 222), light, shade, 8);
    }

    private static void Backboard(SKCanvas canvas, SKColor light, SKColor shade)
    {
        var rect = new SKRect(10, 8, 468, 386);
        using var outer = Shapes.RoundRect(rect, 30);
        Shapes.DropShadow(canvas, outer, 10);
        Shapes.Fill(canvas, outer, Palette.Ink);
        // Shrinking by 4 and taking 4 off the corner radius keeps the dark edge evenly wide around
        // the corners.
        using var face = Shapes.RoundRect(Bevel.Shrink(rect, 4), 26);
        Shapes.FillLit(canvas, face, light, shade);
        canvas.Save();
        // Holds the stripes inside the rounded face, since each band runs well past it; the
        // Restore after the loop lifts the clip before the gloss.
        canvas.ClipPath(face, antialias: true);
        using var stripe = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(26) };
        // Each band climbs 400 while moving 400 to the right, and is 28 wide in steps of 56, so
        // gaps equal bands. Starting at -400 puts the first band's upper end at x = 0, which
        // covers the top left corner.
        for (var x = -400; x < 480; x += 56)
        {
            using var band = PathGlyph.Polyline(true, new SKPoint(x, 400), new SKPoint(x + 28, 400), new SKPoint(x + 428, 0), new SKPoint(x + 400, 0));
            canvas.DrawPath(band, stripe);
        }

        canvas.Restore();
        Shapes.TopGloss(canvas, face, 5, SKColors.White.WithAlpha(170));
    }

    private static void Smithy(SKCanvas canvas, GlyphLibrary glyphs)
    {
        Glow(canvas, 160, 150, 130, Palette.Orange);
        GlyphPainter.Paint(canvas, glyphs.Get("anvil"), new SKRect(40, 70, 280, 236), Palette.Hex(0xB7BED0), Palette.Hex(0x4A4F66), 7);
        // Comes after the anvil because their boxes overlap, and the hammer has to lie in front.
        GlyphPainter.Paint(canvas, glyphs.Get("flat-hammer"), new SKRect(150, 10, 270, 130), Palette.Wood, Palette.WoodShade, 5);
    }

    /// <summary>
    /// The gradient reaches zero alpha exactly at the circle's radius, so no edge shows. It must be
    /// called before the glyphs, or it would tint them.
    /// </summary>
    private static void Glow(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [colour.WithAlpha(150), colour.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(x, y, r, paint);
    }
}
