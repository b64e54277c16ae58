/*
 * Turns a named pose into a finished picture. Render makes a padded canvas, Draw runs the pose's
 * commands in order, and Finish produces the image from the canvas. Each drawn cell holds either a
 * palette symbol or a fixed colour: parts and nested poses stay symbols until Finish, while
 * pictures from other documents arrive already coloured. The constructor's look picks one costume,
 * which can swap parts and override colours for everything this renderer draws.
 */
namespace Crownfall.ArtBake.Pixel;

/// <summary>
/// Draws a document's poses in one look: runs the pose commands onto a canvas, then colours the symbols
/// (with rim light from the top-left) and puts the outline around the figure.
/// </summary>
public sealed partial class PoseRenderer(PixelDocument doc, int look, DocumentLibrary library)
{
    /// <summary>
    /// Null for look 0 and also for a look the document has no costume for; both then use the plain
    /// parts and palette without an error.
    /// </summary>
    private readonly PixelCostume? costume = look == 0 ? null : doc.Costumes.GetValueOrDefault(look);

    public PixelDocument Document => doc;

    /// <summary>The frame size of a pose including padding.</summary>
    public (int W, int H) FrameSize(PixelPose pose)
    {
        // Padding counts on both sides: a 32 x 32 frame with a Pad of 2 gives 36 x 36.
        var (w, h) = pose.Size ?? (doc.FrameWidth, doc.FrameHeight);
        return (w + 2 * doc.Pad, h + 2 * doc.Pad);
    }

    /// <summary>The pivot of a pose, normalised with (0, 0) at the bottom-left, padding included.</summary>
    public (double X, double Y) Pivot(PixelPose pose)
    {
        var (w, h) = pose.Size ?? (doc.FrameWidth, doc.FrameHeight);
        var (px, py) = pose.Pivot ?? (doc.PivotX, doc.PivotY);
        var (fw, fh) = FrameSize(pose);
        // The pose's pivot is a fraction of the unpadded frame, so it is scaled to pixels, moved
        // by the pad and divided by the padded size. With a 32 px frame and a Pad of 2, a Y of 0
        // becomes 2 / 36, about 0.056, while 0.5 stays 0.5.
        return ((px * w + doc.Pad) / fw, (py * h + doc.Pad) / fh);
    }

    public PixelImage Render(string poseName, SourceSpot from)
    {
        var pose = doc.Poses.GetValueOrDefault(poseName) ?? throw from.Error($"no pose '{poseName}'");
        var (w, h) = FrameSize(pose);
        var canvas = new Canvas(w, h);
        // Starting at the pad makes command coordinates count from the corner of the unpadded
        // frame.
        Draw(pose, canvas, doc.Pad, doc.Pad, 0);
        return Finish(canvas, outline: !pose.NoOutline);
    }

    private void Draw(PixelPose pose, Canvas canvas, int ox, int oy, int depth)
    {
        // Depth grows by one for each nested pose, so a cycle ends here instead of overflowing the
        // stack. Nesting deeper than 16 counts as a cycle.
        if (depth > 16) throw pose.Spot.Error($"pose '{pose.Name}' draws itself");
        foreach (var command in pose.Commands)
            DrawCommand(command, canvas, ox, oy, depth);
    }

    private void DrawCommand(PoseCommand c, Canvas canvas, int ox, int oy, int depth)
    {
        switch (c.Op)
        {
            case "pose": DrawPose(c, canvas, ox, oy, depth); break;
            case "image": DrawImage(c, canvas, ox, oy); break;
            case "rect": case "disc": case "ring": case "line": case "tri": case "grad": case "hills":
            case "dither": case "clear": case "scatter": case "tile": case "spray":
                DrawShape(c, canvas, ox, oy);
                break;
            // Any other word is taken as a part name, so a part named like a command above can't
            // be drawn this way.
            default: DrawPart(c, canvas, ox, oy); break;
        }
    }

    private PixelPart Part(string name, SourceSpot spot)
    {
        // The swap is applied once and not followed further; the part it names must exist in the
        // same document.
        if (costume != null && costume.Swaps.TryGetValue(name, out var swapped)) name = swapped;
        return doc.Parts.GetValueOrDefault(name) ?? throw spot.Error($"no part '{name}'");
    }

