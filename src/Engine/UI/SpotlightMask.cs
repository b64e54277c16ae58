using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>
/// A dark overlay over the whole canvas with a hole: the object's own rectangle, shaped by
/// <see cref="Sprite"/> (opaque texels open the hole; no sprite opens the whole rectangle). Move and
/// size the object to move the spotlight. Touches in the hole reach what lies below; the dark part
/// blocks them.
/// </summary>
public sealed class SpotlightMask : Graphic, IAnimatableSprite
{
    public SpotlightMask() => Color = new Color(0f, 0f, 0f, 0.75f);

    public Sprite? Sprite { get; set; }

    internal override bool Catches(Vector2 local) => !RectTransform.Rect.Contains(local);

    internal override void Draw(DrawList list, Matrix3x2 toPass, int layer, int order)
    {
        if (Canvas is not { } canvas || Color.A <= 0f) return;
        var cover = Bounds(canvas.RectTransform.Rect, canvas.Transform.LocalToWorldMatrix * canvas.WorldToCanvas);
        var rect = RectTransform.Rect;
        var hole = Bounds(rect, toPass).Intersect(cover);
        // Four strips around the hole's box: below, above, left and right of it.
        Strip(list, Rect.MinMax(cover.Min, new Vector2(cover.XMax, hole.Y)), layer, order);
        Strip(list, Rect.MinMax(new Vector2(cover.X, hole.YMax), cover.Max), layer, order);
        Strip(list, Rect.MinMax(new Vector2(cover.X, hole.Y), new Vector2(hole.X, hole.YMax)), layer, order);
        Strip(list, Rect.MinMax(new Vector2(hole.XMax, hole.Y), new Vector2(cover.XMax, hole.YMax)), layer, order);
        if (Sprite is not { } s || rect.Width <= 0f || rect.Height <= 0f) return;
        var unit = Matrix3x2.CreateScale(rect.Width, rect.Height) * Matrix3x2.CreateTranslation(rect.X, rect.Y) * toPass;
        var source = new Rect(s.Rect.X, s.Rect.Y, s.Rect.Width, s.Rect.Height);
        list.Add(DrawCommand.Quad(s, source, unit, Color, EffectFlags.Cutout).Sorted(layer, order));
    }

    void Strip(DrawList list, Rect r, int layer, int order)
    {
        if (r.Width > 0f && r.Height > 0f) list.Add(DrawCommand.FilledRect(r, Color).Sorted(layer, order));
    }

    static Rect Bounds(Rect r, Matrix3x2 m)
    {
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        var c = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        var d = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        return Rect.MinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
