using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Stage;

/// <summary>
/// The heads-up display along the top of the picture: the hero's hit points and shield on the left,
/// gold and keys on the right beside the pause button, and the final boss's bar below them.
/// </summary>
internal static class StageHud
{
    const string Currency = "03_UI/10_Currency/";
    const int HpIcons = 6;

    /// <summary>Builds the HUD under the canvas and returns the pause button.</summary>
    public static GameObject Build(GameObject canvas)
    {
        var hud = Fill(canvas, "HUD");
        PlayerPanel(hud);
        CurrencyPanel(hud);
        BossUI(hud);
        return Button(hud, "Pause_Btn", "03_UI/00_Common/Btn_Pause", TopRight, new Vector2(-28f, -34f), new Vector2(124f, 124f), Key.Escape, Key.P).GameObject;
    }

    static void PlayerPanel(GameObject hud)
    {
        var panel = Node(hud, "PlayerPanel", TopLeft, new Vector2(28f, -34f), new Vector2(520f, 236f));

        // Children 0..5 are the HP icons (their count follows a small maximum), then the text and the float-up holder.
        var hp = Panel(panel, "HP_UI", TopLeft, Vector2.Zero, new Vector2(520f, 124f), "PanelInner");
        for (var i = 0; i < HpIcons; i++)
            Picture(hp, $"HP_Icon_{i}", Currency + "Heart", Left, new Vector2(22f + i * 40f, 0f), new Vector2(64f, 64f));
        Label(hp, "HP_Text", "", Right, new Vector2(-26f, 0f), new Vector2(230f, 80f), 54f, TextAnchor.MiddleRight);
        Node(hp, "UpText", Right, new Vector2(-26f, 70f), new Vector2(230f, 60f));

        var shield = Panel(panel, "Shield_UI", TopLeft, new Vector2(0f, -136f), new Vector2(230f, 100f), "PanelInner");
        Picture(shield, "Shield_Icon", Currency + "Shield", Left, new Vector2(14f, 0f), new Vector2(76f, 76f));
        Label(shield, "Shield_Text", "", Right, new Vector2(-24f, 0f), new Vector2(110f, 70f), 50f, TextAnchor.MiddleRight);
        Node(shield, "UpText", Right, new Vector2(-24f, 60f), new Vector2(110f, 60f));
    }

    static void CurrencyPanel(GameObject hud)
    {
        var panel = Node(hud, "CurrencyPanel", TopRight, new Vector2(-170f, -34f), new Vector2(300f, 236f));
        Counter(panel, "Currency_Gold_UI", "Gold", Vector2.Zero);
        Counter(panel, "Key_UI", "Key", new Vector2(0f, -124f));
        // Found by the manager, but no count of the profile's gems is kept during a run: nothing to show.
        Node(panel, "Currency_Gem_UI", TopRight, Vector2.Zero, Vector2.Zero);
    }

    static void Counter(GameObject parent, string name, string icon, Vector2 position)
    {
        var plate = Panel(parent, name, TopRight, position, new Vector2(300f, 112f), "PanelInner");
        Label(plate, "Text", "", Right, new Vector2(-26f, 0f), new Vector2(180f, 76f), 52f, TextAnchor.MiddleRight);
        Picture(plate, "Icon", Currency + icon, Left, new Vector2(14f, 0f), new Vector2(84f, 84f));
    }

    /// <summary>The final boss's bar: its first child holds the "HP" fill; the name sits above it.</summary>
    static void BossUI(GameObject hud)
    {
        var boss = Node(hud, "BossUI", Top, new Vector2(0f, -300f), new Vector2(760f, 120f));
        var bar = Picture(boss, "Bar", "03_UI/00_Common/Bar_BossFrame", Bottom, Vector2.Zero, new Vector2(760f, 64f));
        var fill = Picture(bar, "HP", "03_UI/00_Common/Bar_BossFill", Center, Vector2.Zero, new Vector2(760f, 64f));
        var image = fill.GetComponent<Image>()!;
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        // Empty until the last room's bar fills it.
        image.FillAmount = 0f;
        Label(boss, "Name_Text", "", Top, Vector2.Zero, new Vector2(760f, 56f), 42f, color: Gold);
        // The bar's opening: enabled by the stage manager, it fills the "HP" image from empty to full.
        var controller = new AnimatorController("BossUI");
        controller.AddState("Fill", new AnimationClip("Fill", BossBarFillSeconds).Fill("Bar/HP", (0f, 0f), (BossBarFillSeconds, 1f)));
        boss.AddComponent(new Animator { Controller = controller, Enabled = false });
    }

    /// <summary>How long the final boss's bar takes to fill before it follows the boss's HP.</summary>
    public const float BossBarFillSeconds = 1.5f;
}
