using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Stage;

/// <summary>The pause window's elements that its refresh writes, found once by their names and places in the window.</summary>
internal sealed class PauseWindowParts
{
    public PauseWindowParts(GameObject window)
    {
        var w = window.Transform;
        Gem = FirstText(w.Find("PreferencesWindow_Currency/Gem_UI")!);
        SoulSpark = FirstText(w.Find("HeroCurrency/Soul_UI")!);
        HeroHeart = FirstText(w.Find("HeroCurrency/Heart_UI")!);
        var switches = w.Find("Btn_Panel")!;
        EffectOn = switches.Find("Effect_On_Btn")!.GameObject;
        EffectOff = switches.Find("Effect_Off_Btn")!.GameObject;
        BgmOn = switches.Find("BGM_On_Btn")!.GameObject;
        BgmOff = switches.Find("BGM_Off_Btn")!.GameObject;
        ListContent = w.Find("Equipment_ScrollView")!.GetChild(0).GetChild(0);

        var info = w.Find("ItemInfo_Window")!;
        Name = info.Find("Name_Text")!.GameObject.GetComponent<Text>()!;
        Grade = info.Find("Grade_Text")!.GameObject.GetComponent<Text>()!;
        Level = info.Find("Lv_Text")!.GameObject.GetComponent<Text>()!;
        // The info scroll content is the fifth first child below the info panel.
        var content = info;
        for (var i = 0; i < 5; i++) content = content.GetChild(0);
        InfoContent = (RectTransform)content;
        Stats = content.GetChild(0).GameObject;
        StatRows = [.. new[] { "Atk", "ASPD", "Range", "HP" }.Select(name => StatRow(Stats.Transform.Find(name)!))];
        Description = content.GetChild(1).GameObject.GetComponent<Text>()!;
        Info = content.Find("Info_Text")!.GameObject.GetComponent<Text>()!;
    }

    public Text Gem { get; }
    public Text SoulSpark { get; }
    public Text HeroHeart { get; }
    public GameObject EffectOn { get; }
    public GameObject EffectOff { get; }
    public GameObject BgmOn { get; }
    public GameObject BgmOff { get; }
    /// <summary>The list cells are its children.</summary>
    public Transform ListContent { get; }
    public Text Name { get; }
    public Text Grade { get; }
    public Text Level { get; }
    /// <summary>Holds the stats block, the description and the option text; its height position drives the hint panel.</summary>
    public RectTransform InfoContent { get; }
    public GameObject Stats { get; }
    /// <summary>Rows "Atk", "ASPD", "Range", "HP" in that order.</summary>
    public IReadOnlyList<PauseStatRow> StatRows { get; }
    public Text Description { get; }
    public Text Info { get; }

    static PauseStatRow StatRow(Transform row) => new(row.Find("Status_Text")!.GameObject.GetComponent<Text>()!, FirstText(row));

    static Text FirstText(Transform t) => t.GameObject.GetComponentInChildren<Text>(includeInactive: true)!;
}
