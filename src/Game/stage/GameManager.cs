using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>
/// The stage scene's manager, one per stage scene. When created it registers itself, finds the HUD and
/// the stage's windows by name and hides the windows; when the scene starts it loads the four tables
/// that monsters, drops, pickups and equipment options read during a run; every frame it refreshes the
/// HUD and the windows in a fixed order. The scene's controls call its public operations. Each feature
/// of the run (results, boss bar, pause window, item effects, shop, tutorial, doors) lives in its own
/// part of this class.
/// </summary>
public sealed partial class GameManager : Component, IUpdate
{
    [NonSerialized] static GameManager? registered;

    public MyObject myChar = null!;

    public UnitTemplateMgr UnitDataMgr = new();
    public DropTemplateMgr DropDataMgr = new();
    public DropMultiTemplateMgr DropMultiDataMgr = new();
    public SkillInfoTemplateMgr SkillDataMgr = new();

    /// <summary>In-run skill counters by skill code index; the scene gives at least 22 entries.</summary>
    public List<int> PlayerSkill = [];

    /// <summary>Seconds left on the revive window.</summary>
    public float ResurTime = 10f;
    /// <summary>The real time at which the revive window runs out.</summary>
    public float CurrentTime;
    public bool JoyStickCheck;
    /// <summary>The open result panel's icon reveal has started.</summary>
    public bool UI_ItemInfoTF;
    /// <summary>The hero holder "Player", found anew every frame; children 0..4 are the heroes in hero order.</summary>
    public GameObject? Player;
    /// <summary>Object name of the shown hero.</summary>
    public string? ClassName;
    /// <summary>The shown hero, whose position effects, bosses, the camera and followers use.</summary>
    public GameObject? SelectCharacter;
    /// <summary>The ad merchant or reward box the hero stands at.</summary>
    public GameObject? AdMerchin;
    /// <summary>The entry chosen in the pause window's list.</summary>
    public int SelectItemNum;
    /// <summary>The result panel's buttons may show.</summary>
    public bool BtnOnCheck;
    /// <summary>Unique number of the item the hero stands on.</summary>
    public int UniqueNum;

    /// <summary>The registered manager; logs "Singleton == null" and gives none while none has registered.</summary>
    public static GameManager? Instance
    {
        get
        {
            if (registered.IsAlive()) return registered;
            Log.Error("Singleton == null");
            return null;
        }
    }

    protected override void Awake()
    {
        registered = this;
        myChar = MyObject.MyChar;
        FindSceneObjects();
    }

    protected override void Start()
    {
        UnitDataMgr.OnDataLoad("01_Excel/Unit_Info");
        DropDataMgr.OnDataLoad("01_Excel/DropTable");
        DropMultiDataMgr.OnDataLoad("01_Excel/DropMulti");
        SkillDataMgr.OnDataLoad("01_Excel/SkillInfo");
        ResurTime = 10f;
        RunLog.Started(myChar);
    }

    /// <summary>The frame step: joystick layout once, the result-panel flag, the checks, then the boss bar, the hero and the revive window.</summary>
    public void Update()
    {
        if (!JoyStickCheck) JoyStickLayout();
        if (!Clear_ResultPanel.ActiveSelf && !Fail_ResultPanel.ActiveSelf) UI_ItemInfoTF = false;
        for (var i = 0; i < FrameChecks.Count; i++) FrameChecks[i].Run(this);
        if (BossUI.ActiveSelf) BossBarStep();
        HeroDisplay();
        ReviveWindowRefresh();
    }

    /// <summary>Sets every in-run skill counter to 0; the return to the lobby calls it.</summary>
    public void ResetSkill()
    {
        for (var i = 0; i < PlayerSkill.Count; i++) PlayerSkill[i] = 0;
    }
}
