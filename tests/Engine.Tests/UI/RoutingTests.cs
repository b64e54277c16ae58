/*
 * Checks which control receives a touch, a key or a scripted click, and which calls follow from
 * it. Most tests build the same scene through Open, feed input to the host and step it, because
 * input takes effect when a frame runs. The button's events are bound to a Counter on the panel
 * around it, so the order of calls in the log is the result under test. The tests on bindings and
 * copies look instead at how a button finds the target of its calls.
 */
using System.Numerics;
using Crownfall.Engine.Headless;
using Crownfall.Engine.UI;

namespace Crownfall.Engine.Tests.UI;

public class RoutingTests
{
    readonly HeadlessHost host = new();
    Counter log = null!;
    Button button = null!;
    GameObject cover = null!;

    static readonly Vector2 ButtonCenter = new(540, 960);

    /// <summary>
    /// Builds the scene and runs one frame, so the fields below are set and the controls are ready
    /// when it returns. The extra step runs last in the same build, which lets a test add a second
    /// canvas or a camera before that frame.
    /// </summary>
    void Open(Action<GameObject>? extra = null) => host.Open("Test", () =>
    {
        var canvas = UiBuilder.Canvas();
        // The counter sits on a panel under the button, so drags bubble up to it.
        var panel = UiBuilder.Rect(canvas, "Panel", ButtonCenter, new Vector2(800, 800));
        log = panel.AddComponent<Counter>();
        // The panel is 800 × 800 around the canvas centre, so (400, 400) from its lower left
        // corner puts the button exactly at ButtonCenter.
        button = UiBuilder.Button(panel, "Button", new Vector2(400, 400), new Vector2(200, 100));
        button.OnPress.Add(OperationBinding.Call(panel, "Add", 1));
        // Release passes 0 where press passes 1, so the log tells the two apart: a full click
        // reads Add(1), Add(0), Hit.
        button.OnRelease.Add(OperationBinding.Call(panel, "Add", 0));
        button.OnClick.Add(OperationBinding.Call(panel, "Hit"));
        button.Keys.Add(Key.Space);
        // The cover is larger than the button and is added to the canvas after the panel, so it
        // lies over the button once a test activates it.
        cover = UiBuilder.Rect(canvas, "Cover", ButtonCenter, new Vector2(300, 300));
        cover.AddComponent<Image>();
        cover.SetActive(false);
        extra?.Invoke(canvas);
    }).Step();

    [Fact]
    public void Press_and_release_on_the_button_press_release_and_click_it()
    {
        Open();
        host.Input.PointerDown(ButtonCenter);
        host.Step();
        Assert.Equal(["Add(1)"], log.Calls);
        Assert.True(button.IsPressed);
        // A move this small stays below the drag threshold, so the press survives it and still
        // ends in a click.
        host.Input.PointerMove(ButtonCenter + new Vector2(5, 5));
        host.Step();
        host.Input.PointerUp();
        host.Step();
        Assert.Equal(["Add(1)", "Add(0)", "Hit"], log.Calls);
    }

