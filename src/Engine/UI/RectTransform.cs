using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>
/// A transform placed by anchors in its parent's rectangle. The anchors pick two points of the parent
/// rectangle (normalised, (0, 0) lower left); the size is their distance plus <see cref="SizeDelta"/>;
/// the pivot (normalised in the own rectangle) sits at the anchor point between them plus
/// <see cref="AnchoredPosition"/>. The local position the transform keeps is derived from these, and
/// writing the local position moves the anchored position with it. Create UI objects with
/// <c>new GameObject(name, new RectTransform())</c>.
/// </summary>
public sealed class RectTransform : Transform, IAnimatablePosition
{
    Vector2 anchorMin = new(0.5f);
    Vector2 anchorMax = new(0.5f);
    Vector2 pivot = new(0.5f);
    Vector2 sizeDelta = new(100f);
    // The anchor point in the parent's local space for the values above; local position = this + anchored.
    Vector2 anchorReference;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(() => anchorMin = value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(() => anchorMax = value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(() => pivot = value);
    }

    /// <summary>The size minus the distance between the anchor points.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(() => sizeDelta = value);
    }

    /// <summary>The pivot's offset from the anchor point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - anchorReference;
        set => LocalPosition = new Vector3(anchorReference + value, LocalPosition.Z);
    }

    /// <summary>What position tracks of animation clips move: the anchored position (z stays local).</summary>
    public Vector3 AnimatedPosition
    {
        get => new(AnchoredPosition, LocalPosition.Z);
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y);
            LocalPosition = LocalPosition with { Z = value.Z };
        }
    }

    /// <summary>The rectangle's size: the anchors' distance in the parent rectangle plus the size delta.</summary>
    public Vector2 Size => ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>Sets the size whatever the anchors, by adjusting the size delta.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - ParentRect.Size * (anchorMax - anchorMin);

    /// <summary>The rectangle in its own local space: the pivot is at (0, 0).</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot * size, size);
        }
    }

    /// <summary>Puts the object at the anchor point with anchors, pivot and size in one call.</summary>
    public void Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        Change(() =>
        {
            this.anchorMin = anchorMin;
            this.anchorMax = anchorMax;
            this.pivot = pivot;
            this.sizeDelta = sizeDelta;
        });
        AnchoredPosition = anchoredPosition;
    }

    /// <summary>Fills the parent: anchors at the corners, no size delta, centred.</summary>
    public void Stretch(float inset = 0f) => Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(-2f * inset));

    /// <summary>The four corners in world space: lower left, upper left, upper right, lower right.</summary>
    public Vector2[] WorldCorners()
    {
        var r = Rect;
        return [TransformPoint(r.Min), TransformPoint(new Vector2(r.X, r.YMax)), TransformPoint(r.Max), TransformPoint(new Vector2(r.XMax, r.Y))];
    }

    /// <summary>The rectangle's centre in world space.</summary>
    public Vector2 WorldCenter => TransformPoint(Rect.Center);

    /// <summary>Whether a world point lies inside the rectangle (turned and scaled with the object).</summary>
    public bool ContainsWorldPoint(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    Rect ParentRect => Parent is RectTransform p ? p.Rect : default;

    internal override void OnParentChanged() => Reanchor();

    void Change(Action write)
    {
        var before = Rect;
        write();
        Reanchor();
        if (Rect != before) ChildrenReanchor();
    }

    // Keeps the anchored position while the anchor point moves.
    void Reanchor()
    {
        var anchored = AnchoredPosition;
        var parent = ParentRect;
        var min = parent.Min + parent.Size * anchorMin;
        var max = parent.Min + parent.Size * anchorMax;
        anchorReference = min + (max - min) * pivot;
        AnchoredPosition = anchored;
    }

    void ChildrenReanchor()
    {
        foreach (var child in children)
        {
            if (child is not RectTransform r) continue;
            r.Reanchor();
            // Only a child stretched between anchors changes size with its parent.
            if (r.anchorMin != r.anchorMax) r.ChildrenReanchor();
        }
    }
}
