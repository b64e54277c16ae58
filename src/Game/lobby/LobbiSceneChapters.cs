using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

/// <summary>
/// The chapter window: a snapping list of six chapter cards and the closing card (←/→ and the arrows
/// step it), each card with its lock mark as child 0; the chapter's name, the start control (Enter too)
/// and the reason a chapter cannot start.
/// </summary>
internal static class LobbiSceneChapters
{
    public const int Chapters = 6;
    const string Common = "03_UI/00_Common/";

    /// <summary>Builds the window ("StageSelect_Panel": cards at child 0 / child 0) and returns it.</summary>
    public static GameObject StageSelectPanel(GameObject canvas, GameObject manager)
    {
        var panel = Modal(canvas, "StageSelect_Panel");
        // The window's frame is the list's holder, so the cards stay at child 0 / child 0.
        var viewport = Stage.StageUi.Panel(panel, "Stage_Viewport", Center, new Vector2(0f, 60f), new Vector2(1000f, 1300f));
        var list = Node(viewport, "Stage_List", Center, new Vector2(0f, 100f), new Vector2(1000f, 620f));
        list.AddComponent<Image>().Color = Color.Clear;
        var snap = list.AddComponent(new SnapScrollList { StagePanel = true });
        for (var c = 0; c <= Chapters; c++)
        {
            var card = Node(list, c < Chapters ? $"Chapter_{c}" : "Closing_Card", Center, Vector2.Zero, new Vector2(820f, 480f));
            var picture = Picture(card, "03_UI/08_Stage/02.Impossible/" + (c < Chapters ? c : 0));
            picture.RaycastTarget = false;
            if (c == Chapters) picture.Color = new Color(0.35f, 0.32f, 0.45f);
            Picture(card, "Lock", Common + "Mark_Lock", Center, Vector2.Zero, new Vector2(150f, 150f));
        }
        LobbiSceneHeroes.ArrowButtons(panel, list, snap, 160f, Key.Left, Key.Right);

        var name = Stage.StageUi.Panel(panel, "StageName", Center, new Vector2(0f, 580f), new Vector2(760f, 130f), "PanelInner");
        FillLabel(name, "Text", "", 64f, color: Gold);
        var start = CaptionButton(panel, "StartBtn", "Green", LobbyTexts.Start, Center, new Vector2(0f, -360f), new Vector2(520f, 150f), Key.Enter);
        start.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.StageInput)));
        Label(panel, "Impassible_Text", "", Center, new Vector2(0f, -360f), new Vector2(860f, 150f), 44f);
        var close = Button(panel, "Close_Btn", Common + "Btn_Close", TopRight, new Vector2(-30f, -30f), new Vector2(120f, 120f), Key.Escape);
        close.OnClick.Add(OperationBinding.SetActive(panel, false));
        return panel;
    }
}
