/*
 * Moves the content while no drag does: it glides on after release, and springs back or stops at
 * the ends. Each frame Layout asks Offset how far the content is out of bounds, steps both axes
 * and writes the result to Content; during a drag it samples the speed for the later glide
 * instead. The drag and wheel handlers share velocity, dragging and lastPosition with it and take
 * their limits from Offset, while RubberBand softens a drag past an end.
 */
using System.Numerics;

namespace Crownfall.Engine.UI;

public sealed partial class ScrollRect
{
    /// <summary>Glides, springs back and keeps the content in bounds once the frame's code and layout ran.</summary>
    void ILayoutStep.Layout()
    {
        if (Content is null) return;
        var dt = (float)Time.UnscaledDeltaTime;
        var position = Content.AnchoredPosition;
        // A position written by code since the last frame stops any glide.
        if (hasLastPosition && position != lastPosition && !dragging) velocity = Vector2.Zero;
        var offset = Offset(Vector2.Zero);

        if (!dragging && dt > 0f && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            for (var axis = 0; axis < 2; axis++)
            {
                var o = axis == 0 ? offset.X : offset.Y;
                var v = axis == 0 ? velocity.X : velocity.Y;
                var p = axis == 0 ? position.X : position.Y;
                // Past an end the spring runs even with Inertia off, and it takes over the glide's
                // remaining speed through v.
                if (MovementType == MovementType.Elastic && o != 0f)
                {
                    var end = p + o;
                    p = Mathf.SmoothDamp(p, end, ref v, Elasticity, dt);
                    // Close enough and slow: rest exactly on the end.
                    if (MathF.Abs(end - p) < 0.5f && MathF.Abs(v) < 20f)
                    {
                        p = end;
                        v = 0f;
                    }
                }
                else if (Inertia)
                {
                    // Raising the rate to dt makes the loss independent of the frame rate: at
                    // 0.135, half a second keeps about 37% of the speed.
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }
                if (axis == 0) (position.X, velocity.X) = (p, v);
                else (position.Y, velocity.Y) = (p, v);
            }
            velocity = Masked(velocity);
            if (MovementType == MovementType.Clamped)
            {
                // The new position is not written yet, so Offset gets the pending movement as its
                // delta. An axis that hit an end loses its speed.
                var clampOffset = Offset(position - Content.AnchoredPosition);
                position += clampOffset;
                if (clampOffset.X != 0f) velocity.X = 0f;
                if (clampOffset.Y != 0f) velocity.Y = 0f;
            }
            Content.AnchoredPosition = position;
        }
        else if (!dragging && MovementType == MovementType.Clamped && offset != Vector2.Zero)
        {
            // Reached only when dt is not positive, so clamped content is brought into bounds on
            // such a frame too.
            Content.AnchoredPosition = position + offset;
        }

        if (dragging && Inertia && dt > 0f && hasLastPosition)
        {
            var frameVelocity = (Content.AnchoredPosition - lastPosition) / dt;
            // Blends towards the newest speed, by a sixth at 60 frames per second and fully from
            // 0.1 s on, so one uneven frame does not decide the glide.
            velocity = Vector2.Lerp(velocity, frameVelocity, Math.Min(1f, dt * 10f));
        }
        lastPosition = Content.AnchoredPosition;
        hasLastPosition = true;
    }

    /// <summary>
    /// How far the content, moved by <paramref name="delta"/>, must shift to lie within the viewport on the
    /// scrolled axes. Content smaller than the viewport is held against the end its pivot faces.
    /// </summary>
    Vector2 Offset(Vector2 delta)
    {
        if (Content is null || MovementType == MovementType.Unrestricted) return Vector2.Zero;
        var view = ViewRectInContentParent();
        var r = Content.Rect;
        var scale = new Vector2(Content.LocalScale.X, Content.LocalScale.Y);
        var local = new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y) + delta;
        var min = local + Vector2.Min(r.Min * scale, r.Max * scale);
        var max = local + Vector2.Max(r.Min * scale, r.Max * scale);
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical) continue;
            float cMin = axis == 0 ? min.X : min.Y, cMax = axis == 0 ? max.X : max.Y;
            float vMin = axis == 0 ? view.X : view.Y, vMax = axis == 0 ? view.XMax : view.YMax;
            var pivot = axis == 0 ? Content.Pivot.X : Content.Pivot.Y;
            // Smaller content is widened to the view's size around its pivot, so the end test
            // below serves both cases. With a view of 0..1000, content at 500..900 and pivot 1,
            // spare is 600, the range becomes -100..900 and the shift is 100, up to the top.
            var spare = (vMax - vMin) - (cMax - cMin);
            if (spare > 0f)
            {
                cMin -= spare * pivot;
                cMax += spare * (1f - pivot);
            }
            var o = cMin > vMin ? vMin - cMin : cMax < vMax ? vMax - cMax : 0f;
            if (axis == 0) offset.X = o;
            else offset.Y = o;
        }
        return offset;
    }

    // The viewport's rectangle in the space the content's local position lives in (usually the viewport itself).
    Rect ViewRectInContentParent()
    {
        var view = Viewport;
        if (Content!.Parent == view) return view.Rect;
        var parent = Content.Parent;
        var r = view.Rect;
        if (parent is null) return r;
        // Goes from view space through world space into the parent's space; a parent matrix
        // without an inverse leaves world coordinates.
        var toParent = view.LocalToWorldMatrix * (Matrix3x2.Invert(parent.LocalToWorldMatrix, out var inv) ? inv : Matrix3x2.Identity);
        var a = Vector2.Transform(r.Min, toParent);
        var b = Vector2.Transform(r.Max, toParent);
        return Rect.MinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// The stretch shown for a pull past the end, with the same sign: it grows ever more slowly and
    /// stays below viewSize. A pull of 1000 in a view of 1000 shows about 355.
    /// </summary>
    static float RubberBand(float overStretch, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);
}
