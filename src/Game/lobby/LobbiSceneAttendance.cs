using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

/// <summary>
/// The attendance board: the title ribbon, the claim count, 30 day cells in six rows of five (each its
/// day, gem count and stamp), the help line and the claim button, and the two badges on the board's
/// button in the side column.
/// </summary>
internal static class LobbiSceneAttendance
{
    const string Common = "03_UI/00_Common/";
    const int Columns = 5;
    static readonly Vector2 CellSize = new(170f, 150f);
    static readonly Vector2 CellStep = new(180f, 160f);

    public static void Lay(GameObject canvas, GameObject manager, GameObject panel, LobbiManager lobby)
    {
        var window = panel.Transform.GetChild(0).GameObject;
        var title = window.Transform.Find("TitleBoard")!.GameObject;
        LobbiScene.Place(title, Top, new Vector2(0f, 20f), new Vector2(640f, 150f));
        Picture(title.Transform.Find("Title")!.GameObject, Common + "TitleRibbon");
        Text(title.Transform.Find("Title/Title_Text")!, 58f, Color.White).RectTransform.Place(Center, Center, Center, new Vector2(0f, 8f), new Vector2(460f, 90f));

        var days = window.Transform.Find("DayBoard")!.GameObject;
        LobbiScene.Place(days, Top, new Vector2(0f, -150f), new Vector2(800f, 70f));
        Picture(days, Common + "PanelInner").RaycastTarget = false;
        FillLabel(days, "Text", "", 40f, color: Gold);

        var board = window.Transform.Find("DiaBoard")!.GameObject;
        LobbiScene.Place(board, Top, new Vector2(0f, -240f), new Vector2(Columns * CellStep.X, 6 * CellStep.Y));
        for (var d = 0; d < LobbiManager.AttendanceDays; d++) Cell(board.Transform.GetChild(d).GameObject, d);

        var help = Text(window.Transform.Find("Help_Text")!, 32f, Cream);
        help.RectTransform.Place(Bottom, Bottom, Bottom, new Vector2(0f, 190f), new Vector2(880f, 110f));

        var claim = CaptionButton(window, "Claim_Btn", "Green", LobbyTexts.Claim, Bottom, new Vector2(0f, 50f), new Vector2(460f, 120f), Key.Enter);
        claim.OnClick.Add(OperationBinding.CallWithObject(manager, nameof(LobbiManager.Reward), panel));
        // A claim with nothing to claim closes the board, so the start comes back with it.
        claim.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.StartCheck), 1));
        Hop(claim.GameObject);
        claim.OnClick.Add(OperationBinding.CallWithObject(manager, nameof(LobbiManager.BtnJumpOn), claim.GameObject));
        claim.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.DiaButtonSound)));

        var button = canvas.Transform.Find("Btn_UI_Panel/Attendance_Btn")!.GameObject;
        lobby.AttendanceNotice_1 = Picture(button, "Notice", Common + "Badge_Dot", TopRight, new Vector2(8f, 8f), new Vector2(40f, 40f));
        lobby.AttendanceNotice_2 = Picture(button, "Notice_Tag", Common + "Badge_Tag", BottomRight, new Vector2(12f, -6f), new Vector2(56f, 40f));
    }

    /// <summary>The button swells and settles once each time its animation is switched on, then stops itself.</summary>
    static void Hop(GameObject button)
    {
        const float length = 0.3f;
        var clip = new AnimationClip("Hop", length)
            .Scale("", new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(length / 2f, new Vector3(1.12f)), new Keyframe<Vector3>(length, Vector3.One))
            .Event(length, nameof(BtnJumpScript.AnimEndCheck));
        var controller = new AnimatorController("ClaimHop");
        controller.AddState("Hop", clip);
        button.AddComponent<BtnJumpScript>();
        button.AddComponent(new Animator { Controller = controller }).Enabled = false;
    }

    /// <summary>Day d's cell: a plate with its day at the top, the gem in the middle, the gem count below and the stamp over all.</summary>
    static void Cell(GameObject cell, int d)
    {
        LobbiScene.Place(cell, TopLeft, new Vector2(d % Columns * CellStep.X + 5f, -(d / Columns) * CellStep.Y), CellSize);
        Picture(cell, Common + "PanelInner").RaycastTarget = false;
        Picture(cell, "Gem", "03_UI/10_Currency/Gem", Center, new Vector2(0f, 2f), new Vector2(64f, 64f));
        // The stamp and the texts were made before the gem; the gem goes first so they draw over it.
        cell.Transform.Find("Gem")!.SetSiblingIndex(0);
        Text(cell.Transform.Find("Day")!, 28f, Cream).RectTransform.Place(Top, Top, Top, new Vector2(0f, -4f), new Vector2(160f, 40f));
        Text(cell.Transform.Find("Text")!, 32f, Gold).RectTransform.Place(Bottom, Bottom, Bottom, new Vector2(0f, 4f), new Vector2(160f, 42f));
        var stamp = cell.Transform.Find("Image")!.GameObject;
        LobbiScene.Place(stamp, Center, Vector2.Zero, new Vector2(110f, 110f));
        Picture(stamp, Common + "Mark_Check").RaycastTarget = false;
        stamp.SetActive(false);
    }

    static Text Text(Transform part, float size, Color color)
    {
        var text = part.GameObject.GetComponent<Text>()!;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        return text;
    }
}
