using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>
/// A viewport over a larger content rectangle moved by dragging (with inertia) and the wheel. The
/// content's anchored position is the scroll position: code may read and write it at any time (a write
/// stops any glide). At rest at either end it equals the end value exactly. Put a <see cref="Mask"/>
/// on the viewport to clip the content. Runs in the layout phase on unscaled time, after layout groups.
/// </summary>
[ExecutionOrder(100)]
public sealed partial class ScrollRect : Component, IDragHandler, IScrollHandler, ILayoutStep
{
    RectTransform? viewport;
    Vector2 velocity;
    bool dragging;
    Vector2 pointerStart;
    Vector2 contentStart;
    Vector2 lastPosition;
    bool hasLastPosition;

    /// <summary>The moving rectangle, a child of the viewport.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll view's own rectangle by default.</summary>
    public RectTransform Viewport
    {
        get => viewport ?? (RectTransform)Transform;
        set => viewport = value;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;
    /// <summary>Seconds the content takes to spring back after being pulled past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>The share of the glide speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units the content moves per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging => dragging;

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData e)
    {
        if (Content is null) return;
        dragging = true;
        velocity = Vector2.Zero;
        pointerStart = e.LocalPressPosition(Viewport);
        contentStart = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!dragging || Content is null) return;
        var delta = e.LocalPosition(Viewport) - pointerStart;
        var target = contentStart + Masked(delta);
        var offset = Offset(target - Content.AnchoredPosition);
        if (MovementType == MovementType.Clamped) target += offset;
        else if (MovementType == MovementType.Elastic)
            target += offset - new Vector2(RubberBand(offset.X, Viewport.Size.X), RubberBand(offset.Y, Viewport.Size.Y));
        Content.AnchoredPosition = target;
    }

    public void OnEndDrag(PointerEventData e) => dragging = false;

    public void OnScroll(float wheel)
    {
        if (Content is null) return;
        var step = Vertical ? new Vector2(0f, -wheel * ScrollSensitivity) : new Vector2(wheel * ScrollSensitivity, 0f);
        var target = Content.AnchoredPosition + step;
        if (MovementType != MovementType.Unrestricted) target += Offset(target - Content.AnchoredPosition);
        velocity = Vector2.Zero;
        Content.AnchoredPosition = target;
        lastPosition = target;
    }

    Vector2 Masked(Vector2 delta) => new(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);
}
