/*
 * Draws an image by cutting its rectangle and the sprite's pixel area into matching pairs of
 * target and source pieces, then adding one quad per pair to the draw list. Draw settles colour,
 * material and source area, then chooses Slices, FilledParts or Whole; each writes pairs into the
 * shared buffer and returns how many are valid. Target rectangles have Y growing upward while
 * source rectangles have Y growing down from the file's top, so vertical cuts are mirrored between
 * the two.
 */
using System.Numerics;

namespace Crownfall.Engine.UI;

public sealed partial class Image
{
    /// <summary>A sliced image draws nine pieces; the other kinds fewer.</summary>
    const int MaxParts = 9;

    internal override void Draw(DrawList list, Matrix3x2 toPass, int layer, int order)
    {
        var color = TintedColor();
        var rect = RectTransform.Rect;
        // This also leaves out a fully transparent image, which can still catch the pointer
        // because that test does not depend on drawing.
        if (color.A <= 0f || rect.Width == 0f || rect.Height == 0f) return;
        if (Sprite is not { } sprite)
        {
            if (SolidWhenEmpty) list.Add(DrawCommand.FilledRect(UnitTo(rect) * toPass, color).Sorted(layer, order));
            return;
        }
        // The field is read instead of the Material property, whose getter would create a material
        // for each image drawn.
        var mat = material;
        var effects = mat?.Effects ?? EffectFlags.None;
        if (mat is not null) color = color with { A = color.A * mat.AlphaMultiplier };
        var source = new Rect(sprite.Rect.X, sprite.Rect.Y, sprite.Rect.Width, sprite.Rect.Height);
        // Offset and scale are fractions of the sprite: an offset of 0.5 on a 100 pixel wide
        // source moves it 50 pixels right. Y is subtracted because source rows run downward. The
        // result may reach past the sprite's own area.
        if (mat is not null && (mat.MainTextureOffset != Vector2.Zero || mat.MainTextureScale != Vector2.One))
            source = new Rect(source.X + mat.MainTextureOffset.X * source.Width, source.Y - mat.MainTextureOffset.Y * source.Height,
                source.Width * mat.MainTextureScale.X, source.Height * mat.MainTextureScale.Y);
        // The aspect comes from the source after the material's scale, so a scaled texture changes
        // the fitted shape.
        if (PreserveAspect && Type == ImageType.Simple) rect = Fit(rect, source.Size);
        // Pieces are cut into a buffer on the stack, so drawing allocates nothing.
        Span<(Rect To, Rect From)> parts = stackalloc (Rect, Rect)[MaxParts];
        // A sliced image without borders falls through to a single whole piece, as does a simple
        // one.
        var count = Type switch
        {
            ImageType.Sliced when SliceBorder != Vector4.Zero => Slices(rect, source, parts),
            ImageType.Filled => FilledParts(rect, source, parts),
            _ => Whole(rect, source, parts),
        };
        for (var i = 0; i < count; i++) Quad(list, sprite, parts[i].From, parts[i].To, toPass, color, effects, mat, layer, order);
    }

    static void Quad(DrawList list, Sprite sprite, Rect piece, Rect target, Matrix3x2 toPass, Color color, EffectFlags effects, Material? mat, int layer, int order)
    {
        // A zero border gives slices without width or height, and these are dropped here.
        if (target.Width <= 0f || target.Height <= 0f) return;
        list.Add(DrawCommand.Quad(sprite, piece, UnitTo(target) * toPass, color, effects, mat).Sorted(layer, order));
    }

    /// <summary>The unit square onto a rectangle.</summary>
    static Matrix3x2 UnitTo(Rect r) => Matrix3x2.CreateScale(r.Width, r.Height) * Matrix3x2.CreateTranslation(r.X, r.Y);

    /// <summary>
    /// Takes the smaller of the two ratios so the whole picture fits, centred. A 50 by 50 sprite in
    /// a 200 by 100 rectangle has ratios 4 and 2, so it is drawn at 100 by 100. An empty source
    /// leaves the rectangle unchanged, which avoids dividing by zero.
    /// </summary>
    static Rect Fit(Rect rect, Vector2 pixels)
    {
        if (pixels.X <= 0 || pixels.Y <= 0) return rect;
        var scale = Math.Min(rect.Width / pixels.X, rect.Height / pixels.Y);
        var size = pixels * scale;
        return new Rect(rect.Center - size / 2f, size);
    }

