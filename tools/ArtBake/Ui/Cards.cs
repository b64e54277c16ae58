/*
 * Paints the card pictures on canvases of one size, all built around the same Body rectangle, so a
 * frame laid over a face lines up with it. Bake runs Frame and Face once per grade with that
 * grade's colours, then Back once. Each painter works from the bottom layer up, so the order of
 * its calls decides what stays visible.
 */
using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.ArtBake.Ui;

/// <summary>
/// Gacha cards, 256 x 352: 03_UI/05_CardBoard/0..2 are the frames by grade (drawn over the card),
/// 3..5 the card faces by grade, and Back the face-down card.
/// </summary>
internal static class Cards
{
    private const string Folder = "03_UI/05_CardBoard";
    private const int Width = 256;
    private const int Height = 352;
    /// <summary>
    /// Spans 12 to 242 across and 10 to 336 down, leaving a margin for the shadow and for the ink
    /// that grows past the body.
    /// </summary>
    private static readonly SKRect Body = new(12, 10, Width - 14, Height - 16);

    public static void Bake(BakeContext context, GlyphLibrary glyphs)
    {
        for (var grade = 0; grade < 3; grade++)
        {
            var (light, shade) = Palette.GradeColours(grade);
            context.Draw($"{Folder}/{grade}", Width, Height, c => Frame(c, light, shade));
            // Faces follow the three frames in the numbering: grade 0 has frame 0 and face 3,
            // grade 2 has frame 2 and face 5.
            context.Draw($"{Folder}/{grade + 3}", Width, Height, c => Face(c, light, shade, grade));
        }

        context.Draw($"{Folder}/Back", Width, Height, c => Back(c, glyphs));
    }

    private static void Frame(SKCanvas canvas, SKColor light, SKColor shade)
    {
        using var outer = Shapes.RoundRect(Body, 24);
        using var hole = Shapes.RoundRect(Bevel.Shrink(Body, 14), 14);
        // Cutting out the hole leaves the middle transparent, so the card beneath shows through.
        // Op gives null when the path operation fails, which stops the bake here.
        using var ring = outer.Op(hole, SKPathOp.Difference) ?? throw new InvalidOperationException("card frame");
        // The ink ring reaches 2 px further than the coloured ring both outward and inward (Shrink
        // 16 against 14). Painted first, it is left showing as a thin line along both edges.
        using var inkRing = Shapes.RoundRect(Bevel.Grow(Body, 2), 26);
        using var inkHole = Shapes.RoundRect(Bevel.Shrink(Body, 16), 12);
        using var ink = inkRing.Op(inkHole, SKPathOp.Difference) ?? throw new InvalidOperationException("card frame");
        Shapes.Fill(canvas, ink, Palette.Ink);
        Shapes.FillLit(canvas, ring, Palette.Mix(light, SKColors.White, 0.4f), shade);
        Shapes.TopGloss(canvas, ring, 3, SKColors.White.WithAlpha(170));
        // Each stud sits 7 px in from both sides, half the ring's 14 px width. At the rounded
        // corner that point falls almost on the outer curve (17 times the root of 2 is about 24,
        // the radius), so the studs stick out a little.
        foreach (var (x, y) in new[] { (Body.Left + 7, Body.Top + 7), (Body.Right - 7, Body.Top + 7), (Body.Left + 7, Body.Bottom - 7), (Body.Right - 7, Body.Bottom - 7) })
        {
            using var stud = Shapes.Circle(x, y, 6);
            Shapes.Fill(canvas, stud, Palette.Ink);
            using var top = Shapes.Circle(x, y, 4);
            Shapes.FillLit(canvas, top, SKColors.White, shade);
        }
    }

