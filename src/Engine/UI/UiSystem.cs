using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>
/// The loop's UI service: the live canvases and key-bound controls, hit testing, and the routing of
/// touches, keys, wheel and scripted clicks to controls (<see cref="Dispatch"/>, early in each frame).
/// </summary>
internal sealed partial class UiSystem(GameLoop loop)
{
    /// <summary>How far (canvas units) a touch moves before it drags instead of clicking.</summary>
    public const float DragThreshold = 20f;

    readonly List<Canvas> canvases = [];
    readonly List<Selectable> selectables = [];
    readonly List<(Graphic Graphic, Rect? Clip)> scratch = [];
    Font? defaultFont;

    /// <summary>
    /// The game's font (<see cref="Font.DefaultPath"/> under the resources); without one, fixed metrics
    /// and one error line, so layout still runs.
    /// </summary>
    public Font DefaultFont
    {
        get
        {
            if (defaultFont is not null) return defaultFont;
            defaultFont = loop.Resources.Load<Font>(Font.DefaultPath);
            if (defaultFont is null) Log.Error($"No default font at \"{Font.DefaultPath}\" (.ttf or .otf under the resources): texts use fixed metrics.");
            return defaultFont ??= Font.Fallback;
        }
        set => defaultFont = value;
    }

    public void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    public void Unregister(Canvas canvas) => canvases.Remove(canvas);

    public void Register(Selectable selectable)
    {
        if (!selectables.Contains(selectable)) selectables.Add(selectable);
    }

    public void Unregister(Selectable selectable) => selectables.Remove(selectable);

    /// <summary>The outermost live canvases from the bottom of the picture to the top.</summary>
    public List<Canvas> CanvasesInDrawOrder()
    {
        canvases.RemoveAll(c => !c.IsAlive());
        var list = canvases.Where(c => c.IsActiveAndEnabled && c.IsRoot).ToList();
        list.Sort(UiTree.CompareDrawOrder);
        return list;
    }

    /// <summary>
    /// The topmost raycast target at a point in canvas units, and its canvas: screen-space canvases from
    /// the top down, then world-space ones (signs, health bars) through the main camera.
    /// </summary>
    internal (Graphic? Hit, Canvas? Canvas) Raycast(Vector2 point)
    {
        var ordered = CanvasesInDrawOrder();
        foreach (var screen in new[] { true, false })
        {
            var world = screen ? (Vector2?)null : CanvasToWorld(point);
            if (!screen && world is null) break;
            for (var i = ordered.Count - 1; i >= 0; i--)
            {
                var canvas = ordered[i];
                if ((canvas.RenderMode == RenderMode.ScreenSpace) != screen) continue;
                if (Hit(canvas, world ?? point) is { } g) return (g, canvas);
            }
        }
        return (null, null);
    }

    Graphic? Hit(Canvas canvas, Vector2 point)
    {
        scratch.Clear();
        UiTree.Collect(canvas, scratch);
        for (var j = scratch.Count - 1; j >= 0; j--)
        {
            var (g, clip) = scratch[j];
            if (!g.RaycastTarget || !g.IsActiveAndEnabled || g.Transform is not RectTransform rt) continue;
            if (clip is { } c && !c.Contains(point)) continue;
            if (!Matrix3x2.Invert(canvas.ToCanvas(rt), out var inverse)) continue;
            if (g.Catches(Vector2.Transform(point, inverse))) return g;
        }
        return null;
    }

    /// <summary>A point in canvas units seen through the main camera, in world units.</summary>
    internal static Vector2? CanvasToWorld(Vector2 point)
    {
        if (Camera.Main is not { } camera) return null;
        var pixels = new Vector3(point.X * Screen.Width / Canvas.ReferenceWidth, point.Y * Screen.Height / Canvas.ReferenceHeight, 0f);
        var world = camera.ScreenToWorldPoint(pixels);
        return new Vector2(world.X, world.Y);
    }

    static Vector2? WorldToCanvas(Vector2 world)
    {
        if (Camera.Main is not { } camera) return null;
        var pixels = camera.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(pixels.X * Canvas.ReferenceWidth / Screen.Width, pixels.Y * Canvas.ReferenceHeight / Screen.Height);
    }

    /// <summary>The nearest component at or above <paramref name="hit"/> that handles <typeparamref name="T"/> and may run.</summary>
    public static T? HandlerAbove<T>(GameObject? hit) where T : class
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            foreach (var c in t.GameObject.components)
                if (c is T handler && c.CanRun) return handler;
        return null;
    }

    /// <summary>A control's centre in canvas units (through the main camera on a world canvas), or none off any canvas.</summary>
    public static Vector2? CenterOf(Component control)
    {
        if (control.Transform is not RectTransform rt || UiTree.RootCanvasOf(rt) is not { } canvas) return null;
        var center = Vector2.Transform(rt.Rect.Center, canvas.ToCanvas(rt));
        return canvas.RenderMode == RenderMode.ScreenSpace ? center : WorldToCanvas(center);
    }

    /// <summary>Whether a touch at the control's centre would reach it: nothing covers it there.</summary>
    public bool IsTopmostAtCenter(Component control, out Vector2 center)
    {
        center = default;
        if (CenterOf(control) is not { } c) return false;
        center = c;
        var (hit, _) = Raycast(c);
        return hit is not null && hit.Transform.IsChildOf(control.Transform);
    }
}