    // Nine pieces; source rows run from the file's top, target rows from the rectangle's bottom.
    int Slices(Rect rect, Rect source, Span<(Rect To, Rect From)> parts)
    {
        var b = SliceBorder;
        // Borders are used at the same size in target and source, so corners are not scaled. With
        // borders of 20, a 64 pixel wide source stretched to 200 has its middle 24 pixels spread
        // over 160.
        ReadOnlySpan<float> xs = [rect.X, rect.X + b.X, rect.XMax - b.Z, rect.XMax];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + b.Y, rect.YMax - b.W, rect.YMax];
        ReadOnlySpan<float> us = [source.X, source.X + b.X, source.XMax - b.Z, source.XMax];
        // Listed from the largest value down, so that index 0 is the bottom edge here as it is in
        // ys. This is why the source rectangle below takes its minimum from row + 1.
        ReadOnlySpan<float> vs = [source.YMax, source.YMax - b.Y, source.Y + b.W, source.Y];
        var count = 0;
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                parts[count++] = (Rect.MinMax(new(xs[col], ys[row]), new(xs[col + 1], ys[row + 1])),
                    Rect.MinMax(new(us[col], vs[row + 1]), new(us[col + 1], vs[row])));
        return count;
    }

    static int Whole(Rect rect, Rect source, Span<(Rect To, Rect From)> parts)
    {
        parts[0] = (rect, source);
        return 1;
    }

    // Horizontal and vertical fills cut one piece; a radial fill shows whole quarters and a cut of the last.
    int FilledParts(Rect rect, Rect source, Span<(Rect To, Rect From)> parts)
    {
        var a = FillAmount;
        // Zero parts means Draw adds no quad at all.
        if (a <= 0f) return 0;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                // Target and source are cut by the same fraction, so the picture is uncovered
                // rather than squeezed: at 0.25 a 200 wide bar shows 50 units of the sprite's
                // first quarter.
                var w = rect.Width * a;
                var sw = source.Width * a;
                parts[0] = FillOrigin == 0
                    ? (new Rect(rect.X, rect.Y, w, rect.Height), new Rect(source.X, source.Y, sw, source.Height))
                    : (new Rect(rect.XMax - w, rect.Y, w, rect.Height), new Rect(source.XMax - sw, source.Y, sw, source.Height));
                return 1;
            case FillMethod.Vertical:
                var h = rect.Height * a;
                var sh = source.Height * a;
                // The bottom of the picture is at the source's YMax, so filling from the bottom
                // takes the last sh rows of the source.
                parts[0] = FillOrigin == 0
                    ? (new Rect(rect.X, rect.Y, rect.Width, h), new Rect(source.X, source.YMax - sh, source.Width, sh))
                    : (new Rect(rect.X, rect.YMax - h, rect.Width, h), new Rect(source.X, source.Y, source.Width, sh));
                return 1;
            default:
                // Quarters clockwise piece the top right; the last one is cut across its height.
                var c = rect.Center;
                var sc = source.Center;
                // The order is top right, bottom right, bottom left, top left, and the index tests
                // below depend on it. Upper target quarters pair with the source rows nearest its
                // Y.
                ReadOnlySpan<(Rect, Rect)> quarters =
                [
                    (Rect.MinMax(c, rect.Max), Rect.MinMax(new(sc.X, source.Y), new(source.XMax, sc.Y))),
                    (Rect.MinMax(new(c.X, rect.Y), new(rect.XMax, c.Y)), Rect.MinMax(sc, source.Max)),
                    (Rect.MinMax(rect.Min, c), Rect.MinMax(new(source.X, sc.Y), new(sc.X, source.YMax))),
                    (Rect.MinMax(new(rect.X, c.Y), new(c.X, rect.YMax)), Rect.MinMax(source.Min, sc)),
                ];
                var count = 0;
                for (var q = 0; q < 4; q++)
                {
                    // Each quarter covers 0.25 of the amount. At 0.6 the product is 2.4: quarters
                    // 0 and 1 are whole, quarter 2 gets 0.4, and quarter 3 clamps to 0 and ends
                    // the loop.
                    var part = Math.Clamp(a * 4f - q, 0f, 1f);
                    if (part <= 0f) break;
                    var (target, piece) = quarters[q];
                    // Quarters 0 and 3 form the upper half and keep their top edge when cut; 1 and
                    // 2 keep their bottom edge. The source is cut at the matching edge, so the
                    // visible part stays in place and unscaled by the cut.
                    parts[count++] = part >= 1f ? (target, piece)
                        : (target with { Height = target.Height * part, Y = q is 0 or 3 ? target.YMax - target.Height * part : target.Y },
                            piece with { Height = piece.Height * part, Y = q is 0 or 3 ? piece.Y : piece.YMax - piece.Height * part });
                }
                return count;
        }
    }
}
