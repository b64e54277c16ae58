/*
 * Lays out a page on which the game's sounds can be tried one by one. Build makes the sound
 * object, puts one SoundShowcaseState on the canvas, then lets Player and SoundShowcaseList.Build
 * add the controls and rows. The player's buttons hold a binding to the canvas object and the name
 * of a state method, so a click or key runs in the state. The state plays through the sound
 * manager and writes back to the labels, tabs and lists that are stored in it here.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Shell.ShowcaseKit;

namespace Crownfall.Shell;

/// <summary>
/// The listening page (`--scene SoundShowcase`): every effect index and music track of the game's sound
/// manager, by index, with what it is. ← / → step through the list and play, Space plays again, Esc stops
/// the music, ↑ / ↓ switch between effects and music; a click on a row plays that row.
/// </summary>
public static class SoundShowcase
{
    public const string SceneName = "SoundShowcase";
    public const string CanvasName = "SoundCanvas";

    public static void Build()
    {
        var camera = ShellUi.Camera().GetComponent<Camera>()!;
        camera.BackgroundColor = new Color(0.08f, 0.07f, 0.16f);
        var backdrop = new GameObject("Backdrop");
        backdrop.AddComponent(new SpriteRenderer { Sprite = ShellUi.Sheet("Sprites/Rooms/Backgrounds/Throne").Frame("sky"), SortingOrder = -100 });

        // SoundObject.Build loads the full music and effect lists and throws on a missing clip, so
        // the page does not open with gaps. It adds a SoundManager itself, which is why the lookup
        // cannot come back null.
        var sound = SoundObject.Build().GetComponent<SoundManager>()!;
        ShowcaseTabs.Build(SceneName);
        var canvas = Canvas(CanvasName, sortingOrder: 10);
        // The state must exist before Player and the lists are built, because they store their
        // widgets in it and bind their clicks to its object.
        var state = canvas.AddComponent(new SoundShowcaseState { Sound = sound });
        Player(canvas, state);
        var plate = Rect(canvas, "StatusBack", new Vector2(540, 1180), new Vector2(1020, 72));
        Panel(plate, "PanelInner").RaycastTarget = false;
        state.Status = Label(plate, "Status", new Vector2(540, 1180), new Vector2(980, 60), 32, color: Muted);
        // Both lists fill the same area; the state shows one and deactivates the other. The method
        // name given here is called with the row's index, so it must name a method that takes one
        // int.
        state.EffectRows = SoundShowcaseList.Build(canvas, "Effects", SoundCatalog.Effects, state, nameof(SoundShowcaseState.SelectEffect));
        state.MusicRows = SoundShowcaseList.Build(canvas, "Music", SoundCatalog.Music, state, nameof(SoundShowcaseState.SelectMusic));
    }

    /// <summary>The panel with the chosen sound, the two kinds and the stepping controls.</summary>
    static void Player(GameObject canvas, SoundShowcaseState state)
    {
        // Child positions use the same page scale as the panel's own. The panel spans y 1220 to
        // 1760 (1490 ± 270), the status plate 1144 to 1216 and the lists 60 to 1140, so changing
        // one height means moving its neighbours.
        var panel = Rect(canvas, "Player", new Vector2(540, 1490), new Vector2(1020, 540));
        Panel(panel);
        state.EffectsTab = KindTab(panel, "Effects_Tab", new Vector2(300, 1700), $"Effects ({SoundCatalog.Effects.Count})", nameof(SoundShowcaseState.ShowEffects), Key.Up);
        state.MusicTab = KindTab(panel, "Music_Tab", new Vector2(780, 1700), $"Music ({SoundCatalog.Music.Count})", nameof(SoundShowcaseState.ShowMusic), Key.Down);

        Panel(Rect(panel, "IndexBack", new Vector2(170, 1530), new Vector2(210, 170)), "PanelInner");
        state.IndexLabel = Label(panel, "Index", new Vector2(170, 1530), new Vector2(210, 170), 96, color: Gold);
        state.NameLabel = Label(panel, "Name", new Vector2(640, 1585), new Vector2(700, 70), 52, TextAnchor.MiddleLeft, Color.White);
        state.MeaningLabel = Label(panel, "Meaning", new Vector2(640, 1490), new Vector2(700, 110), 32, TextAnchor.UpperLeft, Muted);

        Bind(RoundButton(panel, "Previous_Btn", new Vector2(130, 1330), 120, "Btn_ArrowLeft", Key.Left), state, nameof(SoundShowcaseState.Previous));
        var play = Button(panel, "Play_Btn", new Vector2(410, 1330), new Vector2(340, 110), "Green", Key.Space, Key.Enter);
        Caption(play.GameObject, "Play (Space)", 40);
        Bind(play, state, nameof(SoundShowcaseState.Play));
        var stop = Button(panel, "Stop_Btn", new Vector2(720, 1330), new Vector2(240, 110), "Red", Key.Escape);
        Caption(stop.GameObject, "Stop (Esc)", 36);
        Bind(stop, state, nameof(SoundShowcaseState.StopMusic));
        Bind(RoundButton(panel, "Next_Btn", new Vector2(950, 1330), 120, "Btn_ArrowRight", Key.Right), state, nameof(SoundShowcaseState.Next));
    }

    /// <summary>
    /// Returns the image without a sprite; SoundShowcaseState.Tab sets it, and finds the caption to
    /// recolour among the tab's children.
    /// </summary>
    static Image KindTab(GameObject panel, string name, Vector2 center, string caption, string operation, Key key)
    {
        var tab = Rect(panel, name, center, new Vector2(460, 84));
        var image = tab.AddComponent(new Image { Type = ImageType.Sliced, SliceBorder = new Vector4(28f, 8f, 28f, 28f) });
        Caption(tab, caption, 38, Ink);
        // The target is the panel's parent, the canvas that carries the state. Placing the panel
        // under another object would leave the binding without its method.
        tab.AddComponent(new Button { Keys = [key], PressedTint = Color.White }).OnClick.Add(OperationBinding.Call(panel.Transform.Parent!.GameObject, operation));
        return image;
    }

    /// <summary>
    /// The call goes by method name to the state's object; passing nameof keeps the name right when
    /// a method is renamed.
    /// </summary>
    static void Bind(Button button, SoundShowcaseState state, string operation) =>
        button.OnClick.Add(OperationBinding.Call(state.GameObject, operation));
}