    private static void Face(SKCanvas canvas, SKColor light, SKColor shade, int grade)
    {
        using var body = Shapes.RoundRect(Body, 24);
        Shapes.DropShadow(canvas, body, 10);
        Shapes.Fill(canvas, body, Palette.Ink);
        // Shrinking by 3 and cutting the radius from 24 to 21 leaves an even 3 px ink outline.
        using var face = Shapes.RoundRect(Bevel.Shrink(Body, 3), 21);
        Shapes.FillLit(canvas, face, Palette.Mix(Palette.Hex(0x7A6CB0), light, 0.25f), Palette.Mix(Palette.PanelDeep, shade, 0.2f));

        // Rays from behind the item, stronger for the higher grades.
        canvas.Save();
        // The rays run 400 px from the centre, well past the card, so they are clipped to the face
        // until Restore.
        canvas.ClipPath(face, antialias: true);
        var centre = new SKPoint(Body.MidX, Body.MidY - 20);
        // The alpha is 40, 65 and 90 for grades 0, 1 and 2.
        using var ray = new SKPaint { IsAntialias = true, Color = light.WithAlpha((byte)(40 + (grade * 25))) };
        for (var i = 0; i < 12; i++)
        {
            // Twelve rays start 30 degrees apart and each is about 13 degrees wide, which leaves
            // gaps of about 17 degrees.
            var a0 = i * MathF.PI / 6;
            var a1 = a0 + (MathF.PI / 14);
            using var wedge = PathGlyph.Polyline(true, centre,
                new SKPoint(centre.X + (400 * MathF.Cos(a0)), centre.Y + (400 * MathF.Sin(a0))),
                new SKPoint(centre.X + (400 * MathF.Cos(a1)), centre.Y + (400 * MathF.Sin(a1))));
            canvas.DrawPath(wedge, ray);
        }

        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(centre, 110, [light.WithAlpha(170), light.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        // The circle has the gradient's own radius, where the alpha has reached 0, so the glow
        // shows no hard edge.
        canvas.DrawCircle(centre, 110, glow);
        canvas.Restore();

        // The name plate at the bottom.
        using var plate = Shapes.RoundRect(new SKRect(Body.Left + 22, Body.Bottom - 68, Body.Right - 22, Body.Bottom - 26), 12);
        Shapes.Fill(canvas, plate, Palette.Ink.WithAlpha(150));
    }

    private static void Back(SKCanvas canvas, GlyphLibrary glyphs)
    {
        using var body = Shapes.RoundRect(Body, 24);
        Shapes.DropShadow(canvas, body, 10);
        Shapes.Fill(canvas, body, Palette.Ink);
        using var face = Shapes.RoundRect(Bevel.Shrink(Body, 3), 21);
        Shapes.FillLit(canvas, face, Palette.Hex(0x6A57B8), Palette.Hex(0x2F2466));
        using var inner = Shapes.RoundRect(Bevel.Shrink(Body, 16), 14);
        // The same path serves as the gold line and, below, as the clip for the lattice.
        Shapes.Stroke(canvas, inner, Palette.Gold, 4);

        // A lattice of small diamonds, then the crown seal in the middle.
        canvas.Save();
        canvas.ClipPath(inner, antialias: true);
        using var diamond = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(28) };
        for (var y = 0; y < Height; y += 32)
        {
            // Odd rows start half a step in: y = 0 begins at x = 0, y = 32 at x = 16, y = 64 at 0
            // again.
            for (var x = (y / 32 % 2) * 16; x < Width; x += 32)
            {
                using var d = PathGlyph.Polyline(true, new SKPoint(x, y - 10), new SKPoint(x + 10, y), new SKPoint(x, y + 10), new SKPoint(x - 10, y));
                canvas.DrawPath(d, diamond);
            }
        }

        canvas.Restore();
        var cx = Body.MidX;
        var cy = Body.MidY;
        using var seal = Shapes.Circle(cx, cy, 62);
        Shapes.Fill(canvas, seal, Palette.Ink);
        // The radius is 5 px less than the ink circle's, which leaves the seal's dark rim.
        using var sealFace = Shapes.Circle(cx, cy, 57);
        Shapes.FillLit(canvas, sealFace, Palette.Hex(0x8C78E0), Palette.Hex(0x3A2C80));
        GlyphPainter.Paint(canvas, glyphs.Get("crown"), new SKRect(cx - 40, cy - 40, cx + 40, cy + 36), Palette.Hex(0xFFE27A), Palette.GoldShade, 4);
    }
}