    [Fact]
    public void A_release_outside_the_button_releases_without_clicking()
    {
        Open();
        host.Input.PointerDown(ButtonCenter);
        host.Step();
        // Moved and released in one frame, outside the panel too.
        host.Input.PointerMove(new Vector2(1000, 1900));
        host.Input.PointerUp();
        host.Step();
        Assert.DoesNotContain("Hit", log.Calls);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Moving_past_the_threshold_drags_the_handler_above_and_cancels_the_click()
    {
        Open();
        host.Input.PointerDown(ButtonCenter);
        host.Step();
        host.Input.PointerMove(ButtonCenter + new Vector2(0, UiSystem.DragThreshold - 1));
        host.Step();
        Assert.Equal(["Add(1)"], log.Calls);
        // Crossing the threshold releases the button and begins the drag on the panel, without a
        // Drag call for that frame. The next move, from 30 to 40, is the first one reported, as
        // Drag(0,10). No Hit follows at the end, because the drag has cancelled the click.
        host.Input.PointerMove(ButtonCenter + new Vector2(0, 30));
        host.Step();
        host.Input.PointerMove(ButtonCenter + new Vector2(0, 40));
        host.Step();
        host.Input.PointerUp();
        host.Step();
        Assert.Equal(["Add(1)", "Add(0)", "BeginDrag", "Drag(0,10)", "EndDrag"], log.Calls);
    }

    [Fact]
    public void A_cover_blocks_the_button_below_it_for_the_pointer_keys_and_scripted_clicks()
    {
        Open();
        cover.SetActive(true);
        host.Input.PointerDown(ButtonCenter);
        host.Step();
        host.Input.PointerUp();
        host.Step();
        host.Input.Tap(Key.Space);
        host.Step(2);
        host.Input.Click("Canvas/Panel/Button");
        host.Step();
        Assert.Empty(log.Calls);

        // The same scripted click now gets through, which shows that the cover alone kept the log
        // empty above.
        cover.SetActive(false);
        host.Input.Click("Canvas/Panel/Button");
        host.Step();
        Assert.Equal(["Add(1)", "Add(0)", "Hit"], log.Calls);
    }

    [Fact]
    public void A_listed_key_presses_a_visible_control_and_holds_it_until_released()
    {
        Open();
        host.Input.Press(Key.Space);
        // Three frames with the key down log a single Add(1): a held key does not repeat the
        // press.
        host.Step(3);
        Assert.Equal(["Add(1)"], log.Calls);
        Assert.True(button.IsPressed);
        // The mouse is a touch of its own: pressing elsewhere does not let go of the key's press.
        host.Input.PointerDown(new Vector2(100, 100));
        host.Step();
        Assert.True(button.IsPressed);
        host.Input.Release(Key.Space);
        host.Step();
        Assert.Equal(["Add(1)", "Add(0)", "Hit"], log.Calls);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("not interactable")]
    [InlineData("disabled")]
    [InlineData("other key")]
    public void A_key_does_not_reach_a_control_that_cannot_take_it(string state)
    {
        Open();
        // The "other key" case changes nothing on the button; it differs only in the key tapped
        // below, which is not in the button's list.
        switch (state)
        {
            case "hidden": button.GameObject.SetActive(false); break;
            case "not interactable": button.Interactable = false; break;
            case "disabled": button.Enabled = false; break;
        }
        host.Input.Tap(state == "other key" ? Key.Enter : Key.Space);
        host.Step(2);
        Assert.Empty(log.Calls);
    }

    [Fact]
    public void Controls_work_at_time_scale_zero()
    {
        Open();
        Time.TimeScale = 0f;
        host.Step();
        host.Input.Click("Canvas/Panel/Button");
        host.Step();
        Assert.Equal(["Add(1)", "Add(0)", "Hit"], log.Calls);
    }

    [Fact]
    public void The_topmost_of_two_canvases_takes_the_touch()
    {
        Open(_ =>
        {
            // Sorting order 5 puts this canvas above the first one, which has the default 0, and
            // the shade fills it, so the button is covered everywhere.
            var top = UiBuilder.Canvas("Popup", sortingOrder: 5);
            UiBuilder.Rect(top, "Shade", ButtonCenter, new Vector2(1080, 1920)).AddComponent<Image>();
        });
        host.Input.Click("Canvas/Panel/Button");
        host.Step();
        Assert.Empty(log.Calls);
        Assert.Equal("Shade", GameLoop.Current.Ui.Raycast(ButtonCenter).Hit!.Name);
    }

    [Fact]
    public void A_misspelt_binding_fails_the_build_naming_the_button()
    {
        var error = Assert.Throws<BindingException>(() => host.Loop.World.Construct(() =>
        {
            var canvas = UiBuilder.Canvas();
            var b = UiBuilder.Button(canvas, "Start", new Vector2(540, 960), new Vector2(100, 100));
            canvas.AddComponent<Counter>();
            // The Counter answers to Hit, not Hitt, so this binding must fail. The valid SetActive
            // binding after it adds no error, which is why exactly one is expected.
            b.OnClick.Add(OperationBinding.Call(canvas, "Hitt"));
            b.OnClick.Add(OperationBinding.SetActive(canvas, false));
            return canvas;
        }));
        Assert.Contains("Canvas/Start (Button click)", Assert.Single(error.Errors));
        Assert.Contains("\"Hitt\"", error.Errors[0]);
    }

    [Fact]
    public void A_copied_button_calls_the_copy_of_its_target()
    {
        Open();
        var copy = EngineObject.Instantiate(button.GameObject.Transform.Parent!.GameObject, button.GameObject.Transform.Parent!.Parent);
        copy.Name = "Copy";
        var copiedButton = copy.Transform.Find("Button")!.GameObject.GetComponent<Button>()!;
        // A binding to an object inside the copied tree is redirected to its counterpart in the
        // copy. If it still pointed at the old panel, the copy would write to the first log.
        Assert.Same(copy, copiedButton.OnClick[0].Target);
        host.Step();
        // Calling the handler directly skips press and release, so Hit is logged without Add(1)
        // and Add(0).
        copiedButton.OnPointerClick();
        Assert.Equal(["Hit"], copy.GetComponent<Counter>()!.Calls);
        Assert.Empty(log.Calls);
    }

    [Fact]
    public void A_button_on_a_world_canvas_is_touched_through_the_main_camera()
    {
        Button sign = null!;
        Open(_ =>
        {
            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            camera.Transform.Position = new Vector3(0, 0, -10);
            camera.AddComponent<Camera>().OrthographicSize = 5f;
            var world = UiBuilder.Canvas("Sign");
            world.GetComponent<Canvas>()!.RenderMode = RenderMode.WorldSpace;
            // At this scale the 200 × 100 canvas is 2 × 1 world units, and the button fills it
            // around (2, 3).
            world.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
            world.Rt().SizeDelta = new Vector2(200, 100);
            world.Transform.Position = new Vector3(2f, 3f, 0f);
            sign = UiBuilder.Button(world, "Door", new Vector2(100, 50), new Vector2(200, 100));
        });
        var clicks = 0;
        sign.Clicked += () => clicks++;
        // World (2, 3) with a 10-unit-tall view: 192 canvas units a world unit from the centre.
        host.Input.PointerDown(new Vector2(540 + 2 * 192, 960 + 3 * 192));
        host.Step();
        host.Input.PointerUp();
        host.Step();
        // The click by path must also find the button through the camera; with the touch above it
        // makes the two clicks expected.
        host.Input.Click("Sign/Door");
        host.Step();
        Assert.Equal(2, clicks);
    }
}
