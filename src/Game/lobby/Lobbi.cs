using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Lobby;

/// <summary>
/// An older, smaller lobby controller, kept for scenes laid out for it; the lobby scene does not carry
/// it. It browses heroes with plus and minus buttons and shows the chosen hero's name, level pips for
/// every hero and ten-step stat gauges; it counts keys and slot coins, switches the settings window's
/// sound buttons and the slot panel's spin buttons, and offers sound cues, mute switches that are not
/// stored, a direct start of the stage and a grant of equipment for trying things out.
/// </summary>
public sealed partial class Lobbi : Component, IUpdate
{
    const int Gauge = 10;
    const int StatRows = 4;
    static readonly string[] FixedNames = ["Knight", "Warrior", "Archer", "Wizzard", "Ninja"];

    public MyObject myChar = null!;
    public HeroTemplateMgr HeroDataMgr = new();
    public GameObject? HeroNameWindow;
    public GameObject? HeroStats_Panel;
    public List<Text> StatsText = [];
    public GameObject? HeroViewport;
    public List<GameObject> HeroBackPanel = [];
    public List<Sprite> HeroBackPanelActive = [];
    public List<Sprite> HeroBackPanelNoneActive = [];
    public List<GameObject> KnightGrade = [];
    public List<GameObject> WarriorGrade = [];
    public List<GameObject> ArcherGrade = [];
    public List<GameObject> WizardGrade = [];
    public List<GameObject> NinjaGrade = [];
    public List<GameObject> AtkGage = [];
    public List<GameObject> ASPDGage = [];
    public List<GameObject> RangeGage = [];
    public List<GameObject> HPGage = [];
    public Text? KeyText;
    public Text? SlotCoinText;
    public GameObject? SlotPanel;
    public GameObject? CoinBtn;
    public GameObject? CashBtn;
    public GameObject? AttendanceWindow;
    public GameObject? PreferencesWindow;

    List<GameObject>[] Grades => [KnightGrade, WarriorGrade, ArcherGrade, WizardGrade, NinjaGrade];

    List<GameObject>[] Gauges => [AtkGage, ASPDGage, RangeGage, HPGage];

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        HeroNameWindow = GameObject.Find("HeroName_Text");
        HeroStats_Panel = GameObject.Find("HeroStats_Panel");
        HeroViewport = GameObject.Find("HeroViewport");
        KeyText = GameObject.Find("Key_Text")?.GetComponent<Text>();
        SlotCoinText = GameObject.Find("SlotCoin_Text")?.GetComponent<Text>();
        SlotPanel = GameObject.Find("Slot_Panel");
        CoinBtn = GameObject.Find("Slot_Coin_Btn");
        CashBtn = GameObject.Find("Slot_Cash_Btn");
        AttendanceWindow = GameObject.Find("Attendance_Panel");
        PreferencesWindow = GameObject.Find("Preferences_Panel");

        string[] gaugeNames = ["AtkGage", "ASPDGage", "RangeGage", "HPGage"];
        var gauges = gaugeNames.Select(name => GameObject.Find(name)?.Transform).ToArray();
        for (var i = 0; i < Gauge; i++)
            for (var g = 0; g < gauges.Length; g++)
            {
                if (gauges[g] is not { } gauge || i >= gauge.ChildCount) continue;
                var pip = gauge.GetChild(i).GameObject;
                Gauges[g].Add(pip);
                pip.Transform.GetChild(0).GameObject.SetActive(false);
            }

        if (HeroViewport is { } viewport)
        {
            var cards = viewport.Transform.ChildCount;
            for (var c = 0; c < cards; c++)
            {
                HeroBackPanel.Add(viewport.Transform.GetChild(c).GetChild(0).GameObject);
                for (var h = 0; h < Grades.Length && h < cards; h++)
                    if (viewport.Transform.GetChild(h).GetChild(0).Find("Grade_Panel") is { } pips && c < pips.ChildCount)
                        Grades[h].Add(pips.GetChild(c).GameObject);
            }
        }
        if (HeroStats_Panel is { } stats)
            foreach (var row in stats.Transform.Children)
                if (row.GameObject.GetComponentInChildren<Text>(includeInactive: true) is { } text) StatsText.Add(text);

        SlotPanel?.SetActive(false);
        AttendanceWindow?.SetActive(false);
        PreferencesWindow?.SetActive(false);
    }

    protected override void Start() => HeroDataMgr.OnDataLoad("01_Excel/Hero_info");

    public void Update()
    {
        HeroView();
        if (KeyText is not null) KeyText.Content = Formats.F0(myChar.Key);
        if (SlotCoinText is not null) SlotCoinText.Content = Formats.F0(myChar.SlotCoin);
        HeroBackPanelCheck();
        PreferencesWindowCheck();
    }

    /// <summary>Every hero's level pips, the chosen hero's fixed name, and its stats from its level's row.</summary>
    void HeroView()
    {
        for (var g = 0; g < Grades.Length && g < myChar.HeroLv.Length; g++)
            for (var i = 0; i < Grades[g].Count; i++)
                Grades[g][i].Transform.GetChild(0).GameObject.SetActive(i >= myChar.HeroLv[g]);
        var h = myChar.SelectHero;
        if (h < 0 || h >= FixedNames.Length) return;
        if (HeroNameWindow?.GetComponent<Text>() is { } name) name.Content = FixedNames[h];
        if (HeroDataMgr.GetTemplate(myChar.HeroLv[h]) is not { } row) return;
        var (atk, aspd, range, hp) = LobbiManager.HeroStats(row, h);
        HeroGage(atk, aspd, range, hp);
    }

    /// <summary>The four stats as whole numbers, made the live hero stats, and a pip of each gauge lit per whole point.</summary>
    public void HeroGage(float HeroAtk, float HeroASPD, float HeroRange, int HeroHP)
    {
        float[] values = [HeroAtk, HeroASPD, HeroRange, HeroHP];
        for (var i = 0; i < StatRows && i < StatsText.Count; i++) StatsText[i].Content = " LV." + Formats.F0(values[i]);
        myChar.CurrentDamage = HeroAtk;
        myChar.ASPD = HeroASPD;
        myChar.Range = HeroRange;
        myChar.maxHp = HeroHP;
        for (var i = 0; i < Gauge; i++)
        {
            Pip(AtkGage, i, HeroAtk > i);
            Pip(ASPDGage, i, HeroASPD > i);
            Pip(RangeGage, i, HeroRange > i);
            Pip(HPGage, i, HeroHP > i);
        }
    }

    static void Pip(List<GameObject> gauge, int i, bool lit)
    {
        if (i < gauge.Count) gauge[i].Transform.GetChild(0).GameObject.SetActive(lit);
    }

    /// <summary>The chosen hero's card shows its active background, the others their plain one.</summary>
    public void HeroBackPanelCheck() =>
        LobbiManager.CardBacks(HeroBackPanel, HeroBackPanelActive, HeroBackPanelNoneActive, myChar.SelectHero, myChar.HeroLv.Length);

    static void Cue(int effect) => SoundManager.Instance?.PlaySfx(effect, 1f);
}
