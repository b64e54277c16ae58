using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>
/// Places the active children of its object after the frame's code (the layout phase): inactive children
/// are skipped and leave no gap. With <see cref="FitContent"/> the group's own rectangle grows or
/// shrinks to hold its children along the axis it stacks on. Children are anchored at the upper left.
/// Nested groups are laid out first, so a parent sees its children's final sizes.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutStep
{
    [NonSerialized] int laidOutFrame = -1;

    public Padding Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;
    public bool FitContent { get; set; }

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{Path}: a layout group needs a RectTransform.");

    /// <summary>Lays the children out now (the loop does it every frame).</summary>
    public void LayoutNow()
    {
        foreach (var child in ActiveChildren())
            foreach (var c in child.GameObject.components)
                if (c is LayoutGroup { IsActiveAndEnabled: true } nested) nested.LayoutNow();
        Arrange(ActiveChildren());
        laidOutFrame = Time.FrameCount;
    }

    void ILayoutStep.Layout()
    {
        if (laidOutFrame != Time.FrameCount) LayoutNow();
    }

    /// <summary>Places the children and, when fitting, sizes the group.</summary>
    protected abstract void Arrange(List<RectTransform> children);

    protected List<RectTransform> ActiveChildren()
    {
        var list = new List<RectTransform>();
        foreach (var child in Transform.Children)
            if (child is RectTransform rt && child.GameObject.ActiveSelf && !child.destroyed) list.Add(rt);
        return list;
    }

    /// <summary>Puts a child's upper left corner at (x, -y) from the group's upper left, with a size.</summary>
    protected void Put(RectTransform child, float x, float y, Vector2 size)
    {
        var anchor = new Vector2(0f, 1f);
        if (child.AnchorMin != anchor || child.AnchorMax != anchor)
        {
            child.AnchorMin = anchor;
            child.AnchorMax = anchor;
        }
        if (child.SizeDelta != size) child.SizeDelta = size;
        var topLeftToPivot = new Vector2(child.Pivot.X * size.X, -(1f - child.Pivot.Y) * size.Y);
        var anchored = new Vector2(x, -y) + topLeftToPivot;
        if (child.AnchoredPosition != anchored) child.AnchoredPosition = anchored;
    }

    /// <summary>Where a block of the given size starts inside the padded area, by the child alignment.</summary>
    protected Vector2 BlockStart(Vector2 block)
    {
        var size = RectTransform.Size;
        var inner = new Vector2(size.X - Padding.Left - Padding.Right, size.Y - Padding.Top - Padding.Bottom);
        var column = (int)ChildAlignment % 3;
        var row = (int)ChildAlignment / 3;
        return new Vector2(Padding.Left + (inner.X - block.X) * column / 2f, Padding.Top + (inner.Y - block.Y) * row / 2f);
    }

    /// <summary>Grows or shrinks the group along one axis (0 = x, 1 = y) so its content fits.</summary>
    protected void Fit(int axis, float content)
    {
        if (!FitContent) return;
        var size = RectTransform.Size;
        var wanted = axis == 0 ? new Vector2(content, size.Y) : new Vector2(size.X, content);
        if (wanted != size) RectTransform.SetSize(wanted);
    }
}
