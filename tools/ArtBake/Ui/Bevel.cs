using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.ArtBake.Ui;

/// <summary>
/// The raised, rounded slab that buttons, tabs and badges are made of: ink outline, a darker lip below
/// (its depth), a lit face and a gloss along the top. Pressed slabs lose their depth and sit lower.
/// </summary>
internal static class Bevel
{
    public static void Slab(SKCanvas canvas, SKRect rect, float radius, SKColor light, SKColor shade, float depth, bool shadow = true)
    {
        var face = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - depth);
        using var whole = Shapes.RoundRect(rect, radius);
        if (shadow)
        {
            Shapes.DropShadow(canvas, whole, 6);
        }

        using var outline = Shapes.RoundRect(Grow(rect, 3), radius + 3);
        Shapes.Fill(canvas, outline, Palette.Ink);
        Shapes.Fill(canvas, whole, Palette.Mix(shade, Palette.Ink, 0.35f));
        using var facePath = Shapes.RoundRect(face, radius);
        Shapes.FillLit(canvas, facePath, light, Palette.Mix(light, shade, 0.75f));
        using var gloss = Shapes.RoundRect(
            new SKRect(face.Left + 5, face.Top + 4, face.Right - 5, face.Top + (face.Height * 0.45f)),
            Math.Max(2, radius - 4));
        using var glossPaint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, face.Top), new SKPoint(0, face.Top + (face.Height * 0.45f)),
                [SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(20)], SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(gloss, glossPaint);
    }

    public static SKRect Grow(SKRect r, float by) => new(r.Left - by, r.Top - by, r.Right + by, r.Bottom + by);

    public static SKRect Shrink(SKRect r, float by) => Grow(r, -by);
}
