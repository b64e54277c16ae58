using SkiaSharp;

namespace Crownfall.ArtBake.Common;

/// <summary>
/// Paints a one-colour glyph as a lit object: soft shadow, dark outline, light-to-shade fill, a bright
/// bevel on the edges facing the top-left light and a dark one on the far edges.
/// </summary>
internal static class GlyphPainter
{
    public static void Paint(SKCanvas canvas, SKPicture glyph, SKRect box, SKColor light, SKColor shade, float outline = 5)
    {
        using var mask = Mask(canvas, glyph, box);
        var scale = box.Width / 100f;
        var bevel = Math.Max(1.5f, 2.6f * scale);

        using (var shadow = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(Palette.Shadow, SKBlendMode.SrcIn),
            ImageFilter = SKImageFilter.CreateBlur(outline * 0.9f, outline * 0.9f, SKImageFilter.CreateDilate(outline, outline)),
        })
        {
            canvas.DrawImage(mask, outline * 0.5f, outline * 1.1f, SKSamplingOptions.Default, shadow);
        }

        using (var ink = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(Palette.Ink, SKBlendMode.SrcIn),
            ImageFilter = SKImageFilter.CreateDilate(outline, outline),
        })
        {
            canvas.DrawImage(mask, 0, 0, SKSamplingOptions.Default, ink);
        }

        var bounds = new SKRect(0, 0, mask.Width, mask.Height);
        canvas.SaveLayer(bounds, null);
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(box.Left, box.Top),
            new SKPoint(box.Left + (box.Width * 0.35f), box.Bottom),
            [light, Palette.Mix(light, shade, 0.45f), shade],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(bounds, fill);
        }

        using (var keep = new SKPaint { BlendMode = SKBlendMode.DstIn })
        {
            canvas.DrawImage(mask, 0, 0, SKSamplingOptions.Default, keep);
        }

        EdgeBand(canvas, mask, SKColors.White.WithAlpha(170), bevel, bevel);
        EdgeBand(canvas, mask, Palette.Ink.WithAlpha(120), -bevel, -bevel);
        canvas.Restore();
    }

    /// <summary>The glyph scaled into the box, as an image the size of the canvas (alpha only matters).</summary>
    private static SKImage Mask(SKCanvas target, SKPicture glyph, SKRect box)
    {
        var size = target.DeviceClipBounds;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var cull = glyph.CullRect;
        var scale = Math.Min(box.Width / cull.Width, box.Height / cull.Height);
        canvas.Translate(box.MidX - (cull.MidX * scale), box.MidY - (cull.MidY * scale));
        canvas.Scale(scale);
        canvas.DrawPicture(glyph);
        return surface.Snapshot();
    }

    // The part of the glyph not covered by itself moved by (dx, dy): the edges facing away from that move.
    private static void EdgeBand(SKCanvas canvas, SKImage mask, SKColor colour, float dx, float dy)
    {
        var bounds = new SKRect(0, 0, mask.Width, mask.Height);
        using var layer = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        canvas.SaveLayer(bounds, layer);
        using (var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn) })
        {
            canvas.DrawImage(mask, 0, 0, SKSamplingOptions.Default, tint);
        }

        using (var cut = new SKPaint { BlendMode = SKBlendMode.DstOut })
        {
            canvas.DrawImage(mask, dx, dy, SKSamplingOptions.Default, cut);
        }

        canvas.Restore();
    }
}
