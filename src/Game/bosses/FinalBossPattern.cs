using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Bosses;

/// <summary>
/// The final boss on the throne room's floor: a hero-like fighter in the look of the hero on the
/// throne. It walks, jumps and climbs walls by seven random patterns, leaves the basic shots to its
/// <see cref="FinalBossTargeting"/>, starts its class skill whenever the cooldown runs out, takes hits by
/// "AttackHit", and when it falls leaves the crown and the box key and marks the run as won on the throne.
/// </summary>
public sealed partial class FinalBossPattern : Component, IUpdate
{
    /// <summary>Figures of the throne room stand at this scale; facing flips its sign.</summary>
    public const float FigureScale = 6f;
    public const float WalkSpeed = 2f;

    // Scene values.
    public ThroneType throneType;
    public int MonsterIndex;
    public int _layerMask;
    public int _PlayerlayerMask;
    public Template? Crown, BoxKey;
    public GameObject? SkillEffectObject;
    public float wallCheckDistance;
    public Transform? AttackPoint, wallCheck, wallCheckRight, wallCheckLeft, groundCheck;
    public float MoveCheckRange;
    public List<Template> SkillProjectile = [];
    public GameObject? RSwordParent, LSwordParent;
    public List<GameObject> TopArrowPos = [];

    // Cached when the boss starts.
    public Material? _shader;
    public MyObject myChar = null!;
    public GameManager? instance;
    public Animator? _anim;
    public Rigidbody2D? _rigidbody;
    public Collider2D? _collider;
    public GameObject? Effect;
    public GameObject? MonsterProjectile;

    // Run state.
    public bool StartCheck;
    public int PatternNum;
    public int AttackNum;
    public float monsterHp, MaxHp;
    public float WhirlwindTime = 5f, WhirlwindASPD = 1f, WhirlwindMoveTime;
    public bool WhirlwindMoveCheck, SkillMoveRLCheck;
    public int WizardSkillCnt = 2, Corrupted_Swordsman_SkillType, Corrupted_SwordsmanStrikeCnt = 4, NinjaSkillCnt;
    public bool isSkill;
    public bool SkillEffect = true;
    public float movementSpeed = WalkSpeed;
    public float SlowNum = 1f;
    public float PatternCoolTime, SkillCoolTime, JumpCoolTime;
    public float PlayerPointPostion;
    public bool RightCheck;
    public bool isMoving, isGrounded, isJumping, isPlayerMoveCheck, isJumptop, isTouchingWall;
    public bool SkillTouchingWallRight, SkillTouchingWallLeft, isWallSliding;
    public bool isPattern, isPointJump, PatternJumpCheck, TargettingCheck;
    public int SkillNo;
    public List<GameObject> RSwordManPos = [], LSwordManPos = [];

    /// <summary>The boss's unit row, looked up once it has started.</summary>
    public UnitTemplate? Row => instance?.UnitDataMgr.GetTemplate(MonsterIndex);

    protected override void Awake() => instance = GameManager.Instance;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        MonsterProjectile = GameObject.Find("MonsterProjectileManager");
        _shader = GetComponent<SpriteRenderer>()?.Material;
        _rigidbody = GetComponent<Rigidbody2D>();
        _anim = GetComponent<Animator>();
        _collider = GetComponent<Collider2D>();
        Effect = Transform.Find("Effect")?.GameObject;
        SkillNo = SkillTier(myChar.EquipmentTotalScore);
    }

    /// <summary>
    /// The skill tier of an equipment score. It is kept on the boss, but every throne-skill lookup uses
    /// the profile's <c>SkillNo</c> (row 0): nothing in the game gives an equipment score yet.
    /// </summary>
    public static int SkillTier(int score) => score switch
    {
        >= 300 => 5,
        >= 250 => 4,
        >= 200 => 3,
        >= 150 => 2,
        >= 125 => 1,
        _ => 0,
    };

    public void Update()
    {
        if (!StartCheck) LoadStats();
        if (monsterHp > 0) FrameStep();
        else myChar.ThroneBossKill = true;
        // The bar follows this boss alone: the stage manager leaves the fill to it while it is in the room.
        if (myChar.BossHPAnim && instance is { } manager && BossBarFill(manager) is { } fill && MaxHp > 0)
            fill.FillAmount = monsterHp / MaxHp;
    }

    /// <summary>The "HP" image under the first child of the boss bar.</summary>
    public static Engine.UI.Image? BossBarFill(GameManager manager) =>
        manager.BossUI.IsAlive() && manager.BossUI.Transform.ChildCount > 0
            ? manager.BossUI.Transform.GetChild(0).Find("HP")?.GameObject.GetComponent<Engine.UI.Image>()
            : null;

    /// <summary>Tutorial: the plain unit HP and no skill; otherwise HP times the room's multiplier and the first skill after P2 s.</summary>
    void LoadStats()
    {
        StartCheck = true;
        if (Row is not { } row)
        {
            Log.Error($"{GameObject.Path}: no unit row {MonsterIndex}; the final boss keeps its made stats.");
            return;
        }
        if (myChar.Tutorial) monsterHp = MaxHp = row.HP;
        else
        {
            monsterHp = MaxHp = myChar.MultiHp * row.HP;
            SkillCoolTime = row.P2;
        }
    }

    void FrameStep()
    {
        SpeedRule();
        SlowMarker();
        Facing();
        // The boss walks and slides in every class: the hover variant of a Wizard hero is left out, so
        // "Levitation" is never set on the boss.
        _anim?.SetBool("Move", isMoving);
        _anim?.SetBool("isWallSlide", isWallSliding);
        Probes();
        WallSlide();
        if (isSkill) SkillStep();
        else
        {
            PatternStep();
            _shader?.DisableKeyword(Material.Outline);
            if (throneType is ThroneType.Swordsman or ThroneType.Corrupted_Swordsman) RefillSwordSlots();
            SkillCountdown();
        }
        CostumeLayers(myChar.ThroneCostumSkin);
    }

    /// <summary>The near-hero slow-down: every class walks at 2 but the corrupted swordsman, who walks at its unit Speed.</summary>
    void SpeedRule()
    {
        var full = throneType == ThroneType.Corrupted_Swordsman ? Row?.Speed ?? WalkSpeed : WalkSpeed;
        if (!isPlayerMoveCheck) movementSpeed = full;
        else if (movementSpeed >= 0.1f) movementSpeed -= full * Time.DeltaTime;
    }

    /// <summary>The slow marker shows exactly while the boss's own slow runs.</summary>
    void SlowMarker()
    {
        if (Effect is not { } effect || effect.Transform.ChildCount == 0) return;
        var marker = effect.Transform.GetChild(0).GameObject;
        marker.SetActive(myChar.SlowSpeed < 1f || SlowNum < 1f);
        marker.SetActive(SlowNum < 1f);
    }

    static void Refill(List<GameObject> slots, GameObject? parent)
    {
        if (parent is null || slots.Count == parent.Transform.ChildCount) return;
        slots.Clear();
        for (var i = 0; i < parent.Transform.ChildCount; i++) slots.Add(parent.Transform.GetChild(i).GameObject);
    }

    void RefillSwordSlots()
    {
        Refill(RSwordManPos, RSwordParent);
        Refill(LSwordManPos, LSwordParent);
    }
}
