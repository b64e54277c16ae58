/*
 * Defines the stones and paints one as a stack of layers: shadow, dark rim, shaded ball, sign and
 * gloss. Each layer covers part of the one before, so the order of the calls makes the picture.
 * All sizes derive from the radius, which lets the same code fill a framed icon's well and the
 * smaller currency picture.
 */
using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.ArtBake.Icons;

/// <summary>The four elemental stones: a glossy orb in the element's colour with its sign inside.</summary>
internal static class StoneArt
{
    /// <summary>Frame grade of the stones' item icons.</summary>
    public const int Grade = 1;

    public static readonly Stone[] All =
    [
        new(1000, "Flame", "flame", Palette.Orange, Palette.OrangeShade),
        new(1001, "Ice", "snowflake-2", Palette.Blue, Palette.BlueShade),
        new(1002, "Earth", "rock", Palette.Hex(0xC99A62), Palette.Hex(0x6B4A2E)),
        new(1003, "Nature", "oak-leaf", Palette.Green, Palette.GreenShade),
    ];

    public static void Draw(SKCanvas canvas, GlyphLibrary glyphs, Stone stone, SKRect box)
    {
        // The factor leaves room around the ball: an 82-wide box gives r = 34.4 and a rim of 37.5,
        // inside the half width of 41.
        var r = Math.Min(box.Width, box.Height) * 0.42f;
        var cx = box.MidX;
        var cy = box.MidY;
        using var orb = Shapes.Circle(cx, cy, r);
        Shapes.DropShadow(canvas, orb, r * 0.18f);
        // Filled as a whole disc; the ball then hides all but a ring 0.09 r wide.
        using var rim = Shapes.Circle(cx, cy, r + (r * 0.09f));
        Shapes.Fill(canvas, rim, Palette.Ink);

        // The bright centre sits up and left. The far edge of the ball is about 1.53 r from it, so
        // the ball runs through nearly the whole gradient and is darkest at the lower right.
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (r * 0.35f), cy - (r * 0.4f)),
            r * 1.5f,
            [Palette.Mix(stone.Light, SKColors.White, 0.45f), stone.Light, stone.Shade, Palette.Mix(stone.Shade, Palette.Ink, 0.4f)],
            [0f, 0.35f, 0.8f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(orb, paint);
        }

        // The corners of this square lie 0.82 r from the centre, so the sign stays within the
        // ball.
        var sign = new SKRect(cx - (r * 0.58f), cy - (r * 0.58f), cx + (r * 0.58f), cy + (r * 0.58f));
        GlyphPainter.Paint(canvas, glyphs.Get(stone.Glyph), sign, SKColors.White, Palette.Mix(stone.Light, SKColors.White, 0.3f), outline: r * 0.06f);

        // Painted last, so the shine also lies over the top of the sign.
        using var gloss = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(150) };
        canvas.DrawOval(new SKRect(cx - (r * 0.62f), cy - (r * 0.82f), cx - (r * 0.05f), cy - (r * 0.45f)), gloss);
    }

    internal sealed record Stone(int Id, string Name, string Glyph, SKColor Light, SKColor Shade);
}
