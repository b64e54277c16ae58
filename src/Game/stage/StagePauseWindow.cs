using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Stage;

/// <summary>
/// The pause window: the profile's gems, soul sparks and hero hearts, the effect and music switches,
/// the list of the run's items, the info panel of the selected entry, and the close and lobby buttons.
/// </summary>
internal static class StagePauseWindow
{
    const string Common = "03_UI/00_Common/";
    const string Currency = "03_UI/10_Currency/";
    /// <summary>The list's cells, six to a row.</summary>
    public const int ListCells = 24;
    const int Columns = 6;

    public static GameObject Build(GameObject canvas, GameObject manager, GameObject lobbyQuestion)
    {
        var window = Modal(canvas, "PreferencesWindow");
        Panel(window, "Frame", Center, Vector2.Zero, new Vector2(1000f, 1580f));
        Ribbon(window, new Vector2(0f, 770f), StageTexts.Paused);

        var currency = Node(window, "PreferencesWindow_Currency", Center, new Vector2(-290f, 610f), new Vector2(300f, 100f));
        Counter(currency, "Gem_UI", "Gem", Vector2.Zero);
        var hero = Node(window, "HeroCurrency", Center, new Vector2(160f, 610f), new Vector2(580f, 100f));
        Counter(hero, "Soul_UI", "SoulSpark", new Vector2(-145f, 0f));
        Counter(hero, "Heart_UI", "HeroHeart", new Vector2(145f, 0f));

        // Each pair shares a spot: the button showing the setting as it is, whose click changes it.
        var switches = Node(window, "Btn_Panel", Center, new Vector2(0f, 470f), new Vector2(900f, 120f));
        Switch(switches, manager, "Effect_On_Btn", "Green", -225f, StageTexts.SoundEffects, StageTexts.On, nameof(GameManager.EffectSoundMute));
        Switch(switches, manager, "Effect_Off_Btn", "Red", -225f, StageTexts.SoundEffects, StageTexts.Off, nameof(GameManager.EffectSoundPlay));
        Switch(switches, manager, "BGM_On_Btn", "Green", 225f, StageTexts.Music, StageTexts.On, nameof(GameManager.BGMSoundMute));
        Switch(switches, manager, "BGM_Off_Btn", "Red", 225f, StageTexts.Music, StageTexts.Off, nameof(GameManager.BGMSoundPlay));

        ItemList(window);
        ItemInfo(window);

        var lobby = CaptionButton(window, "Lobby_Btn", "Red", StageTexts.Lobby, Center, new Vector2(-230f, -690f), new Vector2(400f, 124f));
        lobby.OnClick.Add(OperationBinding.SetActive(lobbyQuestion, true));
        var close = CaptionButton(window, "Close_Btn", "Green", StageTexts.Continue, Center, new Vector2(230f, -690f), new Vector2(400f, 124f), Key.Escape, Key.P);
        close.OnClick.Add(OperationBinding.Call(manager, nameof(GameManager.TimeScaleBack)));
        close.OnClick.Add(OperationBinding.SetActive(window, false));
        return window;
    }

    static void Counter(GameObject parent, string name, string icon, Vector2 position)
    {
        var plate = Panel(parent, name, Center, position, new Vector2(280f, 96f), "PanelInner");
        Label(plate, "Text", "", Right, new Vector2(-22f, 0f), new Vector2(170f, 70f), 46f, TextAnchor.MiddleRight);
        Picture(plate, "Icon", Currency + icon, Left, new Vector2(12f, 0f), new Vector2(76f, 76f));
    }

    /// <summary>One of a pair of switch buttons on the same spot; the refresh shows the one that matches the setting.</summary>
    static void Switch(GameObject parent, GameObject manager, string name, string colour, float x, int what, int state, string operation)
    {
        var button = Button(parent, name, Common + "Button_" + colour + "_Normal", Center, new Vector2(x, 0f), new Vector2(420f, 116f));
        Caption(Label(button.GameObject, "Text", "", Left, new Vector2(30f, 4f), new Vector2(250f, 70f), 38f, TextAnchor.MiddleLeft, Color.White), what);
        Caption(Label(button.GameObject, "State", "", Right, new Vector2(-28f, 4f), new Vector2(110f, 70f), 42f, TextAnchor.MiddleRight, Gold), state);
        button.OnClick.Add(OperationBinding.Call(manager, operation));
    }

