using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

public sealed partial class LobbiManager
{
    /// <summary>A hero figure is centred while its anchored x lies strictly inside ±540 canvas units.</summary>
    public const float CentreWindow = 540f;
    /// <summary>Name and description text ids of hero h: 185 + 2h and 186 + 2h.</summary>
    public const int HeroNameTextId = 185;
    const int StatRows = 4;

    /// <summary>The image of each hero card's background, in hero order.</summary>
    public List<GameObject> HeroBackPanel = [];
    public List<Sprite> HeroBackPanelActive = [];
    public List<Sprite> HeroBackPanelNoneActive = [];
    /// <summary>Presses of the start control; a press with none left only counts.</summary>
    public int CheckCnt = 1;

    /// <summary>The first hero whose figure lies inside the centre window is selected; the throne pose never shows here.</summary>
    public void SelectCharacterCheck()
    {
        var figures = HeroCharacterViewport!.Transform;
        for (var i = 0; i < myChar.HeroNum && i < figures.ChildCount; i++)
        {
            if (!IsCentred(((RectTransform)figures.GetChild(i)).AnchoredPosition.X)) continue;
            myChar.SelectHero = i;
            break;
        }
        foreach (var view in figures.Children)
        {
            var figure = view.GetChild(0);
            figure.GameObject.GetComponent<Animator>()?.SetBool("Throne", false);
            figure.Find("Sit")?.GameObject.SetActive(false);
            figure.Find("Crown")?.GameObject.SetActive(false);
        }
    }

    public static bool IsCentred(float x) => x > -CentreWindow && x < CentreWindow;

    /// <summary>The selected hero's card level, the stat labels, name, stats and description.</summary>
    public void HeroUIManager()
    {
        var hero = myChar.SelectHero;
        var level = myChar.HeroLv[hero];
        var card = HeroViewport!.Transform.GetChild(hero).GetChild(0);
        if (card.Find("Grade_Panel")?.GetChild(0).GameObject.GetComponent<Text>() is { } levelText)
            levelText.Content = "LV " + Formats.Int(level + 1);
        for (var i = 0; i < StatRows; i++)
            if (StatRow(i)?.Find("Status_Text")?.GameObject.GetComponent<Text>() is { } label) label.Content = LocalText(i);
        if (HeroNameWindow?.GetComponent<Text>() is { } name) name.Content = LocalText(HeroNameTextId + 2 * hero);
        if (HeroDataMgr.GetTemplate(level) is { } row)
        {
            var (atk, aspd, range, hp) = HeroStats(row, hero);
            HeroGage(atk, aspd, range, hp);
        }
        if (HeroInfo_Text is not null) HeroInfo_Text.Content = LocalText(HeroNameTextId + 1 + 2 * hero);
    }

    /// <summary>The four stat values of hero h in a row of the hero table.</summary>
    public static (float Atk, float Aspd, float Range, int Hp) HeroStats(HeroTemplate row, int hero) => hero switch
    {
        0 => (row.KAtk, row.KASPD, row.KRange, row.KHP),
        1 => (row.WAtk, row.WASPD, row.WRange, row.WHP),
        2 => (row.AAtk, row.AASPD, row.ARange, row.AHP),
        3 => (row.WiAtk, row.WiASPD, row.WiRange, row.WiHP),
        _ => (row.NAtk, row.NASPD, row.NRange, row.NHP),
    };

    /// <summary>Writes the four stat values and makes them the profile's live hero stats.</summary>
    public void HeroGage(float HeroAtk, float HeroASPD, float HeroRange, int HeroHP)
    {
        string[] values = [Formats.Float(HeroAtk), Formats.Float(HeroASPD), Formats.Float(HeroRange), Formats.Int(HeroHP)];
        for (var i = 0; i < StatRows; i++)
            if (StatRow(i)?.Find("LV_Text")?.GameObject.GetComponent<Text>() is { } value) value.Content = values[i];
        myChar.CurrentDamage = HeroAtk;
        myChar.ASPD = HeroASPD;
        myChar.Range = HeroRange;
        myChar.maxHp = HeroHP;
    }

    Transform? StatRow(int i) => HeroStats_Panel is { } panel && i < panel.Transform.ChildCount ? panel.Transform.GetChild(i) : null;

    /// <summary>The selected hero's card shows its active background, the others their plain one.</summary>
    public void HeroBackPanelCheck() =>
        CardBacks(HeroBackPanel, HeroBackPanelActive, HeroBackPanelNoneActive, myChar.SelectHero, myChar.HeroLv.Length);

    /// <summary>Card backgrounds: the selected hero's from the active sprites, the others' from the plain ones.</summary>
    internal static void CardBacks(List<GameObject> backs, List<Sprite> active, List<Sprite> plain, int selected, int heroes)
    {
        for (var i = 0; i < heroes && i < backs.Count; i++)
        {
            var sprites = i == selected ? active : plain;
            if (i < sprites.Count && backs[i].GetComponent<Image>() is { } image) image.Sprite = sprites[i];
        }
    }

    /// <summary>The Wizard's weapon shows only while the Wizard is selected.</summary>
    public void HeroWeaponeCheck() =>
        HeroCharacterViewport!.Transform.GetChild(3).Find("Weapone")?.GameObject.SetActive(myChar.SelectHero == 3);

    /// <summary>1 enables starting (and gives back a press), 0 disables it; other values change nothing.</summary>
    public void StartCheck(int Cnt)
    {
        if (Cnt == 1)
        {
            StartTF = true;
            if (CheckCnt <= 0) CheckCnt++;
        }
        else if (Cnt == 0)
        {
            CheckCnt = 0;
            StartTF = false;
        }
    }

    /// <summary>The start control of a hero not bought: opens the information panel, or only counts the press.</summary>
    public void HeroStartCheck()
    {
        if (!StartTF || myChar.HeroPurchase[myChar.SelectHero]) return;
        if (CheckCnt > 0) UnpurchasedInfo_Panel?.SetActive(true);
        else CheckCnt++;
    }
}
