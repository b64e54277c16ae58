/*
 * Lays out a row of page tabs and switches scene when one is clicked. Build creates the canvas,
 * the strip and one tab per entry in pages; each inactive tab is bound to Open on the strip's own
 * component, which loads the scene named.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>The tab strip along the top of every showcase page; a tab opens its page.</summary>
public sealed class ShowcaseTabs : Component
{
    public const string CanvasName = "TabCanvas";
    const float StripHeight = 128f;

    /// <summary>
    /// Array order is left to right on screen. Three tabs fill the width: a fourth would be centred
    /// at x = 190 + 3 × 350 = 1240, beyond the 1080-unit canvas.
    /// </summary>
    static readonly (string Scene, string Caption)[] pages =
    [
        (EngineShowcase.SceneName, "Sprites & UI"),
        (ServiceShowcase.SceneName, "Paths & services"),
        (SoundShowcase.SceneName, "Sounds"),
    ];

    /// <summary>The strip with the tab of <paramref name="activeScene"/> raised; tabs are named after their scenes.</summary>
    public static void Build(string activeScene)
    {
        // Order 20 keeps the strip above the service page's canvas, which uses 10.
        var canvas = ShowcaseKit.Canvas(CanvasName, sortingOrder: 20);
        var strip = ShowcaseKit.Rect(canvas, "Strip", new Vector2(540, 1920 - StripHeight / 2), new Vector2(1080, StripHeight));
        ShowcaseKit.Panel(strip, "PanelInner");
        strip.AddComponent<ShowcaseTabs>();
        const float width = 340f;
        for (var i = 0; i < pages.Length; i++)
        {
            var (scene, caption) = pages[i];
            var on = scene == activeScene;
            var tab = ShowcaseKit.Rect(strip, scene, new Vector2(190 + i * (width + 10), 1920 - StripHeight + 44), new Vector2(width, 84));
            tab.AddComponent(new Image
            {
                Sprite = ShellUi.Sprite(on ? "03_UI/00_Common/Tab_On" : "03_UI/00_Common/Tab_Off"),
                Type = ImageType.Sliced,
                SliceBorder = new Vector4(28f, 8f, 28f, 28f),
            });
            ShowcaseKit.Caption(tab, caption, 38, on ? ShowcaseKit.Ink : ShowcaseKit.Cream);
            // The active tab gets no button, so clicking it cannot reload the page already open.
            if (!on) tab.AddComponent<Button>().OnClick.Add(OperationBinding.Call(strip, nameof(Open), scene));
        }
    }

    void Open(string scene) => SceneManager.LoadScene(scene);
}
