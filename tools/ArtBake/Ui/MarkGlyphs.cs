/*
 * Builds each sign as a recorded picture on a 100-unit square. The shapes are plain black; the
 * light and shade colours are given later, when a caller hands the picture to GlyphPainter.Paint.
 * Most methods build their paths first and then draw them inside a PathGlyph.Record callback.
 * Those paths are disposed when the method returns, so the callback has to run before that.
 */
using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.ArtBake.Ui;

/// <summary>Simple signs drawn as glyphs on a 100-unit square: cross, check, arrows, pause, gear.</summary>
internal static class MarkGlyphs
{
    public static SKPicture Cross()
    {
        // Combine disposes the two lines it is given, so only the joined path needs a using here.
        using var path = Combine(
            PathGlyph.Polyline(false, new SKPoint(22, 22), new SKPoint(78, 78)),
            PathGlyph.Polyline(false, new SKPoint(78, 22), new SKPoint(22, 78)));
        return PathGlyph.Stroke(path, 100, 20);
    }

    public static SKPicture Check()
    {
        using var path = PathGlyph.Polyline(false, new SKPoint(16, 52), new SKPoint(40, 76), new SKPoint(84, 26));
        return PathGlyph.Stroke(path, 100, 18);
    }

    /// <summary>A solid arrow head pointing left (-1) or right (1).</summary>
    public static SKPicture Arrow(int direction)
    {
        // Mirrors x about the middle for the left arrow: the base at 30 moves to 70 and the tip at
        // 80 to 20. Zero also counts as left.
        float X(float x) => direction > 0 ? x : 100 - x;
        using var path = PathGlyph.Polyline(true, new SKPoint(X(30), 14), new SKPoint(X(80), 50), new SKPoint(X(30), 86));
        return PathGlyph.Record(100, canvas =>
        {
            // The outline stroke over the fill enlarges the head by half its width, 6 units on
            // each side.
            Shapes.Fill(canvas, path, SKColors.Black);
            Shapes.Stroke(canvas, path, SKColors.Black, 12);
        });
    }

    public static SKPicture Up()
    {
        using var path = PathGlyph.Polyline(true, new SKPoint(14, 66), new SKPoint(50, 20), new SKPoint(86, 66));
        // The stem starts at 50, above the head's base at 66, so the two overlap without a gap.
        using var stem = Shapes.RoundRect(new SKRect(38, 50, 62, 86), 6);
        return PathGlyph.Record(100, canvas =>
        {
            Shapes.Fill(canvas, path, SKColors.Black);
            Shapes.Stroke(canvas, path, SKColors.Black, 10);
            Shapes.Fill(canvas, stem, SKColors.Black);
        });
    }

    /// <summary>A small arrow pointing down, the scroll hint of long pages.</summary>
    public static SKPicture Down()
    {
        using var path = PathGlyph.Polyline(true, new SKPoint(14, 34), new SKPoint(50, 80), new SKPoint(86, 34));
        return PathGlyph.Record(100, canvas =>
        {
            Shapes.Fill(canvas, path, SKColors.Black);
            Shapes.Stroke(canvas, path, SKColors.Black, 10);
        });
    }

    public static SKPicture Pause()
    {
        // Two bars 18 wide with 16 between them, mirrored about x = 50.
        using var left = Shapes.RoundRect(new SKRect(24, 18, 42, 82), 6);
        using var right = Shapes.RoundRect(new SKRect(58, 18, 76, 82), 6);
        return PathGlyph.Record(100, canvas =>
        {
            Shapes.Fill(canvas, left, SKColors.Black);
            Shapes.Fill(canvas, right, SKColors.Black);
        });
    }

    /// <summary>A cog wheel with eight teeth and a hole, for the settings button.</summary>
    public static SKPicture Gear()
    {
        const int teeth = 8;
        using var builder = new SKPathBuilder();
        for (var i = 0; i < teeth * 2; i++)
        {
            // Each tooth is a flat-topped step out from the rim; the corners sit half a step apart.
            var outer = i % 2 == 0;
            // Even steps are teeth at radius 44, odd steps the gaps between them at 34.
            var radius = outer ? 44f : 34f;
            for (var k = -1; k <= 1; k += 2)
            {
                // A step is 22.5 degrees and each gets two corners about 5 degrees either side of
                // its middle. Step 0 has them at -5 and +5 on the outer radius, step 1 at about
                // 17.5 and 27.5 on the inner one; the line between them is the tooth's sloping
                // flank.
                var angle = (i + k * 0.22f) * MathF.PI / teeth;
                var point = new SKPoint(50 + radius * MathF.Cos(angle), 50 + radius * MathF.Sin(angle));
                // Only the very first corner starts the contour; the others extend it until Close.
                if (i == 0 && k < 0) builder.MoveTo(point);
                else builder.LineTo(point);
            }
        }
        builder.Close();
        builder.AddCircle(50, 50, 14, SKPathDirection.CounterClockwise);
        using var gear = builder.Detach();
        // With even-odd filling, the area inside the circle is enclosed twice and so stays empty,
        // which makes the hole.
        gear.FillType = SKPathFillType.EvenOdd;
        return PathGlyph.Record(100, canvas => Shapes.Fill(canvas, gear, SKColors.Black));
    }

    /// <summary>A curved arrow turning back, for return buttons.</summary>
    public static SKPicture Back()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(80, 80);
        // The curve ends at x = 36, inside the head whose base is at 42, so the shaft's end is
        // hidden under the arrow head.
        builder.CubicTo(82, 40, 62, 32, 36, 34);
        using var curve = builder.Detach();
        using var head = PathGlyph.Polyline(true, new SKPoint(42, 12), new SKPoint(14, 36), new SKPoint(42, 58));
        return PathGlyph.Record(100, canvas =>
        {
            Shapes.Stroke(canvas, curve, SKColors.Black, 16);
            Shapes.Fill(canvas, head, SKColors.Black);
            Shapes.Stroke(canvas, head, SKColors.Black, 6);
        });
    }

    /// <summary>
    /// Takes ownership of both paths and disposes them, so pass only temporary ones; the caller
    /// disposes the result. The contours are appended and stay separate.
    /// </summary>
    private static SKPath Combine(SKPath a, SKPath b)
    {
        using var builder = new SKPathBuilder(a);
        builder.AddPath(b, SKPathAddMode.Append);
        a.Dispose();
        b.Dispose();
        return builder.Detach();
    }
}
