using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>Walks canvases in drawing order: what is drawn later lies on top and is hit first.</summary>
internal static class UiTree
{
    public static Canvas? RootCanvasOf(Transform t)
    {
        Canvas? found = null;
        for (var x = t; x is not null; x = x.Parent)
            if (x.GameObject.GetComponent<Canvas>() is { } c) found = c;
        return found;
    }

    /// <summary>Every drawn graphic of an active canvas in drawing order, with its clip in canvas units.</summary>
    public static void Collect(Canvas canvas, List<(Graphic Graphic, Rect? Clip)> into)
    {
        if (!canvas.IsActiveAndEnabled) return;
        Visit(canvas, canvas.Transform, null, into);
    }

    static void Visit(Canvas canvas, Transform t, Rect? clip, List<(Graphic, Rect?)> into)
    {
        var obj = t.GameObject;
        if (!obj.ActiveInHierarchy) return;
        var mask = obj.GetComponent<Mask>();
        var masking = mask is { IsActiveAndEnabled: true } && t is RectTransform;
        foreach (var c in obj.components)
            if (c is Graphic { Enabled: true } g && (!masking || mask!.ShowMaskGraphic)) into.Add((g, clip));
        if (masking) clip = Intersect(clip, Bounds(canvas, (RectTransform)t));
        foreach (var child in t.Children) Visit(canvas, child, clip, into);
    }

    static Rect Intersect(Rect? a, Rect b) => a is { } r ? r.Intersect(b) : b;

    /// <summary>A rectangle's axis-aligned bounds in canvas units.</summary>
    public static Rect Bounds(Canvas canvas, RectTransform rt)
    {
        var m = canvas.ToCanvas(rt);
        var r = rt.Rect;
        Vector2[] corners = [r.Min, new(r.X, r.YMax), r.Max, new(r.XMax, r.Y)];
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var p = Vector2.Transform(c, m);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Rect.MinMax(min, max);
    }

    /// <summary>Orders canvases as the screen pass draws them: by sorting order, then by creation.</summary>
    public static int CompareDrawOrder(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.id.CompareTo(b.id);
}
