using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Stage;

// The stage's loading panel: progress text, chapter markers and the selected hero in its costume.
public sealed partial class GameManager
{
    void LoadingPanelCheck()
    {
        if (!LoadingPanel.ActiveSelf) return;
        var fill = GameObject.Find("Liding_img")!.GetComponent<Image>()!.FillAmount;
        Loding_Text.GetComponent<Text>()!.Content = Formats.F0(fill * 100f) + "%";
        for (var i = 0; i < LodingDot.Count; i++)
        {
            var dot = LodingDot[i].Transform;
            dot.GetChild(0).GameObject.SetActive(i != myChar.Chapter);
            dot.GetChild(1).GameObject.SetActive(i == myChar.Chapter);
        }
        var figures = LoadingPanel.Transform.GetChild(0).Find("Anim_Character")!;
        for (var i = 0; i < myChar.HeroNum; i++) figures.GetChild(i).GameObject.SetActive(i == myChar.SelectHero);
        var costume = myChar.EquipmentCostume[myChar.SelectHero];
        if (costume is < 0 or > 5) return;
        // Layers 1..5 hold the five costume looks over the base look of layer 0.
        var preview = figures.GetChild(myChar.SelectHero).GameObject.GetComponent<Animator>()!;
        for (var layer = 1; layer <= 5; layer++) preview.SetLayerWeight(layer, layer == costume ? 1f : 0f);
    }

    /// <summary>Shows the loading panel; offered to animation events.</summary>
    void LodingInvoke() => LoadingPanel.SetActive(true);
}
