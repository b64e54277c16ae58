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
        // The mask covers only the box and room for the outline and shadow, drawn at its own origin.
        var margin = (int)Math.Ceiling((outline * 4) + 4);
        var origin = new SKPointI((int)Math.Floor(box.Left) - margin, (int)Math.Floor(box.Top) - margin);
        var local = new SKRect(box.Left - origin.X, box.Top - origin.Y, box.Right - origin.X, box.Bottom - origin.Y);
        using var mask = Mask(glyph, local, (int)Math.Ceiling(local.Right) + margin, (int)Math.Ceiling(local.Bottom) + margin);
        var bevel = Math.Max(1.5f, 2.6f * box.Width / 100f);

        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        var bounds = new SKRect(0, 0, mask.Width, mask.Height);

        using (var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(outline * 0.9f, outline * 0.9f) })
        {
            canvas.SaveLayer(bounds, blur);
            Spread(canvas, mask, outline, Palette.Shadow, outline * 0.5f, outline * 1.1f);
            canvas.Restore();
        }

        Spread(canvas, mask, outline, Palette.Ink, 0, 0);

        canvas.SaveLayer(bounds, null);
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(local.Left, local.Top),
            new SKPoint(local.Left + (local.Width * 0.35f), local.Bottom),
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
        canvas.Restore();
    }

    /// <summary>The glyph scaled into the box on a transparent image of the given size (alpha only matters).</summary>
    private static SKImage Mask(SKPicture glyph, SKRect box, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var cull = glyph.CullRect;
        var scale = Math.Min(box.Width / cull.Width, box.Height / cull.Height);
        canvas.Translate(box.MidX - (cull.MidX * scale), box.MidY - (cull.MidY * scale));
        canvas.Scale(scale);
        canvas.DrawPicture(glyph);
        return surface.Snapshot();
    }

    // The mask grown by a radius in one colour: copies stamped around two circles (much faster than
    // Skia's morphology filter, and smooth because the copies are antialiased).
    private static void Spread(SKCanvas canvas, SKImage mask, float radius, SKColor colour, float dx, float dy)
    {
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(colour.WithAlpha(255), SKBlendMode.SrcIn) };
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(colour.Alpha) };
        canvas.SaveLayer(new SKRect(0, 0, mask.Width, mask.Height), layer);
        foreach (var (r, steps) in new[] { (radius, 24), (radius * 0.5f, 12) })
        {
            for (var i = 0; i < steps; i++)
            {
                var a = i * MathF.Tau / steps;
                canvas.DrawImage(mask, dx + (r * MathF.Cos(a)), dy + (r * MathF.Sin(a)), SKSamplingOptions.Default, tint);
            }
        }

        canvas.DrawImage(mask, dx, dy, SKSamplingOptions.Default, tint);
        canvas.Restore();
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
