/*
 * Dresses the settings panel and wires its controls to the lobby manager. Lay expects the window
 * as child 0 of the panel, with the parts of LobbiScenePaths.Preferences inside it; it places
 * those and then adds the remaining rows itself. Presses are bound to methods on the manager
 * object by name, while the pictures, sprites and version text are handed over through fields of
 * LobbiManager. Switch, Option and Language build the rows, and Question builds the closed
 * confirmation that the reset button opens.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

/// <summary>
/// The settings window: the title ribbon, the three currencies, the sound-effect and music switches (the
/// shown one of each pair says the present state, pressing it changes it), the control layout and hand
/// buttons, the language drop-down, the reset with its question, and the version line.
/// </summary>
internal static class LobbiScenePreferences
{
    const string Common = "03_UI/00_Common/";
    const string Currency = "03_UI/10_Currency/";
    /// <summary>
    /// Common width of the rows, in a window 980 wide: 60 stays free at either side, and a row runs
    /// from -430 to 430 around the window's middle.
    /// </summary>
    const float RowWidth = 860f;

    /// <summary>
    /// The path list must have been applied to the panel first; a part that is not found gives
    /// null, and reading its GameObject throws.
    /// </summary>
    public static void Lay(GameObject manager, GameObject panel, LobbiManager lobby)
    {
        var window = panel.Transform.GetChild(0).GameObject;
        Ribbon(window, new Vector2(0f, 620f), LobbyTexts.Settings);

        var currencies = window.Transform.Find("BackGround")!.GameObject;
        LobbiScene.Place(currencies, Top, new Vector2(0f, -120f), new Vector2(RowWidth, 110f));
        (string Name, string Icon)[] counters = [("HeroCoin_Preferences", "HeroHeart"), ("Soul_Preferences", "SoulSpark"), ("Gem_Preferences", "Gem")];
        // The offsets come to -290, 0 and 290. With plates 270 wide this leaves gaps of 20 and a
        // total of 850, just inside RowWidth.
        for (var i = 0; i < counters.Length; i++)
        {
            var plate = currencies.Transform.Find("Currency/" + counters[i].Name)!.GameObject;
            LobbiScene.Place(plate, Center, new Vector2((i - 1) * 290f, 0f), new Vector2(270f, 96f));
            Picture(plate, Common + "PanelInner").RaycastTarget = false;
            Picture(plate, "Icon", Currency + counters[i].Icon, Left, new Vector2(10f, 0f), new Vector2(70f, 70f));
            Label(plate, "Text", "0", Right, new Vector2(-20f, 0f), new Vector2(170f, 80f), 42f, TextAnchor.MiddleRight);
        }

        // Two rows of 110 at a step of 130 end at 240, within the height of 260. The rows below
        // keep the same step: -540, -670, -800.
        var switches = window.Transform.Find("Btn_Panel")!.GameObject;
        LobbiScene.Place(switches, Top, new Vector2(0f, -250f), new Vector2(RowWidth, 260f));
        Switch(manager, switches, "Effect", LobbyTexts.SoundEffects, 0f, nameof(LobbiManager.EffectSoundMute), nameof(LobbiManager.EffectSoundPlay));
        Switch(manager, switches, "BGM", LobbyTexts.Music, -130f, nameof(LobbiManager.BGMSoundMute), nameof(LobbiManager.BGMSoundPlay));

        // Despite its name, the field receives the button's Image, not its Button, so that the
        // picture can be changed to show the present choice.
        lobby.PreferencesUI_TopDown_Btn = Option(manager, window, "TopDown_Btn", LobbyTexts.ControlPosition, -540f, nameof(LobbiManager.TopDown_Btn));
        lobby.TopDown_Img = [Sprite("03_UI/02_Stage/Btn_Select"), Sprite(Common + "Mark_ArrowDown"), Sprite("03_UI/02_Stage/Btn_Jump")];
        lobby.PreferencesUI_Hand_Btn = Option(manager, window, "Hand_Btn", LobbyTexts.HandSide, -670f, nameof(LobbiManager.Hand_Btn));
        lobby.Hand_Img = [Sprite("03_UI/02_Stage/Btn_Left"), Sprite("03_UI/02_Stage/Btn_Right")];
        Language(window, -800f);

        // Built before the reset button, whose press needs the finished object to open. Its parent
        // is the panel and not the window, so it is a later sibling that lies over the whole
        // window.
        var question = Question(manager, panel);
        var reset = CaptionButton(window, "Reset_Btn", "Red", LobbyTexts.Reset, Top, new Vector2(0f, -960f), new Vector2(460f, 110f));
        reset.OnClick.Add(OperationBinding.SetActive(question, true));
        reset.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.PopUpSound)));
        // Starts empty; the reference is kept in the manager's field so that the text can be set
        // later.
        lobby.Ver_Text = Label(window, "Ver_Text", "", Bottom, new Vector2(0f, 30f), new Vector2(600f, 60f), 30f, color: new Color(1f, 1f, 1f, 0.6f));
    }

    /// <summary>A caption and the pair of switches at one place: "On" mutes when pressed, "Off" plays again.</summary>
    static void Switch(GameObject manager, GameObject switches, string prefix, int caption, float y, string mute, string play)
    {
        // The prefix names both the caption and the buttons to look up: "BGM" leads to BGM_On_Btn
        // and BGM_Off_Btn, which must be spelled that way in the path list.
        Caption(Label(switches, prefix + "_Caption", "", TopLeft, new Vector2(0f, y), new Vector2(480f, 110f), 44f, TextAnchor.MiddleLeft), caption);
        (string Name, string Sprite, int Text, string Operation)[] pair =
        [
            (prefix + "_On_Btn", "Button_Green_Normal", LobbyTexts.On, mute),
            (prefix + "_Off_Btn", "Button_Disabled", LobbyTexts.Off, play),
        ];
        // Both buttons get the same place and size and neither is hidden here, so one of the two
        // has to be inactive whenever the window shows.
        foreach (var (name, sprite, text, operation) in pair)
        {
            var button = switches.Transform.Find(name)!.GameObject;
            LobbiScene.Place(button, TopRight, new Vector2(0f, y), new Vector2(300f, 110f));
            Picture(button, Common + sprite);
            Caption(FillLabel(button, "Text", "", 44f, color: Color.White), text);
            // The path list made these as plain objects, so the picture, text and Button are put
            // on here, whereas Option gets a complete button from one call.
            var press = button.AddComponent<Button>();
            press.OnClick.Add(OperationBinding.Call(manager, operation));
            press.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.ClickSound)));
        }
    }

    /// <summary>A caption and a picture button at the row's right; the picture is the present choice.</summary>
    static Image Option(GameObject manager, GameObject window, string name, int caption, float y, string operation)
    {
        Caption(Label(window, name + "_Caption", "", Top, new Vector2(-190f, y), new Vector2(480f, 110f), 44f, TextAnchor.MiddleLeft), caption);
        // The centre lies at 860 / 2 - 60 = 370, so a button 120 wide ends at 430, the row's right
        // edge.
        var button = Button(window, name, Common + "PanelLight", Top, new Vector2(RowWidth / 2f - 60f, y), new Vector2(120f, 120f));
        button.OnClick.Add(OperationBinding.Call(manager, operation));
        button.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.ClickSound)));
        var picture = button.GameObject.GetComponent<Image>()!;
        // Simple draws the sprite whole, without sliced borders, which suits the icons that take
        // the place of the panel picture.
        picture.Type = ImageType.Simple;
        return picture;
    }

    /// <summary>The language drop-down, its entries in the text table's column order, kept in the profile by <see cref="LanguageScript"/>.</summary>
    static void Language(GameObject window, float y)
    {
        Caption(Label(window, "Language_Caption", "", Top, new Vector2(-190f, y), new Vector2(480f, 110f), 44f, TextAnchor.MiddleLeft), LobbyTexts.Language);
        // Centred at 430 - 190 = 240 and 380 wide, the box runs from 50 to 430 and begins where
        // the caption, from -430 to 50, ends.
        var box = Node(window, "Language_Dropdown", Top, new Vector2(RowWidth / 2f - 190f, y), new Vector2(380f, 100f));
        Picture(box, Common + "PanelLight");
        var caption = Label(box, "Label", "", Left, new Vector2(24f, 0f), new Vector2(300f, 90f), 40f, TextAnchor.MiddleLeft, Ink);
        Picture(box, "Arrow", Common + "Mark_ArrowDown", Right, new Vector2(-16f, 0f), new Vector2(48f, 48f));
        // The entries are fixed strings in their own languages and do not pass through Caption, so
        // a reader finds theirs whatever language is set. The dropdown writes the chosen entry
        // into the empty label made above.
        box.AddComponent(new Dropdown
        {
            Options = ["한국어", "English", "日本語", "简体中文"],
            CaptionText = caption,
            ItemColor = Cream,
            SelectedItemColor = Gold,
            ItemTextColor = Ink,
        });
        // Added last, when the Dropdown and its options are already on the same object.
        box.AddComponent<LanguageScript>();
    }

    /// <summary>The reset's question over the settings: yes resets and closes it, no only closes it.</summary>
    static GameObject Question(GameObject manager, GameObject panel)
    {
        var question = Modal(panel, "ResetQuestion_Panel");
        var frame = Stage.StageUi.Panel(question, "Window", Center, Vector2.Zero, new Vector2(860f, 520f));
        Caption(Label(frame, "Text", "", Top, new Vector2(0f, -60f), new Vector2(760f, 260f), 40f), LobbyTexts.ResetQuestion);
        // The reset button has no key, while the cancel button below takes Escape, so the keyboard
        // can back out of the question but not confirm it.
        var yes = CaptionButton(frame, "Yes_Btn", "Red", LobbyTexts.Reset, Bottom, new Vector2(-200f, 50f), new Vector2(340f, 110f));
        yes.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.ResetBtn)));
        yes.OnClick.Add(OperationBinding.SetActive(question, false));
        var no = CaptionButton(frame, "No_Btn", "Blue", LobbyTexts.Cancel, Bottom, new Vector2(200f, 50f), new Vector2(340f, 110f), Key.Escape);
        no.OnClick.Add(OperationBinding.SetActive(question, false));
        // Hidden once its parts are complete; the reset button's press shows it, and either answer
        // hides it again for the next time.
        question.SetActive(false);
        return question;
    }
}