    /// <summary>"Equipment_ScrollView" → first child → first child holds the list cells.</summary>
    static void ItemList(GameObject window)
    {
        Caption(Label(window, "List_Title", "", Center, new Vector2(0f, 374f), new Vector2(900f, 50f), 36f, color: Gold), StageTexts.ItemsThisRun);
        var view = Panel(window, "Equipment_ScrollView", Center, new Vector2(0f, 126f), new Vector2(920f, 440f), "PanelInner");
        // Cells past the end of the list are hidden and the grid closes up behind them.
        var content = ScrollContent(view, 20f, 0f);
        content.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(120f, 120f), Spacing = new Vector2(22f, 12f), ColumnCount = Columns,
            Padding = new Padding(8, 8, 8, 8), FitContent = true, ChildAlignment = TextAnchor.UpperCenter,
        });
        for (var i = 0; i < ListCells; i++)
        {
            var cell = Node(content, $"Cell_{i}", TopLeft, Vector2.Zero, new Vector2(120f, 120f));
            Picture(cell, "03_UI/01_EquipmentWindow/0");
            // The cell draws its item's picture into "Equipment" and marks the selected one.
            Node(cell, "Equipment", Center, Vector2.Zero, new Vector2(92f, 92f)).AddComponent<Image>().RaycastTarget = false;
            Label(cell, "LV_Text", "", Bottom, new Vector2(0f, 2f), new Vector2(116f, 36f), 28f);
            var mark = Picture(cell, "SelectPanel", Common + "Mark_Check", TopRight, new Vector2(6f, 6f), new Vector2(44f, 44f));
            mark.SetActive(false);
            cell.AddComponent(new SelectNumScript { SelectPanel = mark });
            cell.AddComponent<Button>().OnClick.Add(OperationBinding.Call(cell, nameof(SelectNumScript.OnClickNumCheck)));
        }
    }

    /// <summary>
    /// The selected entry's info: its first child's first child's first child ("Scroll View") leads through
    /// the viewport to the scroll content holding the stat rows, the description and "Info_Text".
    /// </summary>
    static void ItemInfo(GameObject window)
    {
        var info = Panel(window, "ItemInfo_Window", Center, new Vector2(0f, -340f), new Vector2(920f, 480f), "PanelInner");
        var panel = Node(info, "Info_Panel", Bottom, new Vector2(0f, 20f), new Vector2(880f, 340f));
        var frame = Fill(panel, "Info_Frame");
        var content = ScrollContent(Fill(frame, "Scroll View"), 0f, 420f);

        var stats = Node(content, "Status", Top, new Vector2(0f, -4f), new Vector2(880f, 104f));
        string[] rows = ["Atk", "ASPD", "Range", "HP"];
        for (var i = 0; i < rows.Length; i++)
        {
            var row = Panel(stats, rows[i], Left, new Vector2(i * 222f, 0f), new Vector2(212f, 100f), "Panel");
            Label(row, "Value", "", Bottom, new Vector2(0f, 8f), new Vector2(200f, 48f), 38f, color: Gold);
            Label(row, "Status_Text", "", Top, new Vector2(-16f, -6f), new Vector2(150f, 40f), 28f, TextAnchor.MiddleLeft);
            Label(row, "Lv_Text", "", TopRight, new Vector2(-12f, -6f), new Vector2(60f, 40f), 26f, TextAnchor.MiddleRight);
        }
        // The option text right under the stats; an active item's or stone's description below it.
        Label(content, "Description", "", Top, new Vector2(0f, -250f), new Vector2(860f, 160f), 32f, TextAnchor.UpperLeft);
        Label(content, "Info_Text", "", Top, new Vector2(0f, -118f), new Vector2(860f, 130f), 32f, TextAnchor.UpperLeft);

        Label(info, "Name_Text", "", TopLeft, new Vector2(30f, -18f), new Vector2(560f, 64f), 46f, TextAnchor.MiddleLeft);
        Label(info, "Grade_Text", "", TopRight, new Vector2(-30f, -14f), new Vector2(260f, 44f), 32f, TextAnchor.MiddleRight);
        Label(info, "Lv_Text", "", TopRight, new Vector2(-30f, -60f), new Vector2(260f, 44f), 34f, TextAnchor.MiddleRight);
        Picture(info, "PreferencesMorePanel", Common + "Mark_ArrowDown", Bottom, new Vector2(0f, 6f), new Vector2(56f, 56f));
    }
}
