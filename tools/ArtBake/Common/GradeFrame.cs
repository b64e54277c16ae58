using SkiaSharp;

namespace Crownfall.ArtBake.Common;

/// <summary>The rounded, grade-coloured frame every item icon sits on; also baked empty as the entry frame.</summary>
internal static class GradeFrame
{
    /// <summary>Pixel size of item icons and their frames.</summary>
    public const int Size = 128;

    /// <summary>The inner well the picture goes in, for a frame of <see cref="Size"/>.</summary>
    public static SKRect Well => new(17, 15, Size - 19, Size - 21);

    public static void Draw(SKCanvas canvas, int grade)
    {
        var (light, shade) = Palette.GradeColours(grade);
        var outer = new SKRect(6, 4, Size - 8, Size - 10);
        using var outerPath = Shapes.RoundRect(outer, 22);
        Shapes.DropShadow(canvas, outerPath, 8);
        Shapes.Fill(canvas, outerPath, Palette.Ink);

        using var border = Shapes.RoundRect(Inset(outer, 3), 19);
        Shapes.FillLit(canvas, border, Palette.Mix(light, SKColors.White, 0.35f), shade);

        using var well = Shapes.RoundRect(Well, 13);
        Shapes.Fill(canvas, well, Palette.Ink);
        using var inner = Shapes.RoundRect(Inset(Well, 2), 11);
        // A mid-tone well, so dark outlines and dark materials still stand out on it.
        var tint = grade == 0 ? 0.12f : 0.25f;
        Shapes.FillLit(
            canvas,
            inner,
            Palette.Mix(Palette.Hex(0x7A6CB0), light, tint),
            Palette.Mix(Palette.Panel, shade, tint * 0.7f));
        Glow(canvas, inner, light, grade == 0 ? (byte)70 : (byte)120);
        Shapes.TopGloss(canvas, border, 3, SKColors.White.WithAlpha(150));
    }

    private static void Glow(SKCanvas canvas, SKPath well, SKColor colour, byte alpha)
    {
        var b = well.Bounds;
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(b.MidX - (b.Width * 0.08f), b.MidY - (b.Height * 0.1f)),
            b.Width * 0.62f,
            [colour.WithAlpha(alpha), colour.WithAlpha(0)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.Save();
        canvas.ClipPath(well, antialias: true);
        canvas.DrawRect(b, paint);
        canvas.Restore();
    }

    private static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);
}
