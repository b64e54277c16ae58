using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>
/// The showcase's UI panel: text in the four languages with colour tags, a button and a toggle that keys
/// press too (E, P), a slider, a language drop-down, a scroll list of entries, a status line, music
/// that starts again when it ends and a click sound.
/// Positions are given in canvas units (1080 × 1920, origin at the lower left).
/// </summary>
public static class UiShowcase
{
    static readonly Color PanelColor = new(0.07f, 0.06f, 0.13f, 0.82f);
    static readonly Color ControlColor = new(0.25f, 0.21f, 0.4f);
    static readonly Color AccentColor = new(1f, 0.84f, 0.29f);

    public static UiShowcaseState BuildPanel()
    {
        var canvasObj = new GameObject("UiCanvas", new RectTransform());
        canvasObj.AddComponent<Canvas>().SortingOrder = 10;
        Origins.Clear();
        var panel = Rect(canvasObj, "Panel", new Vector2(540, 560), new Vector2(1000, 1040));
        Solid(panel, PanelColor);
        var state = panel.AddComponent<UiShowcaseState>();
        state.Speaker = panel.AddComponent(new AudioSource { Stream = true, Volume = 0.5f });
        state.Music = Resources.Load<AudioClip>("Sound/Bgm/0");
        state.ClickSound = Resources.Load<AudioClip>("Sound/Sfx/2");

        var greeting = Label(panel, "Greeting", new Vector2(540, 935), new Vector2(940, 250), 46, TextAnchor.UpperLeft);
        greeting.Content = "한국어  <color=#FFD54A>왕관을 되찾아라!</color>\n"
            + "English  <color=#7FDBFF>Reclaim the crown!</color>\n"
            + "日本語  <color=#A5D6A7>王冠を取り戻せ！</color>\n"
            + "简体中文  <color=#FF8A80>夺回王冠！</color>";

        var button = Rect(panel, "Button", new Vector2(240, 740), new Vector2(360, 100));
        Solid(button, ControlColor);
        var press = button.AddComponent(new Button { Keys = [Key.E, Key.Enter] });
        press.OnClick.Add(OperationBinding.Call(panel, "Press"));
        state.ButtonLabel = Label(button, "Label", new Vector2(240, 740), new Vector2(340, 100), 40, TextAnchor.MiddleCenter);

        var toggleObj = Rect(panel, "Toggle", new Vector2(640, 740), new Vector2(360, 100));
        Solid(toggleObj, ControlColor);
        var box = Rect(toggleObj, "Box", new Vector2(510, 740), new Vector2(64, 64));
        Solid(box, new Color(0.1f, 0.1f, 0.15f));
        var check = Rect(box, "Checkmark", new Vector2(510, 740), new Vector2(40, 40));
        Solid(check, AccentColor);
        Label(toggleObj, "Label", new Vector2(680, 740), new Vector2(260, 100), 40, TextAnchor.MiddleLeft).Content = "Toggle (P)";
        state.Toggle = toggleObj.AddComponent(new Toggle { Checkmark = check, Keys = [Key.P] });

        var sliderObj = Rect(panel, "Slider", new Vector2(540, 620), new Vector2(600, 40));
        Solid(sliderObj, new Color(0.1f, 0.1f, 0.15f));
        var fill = Rect(sliderObj, "Fill", new Vector2(540, 620), new Vector2(600, 40));
        Solid(fill, AccentColor);
        ((RectTransform)fill.Transform).Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        state.Slider = sliderObj.AddComponent(new Slider { FillRect = (RectTransform)fill.Transform });
        state.Slider.SetValueWithoutNotify(0.3f);

        var dropObj = Rect(panel, "Dropdown", new Vector2(540, 510), new Vector2(600, 90));
        Solid(dropObj, ControlColor);
        var caption = Label(dropObj, "Label", new Vector2(540, 510), new Vector2(560, 90), 40, TextAnchor.MiddleLeft);
        state.Dropdown = dropObj.AddComponent(new Dropdown { Options = ["한국어", "English", "日本語", "简体中文"], CaptionText = caption });

        state.ScrollContent = ScrollList(panel, state);
        state.Status = Label(panel, "Status", new Vector2(540, 85), new Vector2(960, 70), 32, TextAnchor.MiddleCenter);
        Origins.Clear();
        return state;
    }

    static RectTransform ScrollList(GameObject panel, UiShowcaseState state)
    {
        var view = Rect(panel, "Scroll", new Vector2(540, 280), new Vector2(600, 300));
        Solid(view, new Color(0.1f, 0.1f, 0.15f));
        view.AddComponent<Mask>();
        var scroll = view.AddComponent<ScrollRect>();
        var content = new GameObject("Content", new RectTransform());
        var rect = (RectTransform)content.Transform;
        rect.SetParent(view.Transform, worldPositionStays: false);
        rect.Place(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        content.AddComponent(new VerticalLayoutGroup { Spacing = 6, Padding = new Padding(8, 8, 8, 8), StretchAcross = true, FitContent = true });
        scroll.Content = rect;
        for (var i = 0; i < 12; i++)
        {
            var entry = new GameObject($"Entry {i}", new RectTransform());
            var entryRect = (RectTransform)entry.Transform;
            entryRect.SetParent(rect, worldPositionStays: false);
            entryRect.SizeDelta = new Vector2(580, 74);
            Solid(entry, i % 2 == 0 ? ControlColor : new Color(0.2f, 0.17f, 0.32f));
            entry.AddComponent<Button>().OnClick.Add(OperationBinding.Call(state.GameObject, "SelectEntry", i));
            var label = new GameObject("Label", new RectTransform());
            label.Transform.SetParent(entry.Transform, worldPositionStays: false);
            ((RectTransform)label.Transform).Stretch(inset: 10f);
            label.AddComponent(new Text { Content = $"Entry {i} · 항목 {i} · 項目 {i}", FontSize = 36, Alignment = TextAnchor.MiddleLeft });
        }
        return rect;
    }

    /// <summary>A child placed by its centre in canvas units, anchored at its parent's lower left corner.</summary>
    static GameObject Rect(GameObject parent, string name, Vector2 canvasCenter, Vector2 size)
    {
        var obj = new GameObject(name, new RectTransform());
        var rt = (RectTransform)obj.Transform;
        rt.SetParent(parent.Transform, worldPositionStays: false);
        rt.Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f), canvasCenter - Origins.GetValueOrDefault(parent), size);
        Origins[obj] = canvasCenter - size / 2f;
        return obj;
    }

    // Lower left corners in canvas units of the objects built so far (the canvas's is the origin).
    static readonly Dictionary<GameObject, Vector2> Origins = new(ReferenceEqualityComparer.Instance);

    static void Solid(GameObject obj, Color color) => obj.AddComponent(new Image { Color = color, SolidWhenEmpty = true });

    static Text Label(GameObject parent, string name, Vector2 canvasCenter, Vector2 size, float fontSize, TextAnchor alignment)
    {
        var text = Rect(parent, name, canvasCenter, size).AddComponent<Text>();
        text.FontSize = fontSize;
        text.Alignment = alignment;
        return text;
    }
}
