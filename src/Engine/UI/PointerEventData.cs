using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>One touch's event: the mouse, or a held key pressing a control at its centre.</summary>
public sealed class PointerEventData
{
    /// <summary>The touch's position in canvas units.</summary>
    public Vector2 Position { get; internal set; }
    /// <summary>Where the touch went down.</summary>
    public Vector2 PressPosition { get; internal set; }
    /// <summary>The movement since the last event of this touch.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>The key behind this touch, or <see cref="Key.None"/> for the mouse.</summary>
    public Key Key { get; internal set; }
    /// <summary>The canvas the touch is on, for converting positions into a control's space.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>The touch's position in the local space of a UI object (on the touch's canvas).</summary>
    public Vector2 LocalPosition(RectTransform rt) => ToLocal(rt, Position);

    /// <summary>Where the touch went down, in the local space of a UI object.</summary>
    public Vector2 LocalPressPosition(RectTransform rt) => ToLocal(rt, PressPosition);

    Vector2 ToLocal(RectTransform rt, Vector2 point)
    {
        var canvas = UiTree.RootCanvasOf(rt) ?? Canvas;
        if (canvas is null || !Matrix3x2.Invert(canvas.ToCanvas(rt), out var inverse)) return point;
        if (canvas.RenderMode == RenderMode.WorldSpace && UiSystem.CanvasToWorld(point) is { } world) point = world;
        return Vector2.Transform(point, inverse);
    }
}
