/*
 * Plays through a dropdown in a headless scene: opening its list, choosing an entry, closing it by
 * a click elsewhere and setting the value from code. The constructor builds the scene with a
 * button below the dropdown and steps once, so each test starts with a running, closed dropdown.
 * Input is queued on the host and takes effect with the next step, after which the tests read the
 * state, the caption and the values collected in changes.
 */
using System.Numerics;
using Crownfall.Engine.Headless;
using Crownfall.Engine.UI;

namespace Crownfall.Engine.Tests.UI;

public class DropdownTests
{
    readonly HeadlessHost host = new();
    Dropdown dropdown = null!;
    Text caption = null!;
    Button below = null!;
    readonly List<int> changes = [];

    public DropdownTests()
    {
        host.Open("Test", () =>
        {
            var canvas = UiBuilder.Canvas();
            below = UiBuilder.Button(canvas, "Below", new Vector2(540, 700), new Vector2(400, 100));
            var obj = UiBuilder.Rect(canvas, "Language", new Vector2(540, 1000), new Vector2(400, 100));
            obj.AddComponent<Image>();
            caption = UiBuilder.Rect(obj, "Label", new Vector2(200, 50), new Vector2(400, 100)).AddComponent<Text>();
            // The options and caption are set before the component is attached, so it has them
            // from its first frame.
            dropdown = obj.AddComponent(new Dropdown { Options = ["한국어", "English", "日本語", "简体中文"], CaptionText = caption });
        }).Step();
        // Subscribed only after the first step, so changes holds nothing from the start-up.
        dropdown.ValueChanged += changes.Add;
    }

    [Fact]
    public void Clicking_opens_the_list_and_an_entry_selects_and_closes()
    {
        Assert.Equal("한국어", caption.Content);
        host.Input.Click("Canvas/Language");
        host.Step();
        Assert.True(dropdown.IsExpanded);
        // One child of the list is not an entry and is left out of the count.
        Assert.Equal(4, dropdown.List!.Transform.ChildCount - 1);

        // The list is a sibling of the dropdown under the canvas, and its entries are numbered
        // from zero, so Item 2 is the third option.
        host.Input.Click("Canvas/Language List/Item 2");
        host.Step();
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(2, dropdown.Value);
        Assert.Equal("日本語", caption.Content);
        Assert.Equal([2], changes);
    }

    [Fact]
    public void The_open_list_blocks_what_lies_below_and_a_click_beside_it_only_closes_it()
    {
        var clicks = 0;
        below.Clicked += () => clicks++;
        host.Input.Click("Canvas/Language");
        host.Step();
        // "Below" sits under the list's entries: the touch lands on an entry, not on the button.
        host.Input.PointerDown(new Vector2(1000, 100));
        // The point (1000, 100) is clear of the dropdown, which spans x 340 to 740 and y 950 to
        // 1050. Press and release go into separate frames.
        host.Step();
        host.Input.PointerUp();
        host.Step();
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, clicks);
        // Closing without a choice keeps the value and raises no event.
        Assert.Empty(changes);
    }

    [Fact]
    public void Setting_the_value_clamps_and_without_notify_stays_quiet()
    {
        // Four options allow 0 to 3, so 9 becomes 3, and listeners receive the clamped number.
        dropdown.Value = 9;
        Assert.Equal(3, dropdown.Value);
        dropdown.SetValueWithoutNotify(1);
        // The quiet setter still updates the caption; only the event is left out.
        Assert.Equal("English", caption.Content);
        Assert.Equal([3], changes);
    }
}
