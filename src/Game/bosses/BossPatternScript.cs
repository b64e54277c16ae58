using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;
using Crownfall.Stage;

namespace Crownfall.Bosses;

/// <summary>
/// The boss of every tenth room. Its kind selects one of five behaviours; this class holds what every
/// kind shares: the stat load, the claim of the boss bar, the freeze and the slows, the attack clock,
/// the waypoint walk, the turn to the hero, contact damage, hits, death and the loot. The attack itself
/// is <see cref="MonsterTargeting"/> on the same object, driven by the boss's attack clip.
/// <para>
/// Each kind adds its own part of this class (<c>BossPatternScript.Flame.cs</c> for the flame boss,
/// <c>BossPatternScript.YetiKing.cs</c> for the Yeti King, <c>.Vines</c>, <c>.Division</c> and
/// <c>.Crush</c> for the forest boss and the rock guardian).
/// </para>
/// </summary>
public sealed partial class BossPatternScript : Component, IUpdate, IAttackBurst, IContactListener
{
    public enum BossType
    {
        FlameBoss = 0,
        NaturalBoss = 1,
        NaturalBossDivision = 2,
        RockBoss = 3,
        SnowBoss = 4,
    }

    public const string MovePointName = "MovePoint";
    public const string EffectName = "Effect";
    const int SlowMarker = 0, StunMarker = 1;

    public BossType bossType;
    /// <summary>Row of the unit table (HP, Speed, Damage, P2); also read by <see cref="MonsterTargeting"/>.</summary>
    public int MonsterIndex;
    /// <summary>Stats loaded.</summary>
    public bool StartCheck;
    public MyObject myChar = null!;
    public GameManager? instance;
    public Material? _shader;
    public SpriteRenderer? _sprite;
    public Animator? _anim;
    public Rigidbody2D? _rigidbody;
    public MonsterTargeting? myMonster;
    public Collider2D? _collider;
    public Template? RecallPortal;
    public Template? SummonedMonster;
    /// <summary>Kept at the boss's position; the walk's origin.</summary>
    public Transform? MovePoint;
    /// <summary>Where the loot appears.</summary>
    public Transform? DropPos;
    /// <summary>Its sprite's colour is what <see cref="WarrningCheck"/> copies.</summary>
    public GameObject? EmergencyCheck;
    /// <summary>The walk's waypoints (the room's "WayPoint" marks, handed over when the room is built).</summary>
    public List<GameObject> wayPoint = [];
    /// <summary>Holder of the slow marker (child 0) and the freeze marker (child 1).</summary>
    public GameObject? Effect;
    public int attackCount = 1;
    /// <summary>Attacks left in the current cycle.</summary>
    public int attackCountingCheck { get; set; }
    public int NextWayNum;
    public int PreWayNum;
    public float monsterHp = 20;
    public float movementSpeed = 2;
    public float fireCountdown;
    public float fireRate = 1;
    /// <summary>Own slow factor: 0.5 while individually slowed.</summary>
    public float SlowNum = 1;
    public float MaxHp;
    /// <summary>No attack motion is running.</summary>
    public bool AttackMotionCheck = true;
    /// <summary>Walking allowed (off during the flame boss's teleport).</summary>
    public bool MoveMotionCheck = true;
    public bool ItemDropCheck;
    /// <summary>Pick a new waypoint.</summary>
    public bool movingCheck = true;

    /// <summary>The stage manager, cached at set-up.</summary>
    GameManager? Stage => instance ?? GameManager.Instance;

    bool Frozen => myChar.Stun == 0;

    /// <summary>The walking speed factor of both slows and the freeze.</summary>
    float SpeedFactor => SlowNum * myChar.SlowSpeed * myChar.Stun;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        instance = GameManager.Instance;
        _sprite = GetComponent<SpriteRenderer>();
        _shader = _sprite?.Material;
        _rigidbody = GetComponent<Rigidbody2D>();
        _anim = GetComponent<Animator>();
        _collider = GetComponent<Collider2D>();
        myMonster = GetComponent<MonsterTargeting>();
        attackCountingCheck = attackCount;
        MovePoint = Transform.Find(MovePointName);
        Effect = Transform.Find(EffectName)?.GameObject;
        switch (bossType)
        {
            case BossType.FlameBoss:
                NextWayNum = GameRandom.Range(0, wayPoint.Count);
                break;
            case BossType.NaturalBoss:
                NextWayNum = 0;
                NaturalBossSetUp();
                break;
            case BossType.SnowBoss:
                SnowBossSetUp();
                break;
        }
    }

    public void Update()
    {
        if (bossType == BossType.NaturalBoss) VineStep();
        if (!StartCheck) LoadStats();
        ClaimBar();
        var alive = monsterHp > 0;
        switch (bossType)
        {
            case BossType.FlameBoss:
                if (alive) FlameBossAlive();
                break;
            case BossType.NaturalBoss:
                if (alive) NaturalBossAlive();
                else NaturalBossDead();
                break;
            case BossType.NaturalBossDivision:
                NaturalBossDivisionStep();
                return;
            case BossType.SnowBoss:
                if (alive) SnowBossAlive();
                else SnowBossDead();
                break;
            case BossType.RockBoss:
                if (alive) RockBossAlive();
                else RockBossDead();
                break;
        }
        if (!alive && !ItemDropCheck)
        {
            DropItem();
            if (bossType == BossType.FlameBoss) FlameBossFall();
        }
    }

    /// <summary>Speed from the unit row; HP from the row, the room's multiplier and the throne rank.</summary>
    void LoadStats()
    {
        StartCheck = true;
        if (Stage?.UnitDataMgr.GetTemplateOrReport(MonsterIndex, GameObject.Name) is not { } row) return;
        movementSpeed = row.Speed;
        var throneHp = (float)(myChar.ThroneStatDataMgr.GetTemplate(myChar.ThroneIndex)?.ThroneStageHP ?? 1);
        MaxHp = monsterHp = myChar.MultiHp * row.HP * throneHp;
    }

    /// <summary>The first boss frame after the relic room cleared the flag owns the bar; copies and later bosses leave it.</summary>
    void ClaimBar()
    {
        if (myChar.StartCheck) return;
        myChar.TotalBossHp = MaxHp;
        myChar.CurrentBossHp = monsterHp;
        myChar.StartCheck = true;
    }

    /// <summary>The freeze marker shows exactly while frozen; the slow marker while either slow holds.</summary>
    void EffectCheck()
    {
        Mark(StunMarker, Frozen);
        if (myChar.SlowSpeed == 1 && SlowNum == 1) Mark(SlowMarker, false);
        else if (myChar.SlowSpeed < 1 || SlowNum < 1) Mark(SlowMarker, true);
    }

    /// <summary>The flame boss shows only its own slow.</summary>
    void IndividualEffectCheck()
    {
        if (SlowNum <= 1) Mark(SlowMarker, SlowNum < 1);
    }

    void Mark(int index, bool shown)
    {
        if (Effect.IsAlive() && Effect.Transform.ChildCount > index) Effect.Transform.GetChild(index).GameObject.SetActive(shown);
    }

    /// <summary>"MovePoint" back on the boss.</summary>
    void KeepMovePoint()
    {
        if (MovePoint is not null) MovePoint.Position = Transform.Position;
    }

    /// <summary>The animation stands still while frozen.</summary>
    void StunAnimation() => _anim?.SetFloat("Stun", Frozen ? 0f : 1f);
}
