using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Stage;

/// <summary>
/// The clear and fail result panels, built alike: chapter and room, play time, the three gains, the
/// icons of the run's equipment, the buttons (hidden until the icons are revealed), the holders of the
/// floating plus texts and the reward button that doubles the gains.
/// </summary>
internal static class StageResultPanels
{
    const string Common = "03_UI/00_Common/";
    const string Currency = "03_UI/10_Currency/";

    /// <summary>Returns the panel and its reward button.</summary>
    public static (GameObject Panel, GameObject RewardButton) Build(GameObject canvas, string name, int title, Color ribbon)
    {
        var panel = Modal(canvas, name);
        Panel(panel, "Frame", Center, new Vector2(0f, 40f), new Vector2(960f, 1400f));
        Ribbon(panel, new Vector2(0f, 720f), title).GetComponent<Image>()!.Color = ribbon;

        Row(panel, "Stage", null, 540f, StageTexts.ChapterAndRoom);
        Row(panel, "Time", null, 420f, StageTexts.PlayTime);
        Row(panel, "Soul_Spark", "SoulSpark", 300f);
        Row(panel, "Hero_Heart", "HeroHeart", 180f);
        Row(panel, "Gem", "Gem", 60f);

        var view = Panel(panel, "Equipment_ScrollView", Center, new Vector2(0f, -190f), new Vector2(880f, 330f), "PanelInner");
        // The run's equipment icons are laid out in rows as they are revealed.
        ScrollContent(view, 16f, 0f).AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(124f, 124f), Spacing = new Vector2(16f, 16f), Padding = new Padding(8, 8, 8, 8), FitContent = true, ChildAlignment = TextAnchor.UpperCenter,
        });

        var buttons = Node(panel, "Btn_Panel", Center, new Vector2(0f, -510f), new Vector2(880f, 140f));
        CaptionButton(buttons, "Lobby_Btn", "Blue", StageTexts.Lobby, Left, Vector2.Zero, new Vector2(420f, 130f), Key.Enter);
        var reward = CaptionButton(buttons, name == "Clear_ResultPanel" ? "Clear_AD_Btn" : "Fail_AD_Btn", "Green", StageTexts.DoubleGains, Right, Vector2.Zero, new Vector2(420f, 130f));

        var upText = Node(panel, "UpText", Center, Vector2.Zero, Vector2.Zero);
        Node(upText, "SoulSpark_UpText", Center, new Vector2(300f, 300f), new Vector2(200f, 80f));
        Node(upText, "Hero_UpText", Center, new Vector2(300f, 180f), new Vector2(200f, 80f));
        Node(upText, "Gem_UpText", Center, new Vector2(300f, 60f), new Vector2(200f, 80f));
        return (panel, reward.GameObject);
    }

    /// <summary>
    /// A line of the panel: its value's text (the first text at or below the element, so it comes first),
    /// then an optional icon or caption on the left.
    /// </summary>
    static void Row(GameObject panel, string name, string? icon, float y, int? caption = null)
    {
        var row = Panel(panel, name, Center, new Vector2(0f, y), new Vector2(880f, 104f), "PanelInner");
        Label(row, "Text", "", Right, new Vector2(-36f, 0f), new Vector2(560f, 80f), 50f, TextAnchor.MiddleRight);
        if (icon is not null) Picture(row, "Icon", Currency + icon, Left, new Vector2(24f, 0f), new Vector2(84f, 84f));
        if (caption is { } id) Caption(Label(row, "Caption", "", Left, new Vector2(36f, 0f), new Vector2(400f, 80f), 40f, TextAnchor.MiddleLeft, new Color(1f, 1f, 1f, 0.7f)), id);
    }
}
