/*
 * Checks that a button built hidden, then activated and clicked before the next frame, takes that
 * click when the frame runs.
 */
using System.Numerics;
using Crownfall.Engine.Headless;
using Crownfall.Engine.UI;

namespace Crownfall.Engine.Tests.UI;

public class ShownControlTests
{
    [Fact]
    public void A_button_shown_in_one_frame_takes_a_click_in_the_next()
    {
        Button button = null!;
        var host = new HeadlessHost().Open("S", () =>
        {
            var canvas = UiBuilder.Canvas();
            button = UiBuilder.Button(canvas, "Close_Btn", new Vector2(540, 960), new Vector2(300, 120));
            button.GameObject.SetActive(false);
        });
        // One frame passes while the button is hidden, so it is shown in a scene that is already
        // running.
        host.Step();
        var clicks = 0;
        button.Clicked += () => clicks++;

        button.GameObject.SetActive(true);
        host.Input.Click("Canvas/Close_Btn");
        host.Step();

        Assert.Equal(1, clicks);
    }
}