    private void DrawPart(PoseCommand c, Canvas canvas, int ox, int oy)
    {
        if (c.Args.Count < 2) throw c.Spot.Error($"expected: {c.Op} X Y [flip] [flipy] [rot N]");
        var part = Part(c.Op, c.Spot);
        // The number is the count of fixed arguments before the options: 2 here, 3 for poses and 4
        // for images.
        var place = Placement.Read(c, 2);
        var x0 = ox + PixelParser.Int(c.Args[0], c.Spot);
        var y0 = oy + PixelParser.Int(c.Args[1], c.Spot);
        if (place.Paint != '\0') CheckSymbol(place.Paint, c.Spot);
        StampPart(part, canvas, x0, y0, place, c.Spot);
    }

    private void StampPart(PixelPart part, Canvas canvas, int x0, int y0, Placement place, SourceSpot spot)
    {
        for (var y = 0; y < part.Height; y++)
            for (var x = 0; x < part.Width; x++)
            {
                var s = part.At(x, y);
                if (s == '.') continue;
                // The part's own symbol is checked even when a paint symbol replaces it.
                CheckSymbol(s, spot);
                var (tx, ty) = place.Map(x, y, part.Width, part.Height);
                canvas.SetSymbol(x0 + tx, y0 + ty, place.Paint != '\0' ? place.Paint : s);
            }
    }

    private void DrawPose(PoseCommand c, Canvas canvas, int ox, int oy, int depth)
    {
        if (c.Args.Count < 3) throw c.Spot.Error("expected: pose NAME X Y [flip] [flipy] [rot N]");
        var inner = doc.Poses.GetValueOrDefault(c.Args[0]) ?? throw c.Spot.Error($"no pose '{c.Args[0]}'");
        var place = Placement.Read(c, 3);
        if (place.Paint != '\0') CheckSymbol(place.Paint, c.Spot);
        var (w, h) = inner.Size ?? (doc.FrameWidth, doc.FrameHeight);
        // The inner pose gets its own unpadded canvas, so that flips and rotation act on the whole
        // pose and not on each command.
        var temp = new Canvas(w, h);
        Draw(inner, temp, 0, 0, depth + 1);
        var x0 = ox + PixelParser.Int(c.Args[1], c.Spot);
        var y0 = oy + PixelParser.Int(c.Args[2], c.Spot);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                if (temp.IsEmpty(x, y)) continue;
                var (tx, ty) = place.Map(x, y, w, h);
                var s = place.Paint != '\0' ? place.Paint : temp.SymbolAt(x, y);
                // A '\0' symbol on a filled cell marks a fixed colour, which is copied as it is.
                // Other cells pass on their symbol, to be coloured with the outer pose.
                if (s != '\0') canvas.SetSymbol(x0 + tx, y0 + ty, s);
                else canvas.SetColor(x0 + tx, y0 + ty, temp.ColorAt(x, y));
            }
    }

    private void DrawImage(PoseCommand c, Canvas canvas, int ox, int oy)
    {
        if (c.Args.Count < 4) throw c.Spot.Error("expected: image FILE POSE X Y [look N] [scale S] [flip]");
        var place = Placement.Read(c, 4);
        // The file name is resolved from the folder of the document holding the command, not from
        // the working directory.
        var other = library.Get(Path.GetFullPath(Path.Combine(Path.GetDirectoryName(c.Spot.File)!, c.Args[0])), c.Spot);
        // The other document is rendered with its own palette, look, padding and outline, so X and
        // Y place the corner of its padded picture.
        var picture = new PoseRenderer(other, place.Look, library).Render(c.Args[1], c.Spot);
        var x0 = ox + PixelParser.Int(c.Args[2], c.Spot);
        var y0 = oy + PixelParser.Int(c.Args[3], c.Spot);
        int w = picture.Width * place.Scale, h = picture.Height * place.Scale;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                // Integer division repeats source pixels: at scale 3, columns 0 to 2 all read
                // source column 0.
                var color = picture[x / place.Scale, y / place.Scale];
                if (color >> 24 == 0) continue;
                var (tx, ty) = place.Map(x, y, w, h);
                canvas.SetColor(x0 + tx, y0 + ty, color);
            }
    }

    private void CheckSymbol(char s, SourceSpot spot)
    {
        // Only the base palette counts, so a costume can recolour a symbol but can't introduce
        // one.
        if (!doc.Palette.ContainsKey(s)) throw spot.Error($"symbol '{s}' is not in the palette");
    }

    private PaletteEntry Entry(char s) =>
        costume != null && costume.Colors.TryGetValue(s, out var e) ? e : doc.Palette[s];
}
