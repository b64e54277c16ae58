using SkiaSharp;

namespace Crownfall.ArtBake.Common;

/// <summary>Turns our own drawn shapes into glyph pictures, so they get the same painting as the icon glyphs.</summary>
internal static class PathGlyph
{
    /// <summary>A picture of the filled shape on a square of the given size.</summary>
    public static SKPicture Fill(SKPath shape, float size) => Record(size, canvas => Shapes.Fill(canvas, shape, SKColors.Black));

    /// <summary>A picture of the shape's outline drawn with a round pen.</summary>
    public static SKPicture Stroke(SKPath shape, float size, float width) =>
        Record(size, canvas => Shapes.Stroke(canvas, shape, SKColors.Black, width));

    public static SKPicture Record(float size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, size, size));
        draw(canvas);
        return recorder.EndRecording();
    }

    /// <summary>A path through the points, from SVG-like coordinates on the glyph square.</summary>
    public static SKPath Polyline(bool close, params SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        foreach (var p in points.Skip(1))
        {
            builder.LineTo(p);
        }

        if (close)
        {
            builder.Close();
        }

        return builder.Detach();
    }
}
