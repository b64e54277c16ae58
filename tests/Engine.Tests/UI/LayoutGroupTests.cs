/*
 * Checks where the vertical, horizontal and grid layout groups put their children. Group opens a
 * scene with one group of 400 × 300, fills it with equal children and steps the host, since layout
 * happens during a frame. Corners then turns the children's positions into offsets from the
 * group's upper left corner, which makes the expected numbers easy to add up by hand. After a
 * change, such as hiding a child, another step is needed before reading again.
 */
using System.Numerics;
using Crownfall.Engine.Headless;
using Crownfall.Engine.UI;

namespace Crownfall.Engine.Tests.UI;

public class LayoutGroupTests
{
    readonly HeadlessHost host = new();

    // Children of a group by upper left corner relative to the group's upper left, x right and y down.
    static List<Vector2> Corners(GameObject group) =>
        group.Transform.Children.Where(c => c.GameObject.ActiveSelf).Cast<RectTransform>().Select(c =>
        {
            var r = c.Rect;
            var parent = ((RectTransform)group.Transform).Rect;
            // Positions count upwards, so the child's top edge is subtracted from the parent's to
            // get a distance down from the top. Working from the edges of both rectangles makes
            // the result independent of their pivots.
            return new Vector2(c.LocalPosition.X + r.X - parent.X, parent.YMax - (c.LocalPosition.Y + r.YMax));
        }).ToList();

    GameObject Group<T>(Action<T> setup, int children, Vector2 childSize) where T : LayoutGroup, new()
    {
        GameObject obj = null!;
        host.Open("Test", () =>
        {
            var canvas = UiBuilder.Canvas();
            obj = UiBuilder.Rect(canvas, "Group", new Vector2(540, 960), new Vector2(400, 300));
            // The group is configured before it has children, and they all start at zero, so their
            // final places come from the layout.
            setup(obj.AddComponent<T>());
            for (var i = 0; i < children; i++) UiBuilder.Rect(obj, $"Item {i}", Vector2.Zero, childSize);
        });
        host.Step();
        return obj;
    }

    [Fact]
    public void A_vertical_group_stacks_active_children_and_skips_inactive_ones()
    {
        var group = Group<VerticalLayoutGroup>(g => { g.Spacing = 10; g.Padding = new Padding(5, 5, 20, 0); }, 3, new Vector2(100, 50));
        group.Transform.GetChild(1).GameObject.SetActive(false);
        host.Step();
        // The second active child starts at 20 + 50 + 10 = 80: the hidden one takes up neither its
        // height nor a spacing.
        Assert.Equal([new Vector2(5, 20), new Vector2(5, 80)], Corners(group));
    }

    [Fact]
    public void A_horizontal_group_centred_and_fitted_to_its_content()
    {
        var group = Group<HorizontalLayoutGroup>(g => { g.Spacing = 20; g.ChildAlignment = TextAnchor.MiddleCenter; g.FitContent = true; }, 3, new Vector2(50, 40));
        host.Step();
        // The width shrinks to 3 × 50 + 2 × 20 = 190 while the height stays at 300, which centres
        // the children at (300 - 40) / 2 = 130 from the top.
        Assert.Equal(new Vector2(190, 300), ((RectTransform)group.Transform).Size);
        Assert.Equal([new Vector2(0, 130), new Vector2(70, 130), new Vector2(140, 130)], Corners(group));
    }

    [Fact]
    public void A_grid_fills_rows_and_its_height_grows_with_them()
    {
        // The skin grid: two columns of 190 × 190 with 25 spacing make 405 wide.
        var group = Group<GridLayoutGroup>(g => { g.CellSize = new Vector2(190); g.Spacing = new Vector2(25); g.ColumnCount = 2; g.FitContent = true; }, 5, new Vector2(10));
        host.Step();
        // Five children in two columns need three rows. Only the height is fitted; the width stays
        // at 400 although the columns take 405.
        Assert.Equal(new Vector2(400, 3 * 190 + 2 * 25), ((RectTransform)group.Transform).Size);
        // The fifth child opens the third row, at 2 × (190 + 25) = 430.
        Assert.Equal(new Vector2(0, 430), Corners(group)[4]);

        // Hiding a child moves the later ones up, and the rows shrink.
        group.Transform.GetChild(0).GameObject.SetActive(false);
        host.Step();
        Assert.Equal(new Vector2(400, 2 * 190 + 25), ((RectTransform)group.Transform).Size);
        // Four children remain, so the last one takes the second column of the second row, 190 +
        // 25 = 215 both ways.
        Assert.Equal(new Vector2(215, 215), Corners(group)[3]);
    }
}
