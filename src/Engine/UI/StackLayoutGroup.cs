/*
 * Lays children out in a row or a column, with the axis chosen by the subclass. Arrange measures
 * the children first, passes the padded total to Fit, and only then reads its own size to place
 * them. Positions along the stack accumulate child by child, while the position across it is
 * worked out for each child separately.
 */
using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>Children one after another along one axis, spaced, each keeping its size unless stretched across.</summary>
public abstract class StackLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Gives every child the full inner size across the stacking axis.</summary>
    public bool StretchAcross { get; set; }

    /// <summary>
    /// Must be 0 (stack along X) or 1 (along Y), because Arrange takes 1 - Axis as the cross axis.
    /// </summary>
    protected abstract int Axis { get; }

    protected override void Arrange(List<RectTransform> children)
    {
        var axis = Axis;
        var across = 1 - axis;
        var padStart = axis == 0 ? Padding.Left : Padding.Top;
        var padEnd = axis == 0 ? Padding.Right : Padding.Bottom;
        var sizes = children.Select(c => c.Size).ToList();
        // Gaps lie only between children: three of length 50 with spacing 10 give 170, and none
        // give 0.
        var length = sizes.Sum(s => Get(s, axis)) + Spacing * Math.Max(0, children.Count - 1);
        Fit(axis, padStart + length + padEnd);

        var own = RectTransform.Size;
        var innerAcross = across == 0 ? own.X - Padding.Left - Padding.Right : own.Y - Padding.Top - Padding.Bottom;
        var widest = sizes.Count == 0 ? 0f : sizes.Max(s => Get(s, across));
        var block = axis == 0 ? new Vector2(length, StretchAcross ? innerAcross : widest) : new Vector2(StretchAcross ? innerAcross : widest, length);
        var start = BlockStart(block);
        var column = (int)ChildAlignment % 3;
        var row = (int)ChildAlignment / 3;
        var along = Get(start, axis);
        for (var i = 0; i < children.Count; i++)
        {
            var size = sizes[i];
            if (StretchAcross) size = Set(size, across, innerAcross);
            // Across the stack each child sits by the alignment inside the padded area.
            var crossPad = across == 0 ? Padding.Left : Padding.Top;
            var share = across == 0 ? column : row;
            // The share 0, 1 or 2 puts none, half or all of the free space before the child: inner
            // size 100 and child 40 at share 1 give an offset of 30 plus padding.
            var crossAt = crossPad + (innerAcross - Get(size, across)) * share / 2f;
            var (x, y) = axis == 0 ? (along, crossAt) : (crossAt, along);
            Put(children[i], x, y, size);
            along += Get(size, axis) + Spacing;
        }
    }

    static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    static Vector2 Set(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
