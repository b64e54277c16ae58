/*
 * Provides the basic drawing calls that the frame, coin and glyph code build on: a blank bitmap,
 * path builders, and fills, strokes, shadow and gloss for a path. Callers layer them from back to
 * front, usually shadow, dark backing, lit fill and then gloss, because each call paints over what
 * is already on the canvas. Calls that move or clip the canvas restore it before returning.
 * Returned bitmaps and paths belong to the caller, who disposes them.
 */
using SkiaSharp;

namespace Crownfall.ArtBake.Common;

/// <summary>Drawing steps shared by every baker, all lit from the top left.</summary>
internal static class Shapes
{
    /// <summary>A new transparent RGBA picture.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Gives drawing a known empty start, so pixels no baker touches end up fully transparent.
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Soft shadow below and right of a shape, as the top-left light throws it.</summary>
    public static void DropShadow(SKCanvas canvas, SKPath shape, float size)
    {
        // Blur and offset both grow with size: a size of 8 gives a blur sigma of 4 and a shift of
        // 2.8 right and 5.6 down. Draw it before the shape itself, or the shadow lands on top.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Palette.Shadow,
            ImageFilter = SKImageFilter.CreateBlur(size * 0.5f, size * 0.5f),
        };
        canvas.Save();
        canvas.Translate(size * 0.35f, size * 0.7f);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    /// <summary>Fills a shape with a vertical light-to-shade gradient (light at the top).</summary>
    public static void FillLit(SKCanvas canvas, SKPath shape, SKColor light, SKColor shade)
    {
        var bounds = shape.Bounds;
        // The end point lies a quarter of the width to the right, which tilts the gradient
        // slightly to suit light from the top left. A shape of 100 by 100 at the origin runs from
        // (0, 0) to (25, 100).
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(bounds.Left, bounds.Top),
            new SKPoint(bounds.Left + (bounds.Width * 0.25f), bounds.Bottom),
            [light, shade],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
    }

    public static void Fill(SKCanvas canvas, SKPath shape, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>
    /// The pen is centred on the path, so half the width falls outside the shape.
    /// </summary>
    public static void Stroke(SKCanvas canvas, SKPath shape, SKColor colour, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A thin bright rim along the upper part of a shape, where the light catches it.</summary>
    public static void TopGloss(SKCanvas canvas, SKPath shape, float inset, SKColor colour)
    {
        var bounds = shape.Bounds;
        // The rim fades to nothing at 55 percent of the height, which leaves the lower edge
        // without gloss.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top),
            new SKPoint(0, bounds.Top + (bounds.Height * 0.55f)),
            [colour, colour.WithAlpha(0)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = inset,
        };
        canvas.Save();
        // Clipping to the shape hides the outer half of the stroke, so an inset of 3 shows a rim
        // about 1.5 wide.
        canvas.ClipPath(shape, antialias: true);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, radius, radius, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    public static SKPath Circle(float x, float y, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(x, y, radius, SKPathDirection.Clockwise);
        return builder.Detach();
    }
}
