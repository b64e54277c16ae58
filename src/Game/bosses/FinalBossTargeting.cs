using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Bosses;

/// <summary>
/// The final boss's basic ranged attack, the hero's targeting with the roles reversed: the only target
/// is the shown hero, the shots are <see cref="FinalBossProjectile"/>s at the unit row's attack speed,
/// every fifth comes with two side shots at ±15° (not the Wizard's homing orbs), and the archer's clips
/// fire its three-shot target volleys.
/// </summary>
public sealed partial class FinalBossTargeting : Component, IUpdate
{
    public const float SideShotTurn = 15f;
    public const int ShotsPerSidePair = 5;
    /// <summary>The radius beyond the unit row's range, and the tutorial boss's own rule from row 29.</summary>
    public const float RangeMargin = 15f;
    public const int TutorialRow = 29;
    /// <summary>The box the hero must stand in, centred on the boss's holder (the hero's own room box is 15.5 × 10).</summary>
    public static readonly Vector2 RoomBox = new(16f, 10f);
    const float WizardOrbSlowdown = 2.5f;

    static FinalBossTargeting? instance;

    public MyObject myChar = null!;
    public bool StatCheck;
    public int MonsterIndex;
    public LineRenderer? _lineRender;
    public float monsterHp;
    public bool isTarget, MonsterCheck;
    public bool LayerPoint;
    public bool TargetShot;
    public GameObject? MonsterProjectile;
    public BossType bossType;
    public float currentDist, closetDist = 100f, TargetDist = 100f;
    public int closeDistIndex, TargetIndex = -1;
    public int ShootNum;
    public float OrbSpeed = 500f;
    public int _layerMask;
    public float attackCheckRadius;
    public GameObject? PlayerList;
    public Vector3 _preDistance;
    public float fireCountdown;
    public List<GameObject> MonsterList = [];
    public int TargetShotCnt, ProjectileCnt;
    public List<Template> PlayerBolt = [];
    public List<Template> BoltHitEffect = [];
    public Transform? AttackPoint;

    /// <summary>The live final boss's targeting, else a new object "FinalBossTargeting" carrying one.</summary>
    public static FinalBossTargeting Instance
    {
        get
        {
            if (instance.IsAlive()) return instance;
            instance = FindFirstObjectByType<FinalBossTargeting>();
            if (!instance.IsAlive()) instance = new GameObject(nameof(FinalBossTargeting)).AddComponent<FinalBossTargeting>();
            return instance;
        }
    }

    /// <summary>The final boss's targeting while a final boss is in the scene, alive or fallen; none otherwise.</summary>
    public static FinalBossTargeting? Live => FindFirstObjectByType<FinalBossTargeting>();

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        MonsterProjectile = GameObject.Find("MonsterProjectileManager");
    }

    UnitTemplate? Row(int index) => GameManager.Instance?.UnitDataMgr.GetTemplate(index);

    FinalBossPattern? Boss => GetComponent<FinalBossPattern>();

    public void Update()
    {
        if (!StatCheck && Row(MonsterIndex) is { } row)
        {
            fireCountdown = row.ASPD;
            attackCheckRadius = row.Range + RangeMargin;
            monsterHp = row.HP;
            StatCheck = true;
        }
        if (monsterHp > 0 && Boss is not { isSkill: true }) TargetCheck();
        Probes();
        PlayerList = ShownHero();
        if (myChar.Tutorial && Row(TutorialRow) is { } tutorial) attackCheckRadius = TutorialRadius(tutorial.Range);
        // The aim line goes with the archer's life.
        if (_lineRender is { } aim) aim.Enabled = monsterHp > 0;
        if (bossType == BossType.Archer && LayerPoint && _lineRender is { } line && AttackPoint is { } muzzle && PlayerList is { } hero)
        {
            line.SetPosition(0, muzzle.Position);
            line.SetPosition(1, hero.Transform.Position);
        }
    }

    /// <summary>The tutorial boss reaches 2 units plus an eighth of row 29's range.</summary>
    public static float TutorialRadius(int range) => 2f + range * 0.125f;

    void Probes()
    {
        var muzzle = AttackPoint?.Position ?? Transform.Position;
        isTarget = (Physics2D.OverlapCircle(new Vector2(muzzle.X, muzzle.Y), attackCheckRadius, _layerMask) is not null);
        var centre = Transform.Parent?.Position ?? Transform.Position;
        MonsterCheck = (Physics2D.OverlapBox(new Vector2(centre.X, centre.Y), RoomBox, 0f, _layerMask) is not null);
    }

    /// <summary>The last active child among the first heroes of "Player" that is not the seasonal shield.</summary>
    GameObject? ShownHero()
    {
        if (GameObject.Find("Player") is not { } holder) return PlayerList;
        GameObject? found = PlayerList;
        for (var i = 0; i < myChar.HeroNum && i < holder.Transform.ChildCount; i++)
        {
            var child = holder.Transform.GetChild(i).GameObject;
            if (child.ActiveSelf && child.Name != "SeasnalShield") found = child;
        }
        return found;
    }

    /// <summary>Once the countdown has run out, the hero joins the list for good and is shot at while time runs.</summary>
    void TargetCheck()
    {
        if (fireCountdown <= 0f)
        {
            if (MonsterList.Count == 0 && GameManager.Instance?.SelectCharacter is { } hero && hero.IsAlive()) MonsterList.Add(hero);
            if (ChooseTarget() && Time.TimeScale != 0f) TargetUp();
        }
        fireCountdown -= Time.DeltaTime;
    }

    /// <summary>The nearest listed entry in sight (a ray from the boss toward it hits anything); ties go to the later entry.</summary>
    bool ChooseTarget()
    {
        currentDist = float.MaxValue;
        TargetIndex = -1;
        var here = new Vector2(Transform.Position.X, Transform.Position.Y);
        for (var i = 0; i < MonsterList.Count; i++)
        {
            if (!MonsterList[i].IsAlive()) continue;
            var there = new Vector2(MonsterList[i].Transform.Position.X, MonsterList[i].Transform.Position.Y);
            var d = Vector2.Distance(here, there);
            if (d > 0f && !Physics2D.Raycast(here, Vector2.Normalize(there - here))) continue;
            if (d <= currentDist)
            {
                currentDist = d;
                TargetIndex = i;
            }
        }
        TargetDist = currentDist;
        return TargetIndex >= 0;
    }
}
