/*
 * Checks dragging, gliding, wheel scrolling and the resting places of a scrolled list. Open builds
 * a masked viewport with a taller list inside, and Drag plays a whole press, move and release over
 * several frames. The content's anchored Y is the scroll offset: 0 shows the top of the list and
 * 400 its end. Tests step many frames after a drag, so that the glide has ended before the exact
 * position is compared.
 */
using System.Numerics;
using Crownfall.Engine.Headless;
using Crownfall.Engine.UI;

namespace Crownfall.Engine.Tests.UI;

public class ScrollRectTests
{
    readonly HeadlessHost host = new();
    ScrollRect scroll = null!;
    RectTransform content = null!;
    Counter entry = null!;
    Button button = null!;

    // A 400 × 600 viewport at the canvas centre over a 1000 tall list anchored at its top.
    void Open(MovementType movement = MovementType.Elastic) => host.Open("Test", () =>
    {
        var canvas = UiBuilder.Canvas();
        var view = UiBuilder.Rect(canvas, "View", new Vector2(540, 960), new Vector2(400, 600));
        view.AddComponent<Image>();
        view.AddComponent<Mask>();
        scroll = view.AddComponent<ScrollRect>();
        scroll.MovementType = movement;
        var list = new GameObject("Content", new RectTransform());
        content = (RectTransform)list.Transform;
        content.SetParent(view.Transform, false);
        // Anchors and pivot sit on the top edge, so an offset of 0 aligns both tops and a positive
        // Y moves the list up. The width of 0 is added to the stretched anchors, giving the
        // viewport's 400.
        content.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 1000));
        scroll.Content = content;
        entry = list.AddComponent<Counter>();
        // The viewport's top is at 960 + 300 = 1260 and the list reaches down to 260, so the
        // entry's centre is at 260 + 950 = 1210 on the canvas. The click test presses there.
        button = UiBuilder.Button(list, "Entry", new Vector2(200, 950), new Vector2(400, 100));
        button.OnClick.Add(OperationBinding.Call(list, "Hit"));
    }).Step();

    void Drag(float dy, int frames)
    {
        var start = new Vector2(540, 960);
        host.Input.PointerDown(start);
        host.Step();
        for (var i = 1; i <= frames; i++)
        {
            // The moves are equal steps and the last one lands exactly on dy: 300 over 6 frames is
            // 50 a frame.
            host.Input.PointerMove(start + new Vector2(0, dy * i / frames));
            host.Step();
        }
        host.Input.PointerUp();
        host.Step();
    }

    [Fact]
    public void A_press_without_moving_past_the_threshold_clicks_the_entry()
    {
        Open();
        host.Input.PointerDown(new Vector2(540, 1210));
        host.Step();
        host.Input.PointerMove(new Vector2(540, 1215));
        host.Step();
        host.Input.PointerUp();
        host.Step();
        Assert.Contains("Hit", entry.Calls);
        Assert.Equal(Vector2.Zero, content.AnchoredPosition);
    }

    [Fact]
    public void A_drag_scrolls_glides_and_comes_to_rest_exactly_on_the_end()
    {
        Open();
        Drag(300, 6);
        Assert.DoesNotContain("Hit", entry.Calls);
        Assert.True(content.AnchoredPosition.Y > 250, $"dragged to {content.AnchoredPosition}");
        host.Step(600);
        // The far end: 1000 of content in a 600 viewport rests at 400.
        Assert.Equal(new Vector2(0, 400), content.AnchoredPosition);

        // This pulls far past the top, so coming to rest at exactly zero also covers the elastic
        // return.
        Drag(-2000, 4);
        host.Step(600);
        Assert.Equal(Vector2.Zero, content.AnchoredPosition);
    }

    [Fact]
    public void Wheel_scrolls_and_stays_within_the_ends()
    {
        Open(MovementType.Clamped);
        host.Input.PointerMove(new Vector2(540, 960));
        GameLoop.Current.Ui.Dispatch(new InputState { PointerPosition = new Vector2(540, 960), Wheel = -2 }, new InputState());
        // A negative wheel value scrolls towards the end, by the sensitivity for each notch.
        Assert.Equal(new Vector2(0, 2 * scroll.ScrollSensitivity), content.AnchoredPosition);
        GameLoop.Current.Ui.Dispatch(new InputState { PointerPosition = new Vector2(540, 960), Wheel = -50 }, new InputState());
        Assert.Equal(new Vector2(0, 400), content.AnchoredPosition);
    }

    [Fact]
    public void A_position_written_by_code_holds_and_stops_the_glide()
    {
        Open();
        Drag(200, 2);
        // The drag has left the list gliding. 150 lies between the ends, so nothing should pull it
        // away once the write has stopped the glide.
        content.AnchoredPosition = new Vector2(0, 150);
        host.Step();
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        host.Step(120);
        Assert.Equal(new Vector2(0, 150), content.AnchoredPosition);

        content.AnchoredPosition = Vector2.Zero;
        host.Step(3);
        Assert.Equal(Vector2.Zero, content.AnchoredPosition);
    }

    [Fact]
    public void Scrolling_runs_at_time_scale_zero()
    {
        Open();
        Time.TimeScale = 0f;
        Drag(-300, 3);
        // The drag pulls the list down from its top, and it must be back at rest although game
        // time stands still.
        host.Step(600);
        Assert.Equal(Vector2.Zero, content.AnchoredPosition);
    }
}
