/*
 * Builds the showcase panel in code. BuildPanel makes the canvas and panel, puts a UiShowcaseState
 * on the panel, then creates the controls and hands them to that state. Clicks travel back by
 * method name, through bindings aimed at the panel object, while the toggle, slider, drop-down and
 * scroll position are simply read by the state each frame. Parts made with Rect are placed in
 * canvas units even when nested, so moving a control means changing the numbers of its parts too.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Engine.UI;
using static Crownfall.Shell.ShowcaseKit;

namespace Crownfall.Shell;

/// <summary>
/// The showcase's UI panel, drawn with the UI kit: text in the four languages with colour tags, a button
/// and a toggle that keys press too (E, P), a slider, a language drop-down, a scroll list of entries, a
/// status line, music that starts again when it ends and a click sound.
/// Positions are given in canvas units (1080 × 1920, origin at the lower left).
/// </summary>
public static class UiShowcase
{
    /// <summary>
    /// Rows alternate: entry 0 takes this colour, entry 1 the next one.
    /// </summary>
    static readonly Color EntryColor = new(0.25f, 0.21f, 0.4f);
    static readonly Color EntryColorOdd = new(0.2f, 0.17f, 0.32f);

    public static UiShowcaseState BuildPanel()
    {
        var canvasObj = Canvas("UiCanvas", sortingOrder: 10);
        var panel = Rect(canvasObj, "Panel", new Vector2(540, 560), new Vector2(1000, 1040));
        Panel(panel);
        // Added before the controls because ScrollList binds its entries to the state's
        // GameObject, and on the panel itself because the button's binding calls Press there.
        var state = panel.AddComponent<UiShowcaseState>();
        state.Speaker = panel.AddComponent(new AudioSource { Stream = true, Volume = 0.5f });
        state.Music = Resources.Load<AudioClip>("Sound/Bgm/0");
        state.ClickSound = Resources.Load<AudioClip>("Sound/Sfx/2");

        Panel(Rect(panel, "GreetingBack", new Vector2(540, 935), new Vector2(940, 270)), "PanelInner");
        var greeting = Label(panel, "Greeting", new Vector2(540, 935), new Vector2(880, 240), 46, TextAnchor.MiddleLeft, Color.White);
        greeting.Content = "한국어  <color=#FFD54A>왕관을 되찾아라!</color>\n"
            + "English  <color=#7FDBFF>Reclaim the crown!</color>\n"
            + "日本語  <color=#A5D6A7>王冠を取り戻せ！</color>\n"
            + "简体中文  <color=#FF8A80>夺回王冠！</color>";

        var press = Button(panel, "Button", new Vector2(270, 740), new Vector2(400, 110), "Blue", Key.E, Key.Enter);
        // The method is named by a string, so renaming Press in UiShowcaseState breaks the button
        // without a compile error.
        press.OnClick.Add(OperationBinding.Call(panel, "Press"));
        // Left empty here, since the state rewrites this caption with the click count every frame.
        state.ButtonLabel = Caption(press.GameObject, "", 40);

        state.Toggle = Toggle(panel);
        state.Slider = Slider(panel);
        state.Dropdown = Dropdown(panel);
        state.ScrollContent = ScrollList(panel, state);
        state.Status = Label(panel, "Status", new Vector2(540, 85), new Vector2(940, 70), 32);
        return state;
    }

    static Toggle Toggle(GameObject panel)
    {
        var obj = Rect(panel, "Toggle", new Vector2(740, 740), new Vector2(440, 110));
        ButtonPictures(obj, "Green");
        var box = Rect(obj, "Box", new Vector2(590, 740), new Vector2(72, 72));
        // The box ignores the pointer so that it does not take taps meant for the toggle beneath
        // it.
        Panel(box, "PanelInner").RaycastTarget = false;
        var check = Rect(box, "Checkmark", new Vector2(594, 746), new Vector2(68, 68));
        Picture(check, "Mark_Check");
        Label(obj, "Label", new Vector2(780, 740), new Vector2(300, 100), 40, TextAnchor.MiddleLeft, Color.White).Content = "Toggle (P)";
        return obj.AddComponent(new Toggle { Checkmark = check, Keys = [Key.P], PressedTint = Color.White });
    }

    static Slider Slider(GameObject panel)
    {
        var obj = Rect(panel, "Slider", new Vector2(540, 620), new Vector2(600, 40));
        Bar(obj, "Bar_LoadingFrame");
        // This position and size do not last: the Place call below anchors the fill to the bar's
        // corners with no extra size, so it covers the bar exactly.
        var fill = Rect(obj, "Fill", new Vector2(540, 620), new Vector2(600, 40));
        Bar(fill, "Bar_LoadingFill").RaycastTarget = false;
        ((RectTransform)fill.Transform).Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var handle = new GameObject("Handle", new RectTransform());
        var handleRect = (RectTransform)handle.Transform;
        handleRect.SetParent(obj.Transform, worldPositionStays: false);
        // Anchored to the middle of the bar's left end; at 60 units square it stands 10 above and
        // below the 40-unit bar.
        handleRect.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(60, 60));
        Picture(handle, "Badge_Dot");
        var slider = obj.AddComponent(new Slider { FillRect = (RectTransform)fill.Transform, HandleRect = handleRect });
        // Sets the starting value without raising a change event; the state polls Value, so its
        // status line still shows 0.30.
        slider.SetValueWithoutNotify(0.3f);
        return slider;
    }

    static Dropdown Dropdown(GameObject panel)
    {
        var obj = Rect(panel, "Dropdown", new Vector2(540, 510), new Vector2(600, 90));
        Panel(obj, "PanelLight");
        var caption = Label(obj, "Label", new Vector2(520, 510), new Vector2(520, 90), 40, TextAnchor.MiddleLeft, Ink);
        Picture(Rect(obj, "Arrow", new Vector2(800, 510), new Vector2(48, 48)), "Mark_ArrowDown");
        // The state reports the chosen option's index, so 0 is 한국어 and 2 is 日本語; reordering the
        // options changes what its "language" value means.
        return obj.AddComponent(new Dropdown
        {
            Options = ["한국어", "English", "日本語", "简体中文"],
            CaptionText = caption,
            ItemColor = Cream,
            SelectedItemColor = Gold,
            ItemTextColor = Ink,
        });
    }

    static RectTransform ScrollList(GameObject panel, UiShowcaseState state)
    {
        var view = Rect(panel, "Scroll", new Vector2(540, 280), new Vector2(600, 300));
        Panel(view, "PanelInner");
        view.AddComponent<Mask>();
        var scroll = view.AddComponent<ScrollRect>();
        var content = new GameObject("Content", new RectTransform());
        var rect = (RectTransform)content.Transform;
        rect.SetParent(view.Transform, worldPositionStays: false);
        // Spans the view's top edge with its pivot at the top, so the content grows downwards and
        // rests at Y 0. Scrolling down the list raises Y above 0, which is what the state's
        // "scrolled" value tests.
        rect.Place(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        // FitContent supplies the height left at zero above: 12 entries of 74, 11 gaps of 6 and 24
        // of padding make 978, well over the view's 300, so there is something to scroll.
        content.AddComponent(new VerticalLayoutGroup { Spacing = 6, Padding = new Padding(12, 12, 12, 12), StretchAcross = true, FitContent = true });
        scroll.Content = rect;
        for (var i = 0; i < 12; i++)
        {
            var entry = new GameObject($"Entry {i}", new RectTransform());
            var entryRect = (RectTransform)entry.Transform;
            entryRect.SetParent(rect, worldPositionStays: false);
            entryRect.SizeDelta = new Vector2(576, 74);
            entry.AddComponent(new Image { Color = i % 2 == 0 ? EntryColor : EntryColorOdd, SolidWhenEmpty = true });
            // The current i is passed as a value, so each entry reports its own number to
            // SelectEntry.
            entry.AddComponent<Button>().OnClick.Add(OperationBinding.Call(state.GameObject, "SelectEntry", i));
            Caption(entry, $"Entry {i} · 항목 {i} · 項目 {i}", 36, alignment: TextAnchor.MiddleLeft, inset: 14f);
        }
        return rect;
    }
}
