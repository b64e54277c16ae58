/*
 * Covers the game with a full-screen panel, counts down in unscaled time and then offers a close
 * button. Open builds the objects and hands the component its callback, label, button and start
 * time; Update then drives the countdown from those fields. The button's click leads to Close,
 * which removes the panel and reports back.
 */
using System.Globalization;
using System.Numerics;
using Crownfall.Engine.UI;

namespace Crownfall.Engine.Services.Ads;

/// <summary>The full-screen "Advertisement" panel: it blocks the game, counts down, then can be closed.</summary>
internal sealed class InterstitialOverlay : Component, IUpdate
{
    public const float CountdownSeconds = 3f;
    public const string CloseButtonName = "AdClose_Btn";

    Action? closed;
    Text countdown = null!;
    GameObject closeButton = null!;
    double openedAt;

    public static void Open(Action onClosed)
    {
        var root = Overlay.Canvas("InterstitialAd");
        var panel = Overlay.Panel(root, "Panel", Vector2.Zero, Vector2.One, new Color(0.05f, 0.04f, 0.1f, 0.96f), blocksInput: true);
        Overlay.Label(panel, "Title", "Advertisement", new Vector2(0, 200), 96, Color.White);
        var countdown = Overlay.Label(panel, "Countdown", "", new Vector2(0, 0), 72, new Color(0.99f, 0.89f, 0.24f));

        var close = Overlay.Panel(panel, CloseButtonName, new Vector2(0.5f, 0.3f), new Vector2(0.5f, 0.3f), new Color(0.9f, 0.3f, 0.35f), blocksInput: true);
        ((RectTransform)close.Transform).SizeDelta = new Vector2(420, 140);
        Overlay.Label(close, "Label", "Close", Vector2.Zero, 64, Color.White);
        var button = close.AddComponent<Button>();
        button.Keys.Add(Key.Escape);
        // Stays hidden until Update finds the countdown over.
        close.SetActive(false);

        var overlay = root.AddComponent<InterstitialOverlay>();
        overlay.closed = onClosed;
        overlay.countdown = countdown;
        overlay.closeButton = close;
        overlay.openedAt = GameLoop.Current.FrameTime.UnscaledElapsed;
        button.Clicked += overlay.Close;
    }

    public void Update()
    {
        var left = CountdownSeconds - (Time.UnscaledTime - openedAt);
        // Rounds up, so 2.1 s left shows 3, and the label goes blank at zero.
        countdown.Content = left > 0 ? Math.Ceiling(left).ToString(CultureInfo.InvariantCulture) : "";
        if (left <= 0 && !closeButton.ActiveSelf) closeButton.SetActive(true);
    }

    void Close()
    {
        // Taking the callback out before running it makes a repeated click do nothing, so onClosed
        // runs at most once.
        if (closed is not { } callback) return;
        closed = null;
        Destroy(GameObject);
        callback();
    }
}
