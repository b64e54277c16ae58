using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Monsters;

/// <summary>
/// Every ground monster: crawlers, walkers, jumpers, the hopping slime, snails, turrets and mid-bosses.
/// The kind is <see cref="monsterType"/> with the flags below, all set on the template. On its first
/// frame it loads its stats from its unit row; every frame while alive it shows its freeze and slow
/// marks, probes the room, moves and counts down to its next attack. Hits arrive as "AttackHit", and
/// the death animation's events remove the body. Movement, attacks, anger and drops live in their own
/// parts of this class.
/// </summary>
public sealed partial class MonsterScript : Component, IUpdate, IContactListener, IContactDamage
{
    public const string EffectName = "Effect";
    public const string DeathTag = "DeathMonster";
    public const string TrapTag = "Trap";
    /// <summary>How long the hit flash stays on.</summary>
    const float HitFlashSeconds = 0.1f;

    /// <summary>The unit-table row of speed, attack rate, hit points, jump, damage and anger values.</summary>
    public int MonsterIndex;
    public MyObject myChar = null!;
    public Material? _shader;
    public bool StatCheck;
    public bool EliteMonster;
    public bool MiddleBoss;
    /// <summary>With <see cref="MiddleBoss"/>: drops nothing.</summary>
    public bool NoDropBoss;
    public MonsterType monsterType;
    public AttributeType attributeMonsterType;
    public Animator? _anim;
    public Rigidbody2D? _rigidbody;
    /// <summary>The layers the probes test: ground and walls.</summary>
    public int _layerMask;
    /// <summary>A mid-boss's floating bar.</summary>
    public GameObject? HpbarCanvas;
    public int attackCount;
    public int attackCountingCheck;
    public int AngerCountingCheck;
    public int AngerCount;
    public int AngerCnt;
    public float monsterHp = 5;
    /// <summary>Signed length of the wall rays; a flip negates it.</summary>
    public float wallCheckDistance;
    /// <summary>Seconds to the next attack; 500 parks it.</summary>
    public float fireCountdown;
    public float preFireCount;
    public float fireRate = 1;
    public float movementSpeed = 3;
    public float PremovementSpeed;
    /// <summary>0.5 while an individual slow runs, else 1.</summary>
    public float SlowNum = 1;
    public float groundCheckRidus;
    public float JumpPower;
    public float JumpMove;
    public float jumpTime = 1;
    public int JumpCnt;
    /// <summary>Snail: seconds of movement left before it crouches.</summary>
    public float MoveCountdown = 5;
    /// <summary>Snail: seconds of crouching left.</summary>
    public float CrouchCountdown = 2.5f;
    public bool isRightDir = true;
    public bool isAngerCheck;
    public bool HorizontalMoveMonster;
    public bool JumpMoveMonster;
    public bool FixedMonster;
    public bool AttackType;
    public bool SnailMonster;
    public bool InvincibilityMonster;
    public bool isGround;
    public bool endGrounded;
    public bool isTouchingWall;
    public bool isfrontWall;
    /// <summary>Not in an attack or anger motion; several kinds move only while it is true.</summary>
    public bool AttackMotionCheck = true;
    public bool isDrop;
    public bool AngerRun;
    public GameObject? Effect;
    /// <summary>Another ground monster whose death takes this one with it.</summary>
    public GameObject? MasterMonster;
    public Transform? wallCheck;
    public Transform? frontwallCheck;
    public Transform? endCheckRight;
    public Transform? itemDropPos;
    public Transform? groundCheck;
    /// <summary>On death it stays as a frozen trap ("Trap") instead of a falling body.</summary>
    public bool TagUnchange;
    /// <summary>The anger run under way, if any.</summary>
    public Routine? AngerSpeedCoroutine;

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        _shader = GetComponent<SpriteRenderer>()?.Material;
        _anim = GetComponent<Animator>();
        _rigidbody = GetComponent<Rigidbody2D>();
        attackCountingCheck = attackCount;
        AngerCountingCheck = AngerCount;
        if (monsterType is MonsterType.SquareMoveLeft or MonsterType.HorizontalLeftMove) Flip();
    }

    protected override void Start() => Effect = Transform.Find(EffectName)?.GameObject;

    public void Update()
    {
        if (!StatCheck) LoadStats();
        if (monsterHp > 0)
        {
            EffectCheck();
            ProbeAndTurn();
            Move();
            Attackfire();
            if (SnailMonster) SnailCycle();
            if (AttackType) _anim?.SetFloat("Stun", myChar.Stun == 0 ? 0f : 1f);
        }
        if (MiddleBoss && HpBar is { } bar) bar.currentHp = monsterHp;
        if (MasterMonster.IsAlive() && MasterMonster.GetComponent<MonsterScript>() is { monsterHp: <= 0 })
            _anim?.SetBool("Death", true);
    }

    /// <summary>The unit row of this monster, or none while the stage has no tables; a missing row is logged once.</summary>
    UnitTemplate? Row => GameManager.Instance?.UnitDataMgr.GetTemplateOrReport(MonsterIndex, GameObject.Name);

    MonsterHpBar? HpBar => HpbarCanvas.IsAlive() ? HpbarCanvas.GetComponent<MonsterHpBar>() : null;

    /// <summary>
    /// Stats from the unit row, scaled by the room's hit-point multiplier of this moment. A monster
    /// already killed before its first frame keeps its death: loading would bring it back.
    /// </summary>
    void LoadStats()
    {
        StatCheck = true;
        if (monsterHp <= 0) return;
        if (Row is not { } row) return;
        movementSpeed = row.Speed;
        fireRate = row.ASPD;
        monsterHp = myChar.MultiHp * row.HP;
        JumpPower = row.Jump;
        JumpMove = row.Speed;
        fireCountdown = fireRate;
        PremovementSpeed = movementSpeed;
        if (MiddleBoss && HpBar is { } bar) bar.maxHp = monsterHp;
    }

    /// <summary>The freeze mark while every monster is frozen, the slow mark while any slow acts on this one.</summary>
    void EffectCheck()
    {
        if (!Effect.IsAlive()) return;
        var marks = Effect.Transform;
        marks.GetChild(1).GameObject.SetActive(myChar.Stun == 0);
        if (myChar.SlowSpeed == 1 && SlowNum == 1) marks.GetChild(0).GameObject.SetActive(false);
        else if (myChar.SlowSpeed < 1 || SlowNum < 1) marks.GetChild(0).GameObject.SetActive(true);
    }

    /// <summary>Speed factor of every movement: own slow × the room's slow × the freeze.</summary>
    float SpeedFactor => SlowNum * myChar.SlowSpeed * myChar.Stun;
}
