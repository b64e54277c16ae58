/*
 * Checks how a rectangle is placed inside its parent from anchors, pivot, anchored position and
 * size, and how those values follow later changes. Each test first makes a headless host, then
 * builds a small tree and compares it with numbers worked out by hand. Local positions are
 * measured from the parent's pivot and anchored positions from the anchors, so the same place has
 * different numbers in the two.
 */
using System.Numerics;
using Crownfall.Engine.Headless;
using Crownfall.Engine.UI;

namespace Crownfall.Engine.Tests.UI;

public class RectTransformTests
{
    // Parent: 400 × 200 with its pivot at the centre, so its own rectangle runs from (-200, -100) to (200, 100).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 10f, 20f, 100f, 50f, -40f, -5f, 100f, 50f)]     // centred
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 100f, 50f, -200f, -100f, 100f, 50f)]              // lower left corner, pivot at its own corner
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 0f, 0f, 100f, 50f, 100f, 50f, 100f, 50f)]                 // upper right corner
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, -200f, -100f, 400f, 200f)]            // stretched over the parent
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, -190f, -80f, 380f, 160f)]         // stretched with an inset
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -10f, 0f, 30f, -200f, 60f, 400f, 30f)]              // a strip along the top edge
    [InlineData(0.5f, 0f, 0.5f, 1f, 0f, 0.5f, 5f, 0f, 60f, 0f, 5f, -100f, 60f, 200f)]             // a column from the centre line
    public void Anchors_pivot_and_size_place_the_rectangle_in_the_parent(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY,
        float sizeX, float sizeY, float expectX, float expectY, float expectW, float expectH)
    {
        _ = new HeadlessHost();
        var parent = new GameObject("P", new RectTransform()).Rt();
        parent.SizeDelta = new Vector2(400, 200);
        var child = new GameObject("C", new RectTransform()).Rt();
        child.SetParent(parent, worldPositionStays: false);
        // In the centred row the anchors meet at the parent's centre, so the pivot lands at (10,
        // 20) and the lower left corner at (10 - 50, 20 - 25) = (-40, -5). Where the anchors are
        // apart, the size is added to the span between them: 400 - 20 = 380 wide in the inset row.
        child.Place(new(minX, minY), new(maxX, maxY), new(pivotX, pivotY), new(posX, posY), new(sizeX, sizeY));

        // The child's rectangle in the parent's space: its own rectangle moved by its local position.
        var r = child.Rect;
        var inParent = new Rect(r.X + child.LocalPosition.X, r.Y + child.LocalPosition.Y, r.Width, r.Height);
        Assert.Equal(new Rect(expectX, expectY, expectW, expectH), inParent);
        Assert.Equal(new Vector2(posX, posY), child.AnchoredPosition);
    }

    [Fact]
    public void A_parent_resize_keeps_anchored_positions_and_stretches_children()
    {
        _ = new HeadlessHost();
        var parent = new GameObject("P", new RectTransform()).Rt();
        parent.SizeDelta = new Vector2(400, 200);
        var corner = new GameObject("Corner", new RectTransform()).Rt();
        corner.SetParent(parent, false);
        corner.Place(Vector2.One, Vector2.One, Vector2.One, new Vector2(-10, -10), new Vector2(50, 50));
        var fill = new GameObject("Fill", new RectTransform()).Rt();
        fill.SetParent(parent, false);
        fill.Stretch();
        var grandchild = new GameObject("Inner", new RectTransform()).Rt();
        grandchild.SetParent(fill, false);
        grandchild.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(10, 10));

        // The corner's anchor moves from (200, 100) to (300, 150), which with the offset of -10
        // gives (290, 140). The grandchild is not touched again, so its new position shows that
        // the resize passes down through the stretched rectangle.
        parent.SizeDelta = new Vector2(600, 300);

        Assert.Equal(new Vector2(-10, -10), corner.AnchoredPosition);
        Assert.Equal(new Vector3(290, 140, 0), corner.LocalPosition);
        Assert.Equal(new Vector2(600, 300), fill.Size);
        Assert.Equal(new Vector3(-300, -150, 0), grandchild.LocalPosition);
    }

    [Fact]
    public void Local_position_and_anchored_position_move_together_and_scale_applies_to_the_world()
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var box = UiBuilder.Rect(canvas, "Box", new Vector2(100, 100), new Vector2(40, 40)).Rt();
        Assert.Equal(new Vector3(-440, -860, 0), box.LocalPosition);

        // The anchor is the canvas's lower left corner, 540 left of and 960 below its centre, so
        // the anchored position becomes (20 + 540, -590 + 960) = (560, 370).
        box.LocalPosition = new Vector3(20, -590, 0);
        Assert.Equal(new Vector2(560, 370), box.AnchoredPosition);

        box.LocalScale = new Vector3(-1, 2, 1);
        var corners = box.WorldCorners();
        // Half the size is 20, so the lower left corner (-20, -20) scales to (20, -40) around
        // (560, 370). Corners keep their order under a negative scale, which puts corner 0 to the
        // right of corner 2.
        Assert.Equal(new Vector2(580, 330), corners[0]);
        Assert.Equal(new Vector2(540, 410), corners[2]);
    }

    [Fact]
    public void A_screen_canvas_spans_the_reference_frame()
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas().Rt();
        Assert.Equal(new Vector2(1080, 1920), canvas.Size);
        Assert.Equal(new Vector2(540, 960), canvas.TransformPoint(Vector2.Zero));
    }
}
