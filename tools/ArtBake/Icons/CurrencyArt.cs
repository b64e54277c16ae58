/*
 * Draws one currency or pickup, chosen by name, into a given box on the caller's canvas. Draw
 * sends coins to Coin, which builds a disc from Shapes and puts an emblem on it, and paints the
 * others directly with GlyphPainter, using library glyphs or the heart built in HeartPath. Sizes
 * follow the box through Outline and Part, so the same art works at different scales. Names and
 * the cases in Draw must be kept in step.
 */
using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.ArtBake.Icons;

/// <summary>Currencies and pickups, drawn the same way wherever they appear (stage, HUD, shop).</summary>
internal static class CurrencyArt
{
    /// <summary>Every currency or pickup by its picture name.</summary>
    public static readonly string[] Names = ["Gold", "Gem", "Key", "SlotCoin", "SoulSpark", "HeroHeart", "Heart", "Shield"];

    /// <summary>
    /// Matches the name by exact case and throws for an unknown one before anything is drawn. Glyph
    /// pictures come from the library's cache and are shared between calls, so they must not be
    /// disposed here.
    /// </summary>
    public static void Draw(SKCanvas canvas, GlyphLibrary glyphs, string name, SKRect box)
    {
        switch (name)
        {
            case "Gold":
                Coin(canvas, glyphs.Get("crown"), box, Palette.Hex(0xFFE27A), Palette.GoldShade);
                break;
            case "SlotCoin":
                Coin(canvas, glyphs.Get("round-star"), box, Palette.Hex(0xFFB8E8), Palette.UniqueShade);
                break;
            case "Gem":
                GlyphPainter.Paint(canvas, glyphs.Get("cut-diamond"), box, Palette.Hex(0xB8FFF6), Palette.Hex(0x0E9C96), Outline(box));
                break;
            case "Key":
                GlyphPainter.Paint(canvas, glyphs.Get("key"), box, Palette.Hex(0xFFE48A), Palette.Hex(0xC9821A), Outline(box));
                break;
            case "SoulSpark":
                GlyphPainter.Paint(canvas, glyphs.Get("spark-spirit"), box, Palette.Hex(0xFFC27A), Palette.Hex(0xC2300A), Outline(box));
                break;
            case "HeroHeart":
                // Only the alpha of the black heart picture matters, as GlyphPainter supplies the
                // colours. The 100 must equal the square HeartPath is drawn on, or the heart would
                // be scaled and placed wrongly in the box.
                GlyphPainter.Paint(canvas, PathGlyph.Fill(HeartPath(), 100), box, Palette.Hex(0xFFEB8A), Palette.Hex(0xC98A14), Outline(box));
                // The crown is painted second so that it lies on the heart. In a box of 100 by 100
                // it covers 30 to 70 across and 22 to 62 down, with half the outline to suit its
                // smaller size.
                GlyphPainter.Paint(canvas, glyphs.Get("crown"), Part(box, 0.3f, 0.22f, 0.4f), SKColors.White, Palette.Hex(0xFFE6B0), Outline(box) * 0.5f);
                break;
            case "Heart":
                GlyphPainter.Paint(canvas, PathGlyph.Fill(HeartPath(), 100), box, Palette.Hex(0xFF8C8C), Palette.RedShade, Outline(box));
                break;
            case "Shield":
                GlyphPainter.Paint(canvas, glyphs.Get("shield"), box, Palette.Hex(0xA8DCFF), Palette.BlueShade, Outline(box));
                break;
            default:
                throw new ArgumentException($"no currency or pickup named '{name}'", nameof(name));
        }
    }

    /// <summary>
    /// Five percent of the width, but at least 2.5 so that small pictures keep a visible outline. A
    /// width of 128 gives 6.4; the minimum applies below 50.
    /// </summary>
    private static float Outline(SKRect box) => Math.Max(2.5f, box.Width * 0.05f);

    /// <summary>A square part of the box: left and top as fractions of its size, and the part's size.</summary>
    private static SKRect Part(SKRect box, float left, float top, float size) => new(
        box.Left + (box.Width * left),
        box.Top + (box.Height * top),
        box.Left + (box.Width * (left + size)),
        box.Top + (box.Height * (top + size)));

    private static void Coin(SKCanvas canvas, SKPicture emblem, SKRect box, SKColor light, SKColor shade)
    {
        var cx = box.MidX;
        var cy = box.MidY;
        // The radius comes from the width alone and leaves room for the rim: a box 100 wide gives
        // 44, plus an outline of 5, which makes 49 of the 50 available.
        var r = box.Width * 0.44f;
        using var edge = Shapes.Circle(cx, cy, r);
        Shapes.DropShadow(canvas, edge, r * 0.16f);
        using var rim = Shapes.Circle(cx, cy, r + Outline(box));
        // The larger dark disc goes down first, and the lit disc then covers all but a ring of it,
        // which becomes the outline.
        Shapes.Fill(canvas, rim, Palette.Ink);
        Shapes.FillLit(canvas, edge, light, shade);
        using var face = Shapes.Circle(cx - (r * 0.03f), cy - (r * 0.04f), r * 0.76f);
        // The gradient runs the other way from the edge's, darker at the top and bright at the
        // bottom, so the face looks pressed into the coin.
        Shapes.FillLit(canvas, face, Palette.Mix(light, shade, 0.55f), Palette.Mix(light, SKColors.White, 0.4f));
        // The emblem's box ends at 0.46 of the radius below the centre but starts at 0.5 above it,
        // so the emblem sits slightly high.
        GlyphPainter.Paint(canvas, emblem, new SKRect(cx - (r * 0.5f), cy - (r * 0.5f), cx + (r * 0.5f), cy + (r * 0.46f)), light, shade, r * 0.06f);
        using var gloss = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(140) };
        // The highlight lies in the upper left, towards the light, and is drawn last so that it
        // covers the metal.
        canvas.DrawOval(new SKRect(cx - (r * 0.7f), cy - (r * 0.78f), cx - (r * 0.1f), cy - (r * 0.48f)), gloss);
    }

    /// <summary>
    /// Starts at the bottom tip and runs up the left side, through the notch at (50, 26) and down
    /// the right. The right side's points mirror the left's around x = 50, such as 8 and 92, so
    /// change both sides together.
    /// </summary>
    private static SKPath HeartPath()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(50, 88);
        builder.CubicTo(20, 66, 6, 48, 8, 32);
        builder.CubicTo(10, 14, 34, 6, 50, 26);
        builder.CubicTo(66, 6, 90, 14, 92, 32);
        builder.CubicTo(94, 48, 80, 66, 50, 88);
        builder.Close();
        return builder.Detach();
    }
}
