using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Stage;

namespace Crownfall.Monsters;

/// <summary>
/// The brain of a flying monster, on its picture (the root's first child): it loads the unit row into
/// the body on its first frame, keeps the picture on the body facing the way the agent wants to go,
/// runs the attack timer, the freeze and the slow marks, the invisibility, the charge trigger, the
/// summons and the mid-boss bar, and does what a death brings (drops, the heal on kill, the tutorial
/// count, the summoner's freed slot). The body <see cref="AIDestinationSetter"/> moves, hurts and dies.
/// </summary>
public sealed partial class FollowMonster : Component, IUpdate
{
    /// <summary>Below this the desired velocity keeps the facing.</summary>
    public const float TurnThreshold = 0.01f;
    /// <summary>A parked timer: the attack waits for the freeze to end.</summary>
    const float Parked = 500f;
    const float AfterFreeze = 3f;
    const int HitAttackHits = 5;
    const int TutorialBossStep = 3;
    const float TutorialBossHp = 50, TutorialHp = 9;

    public MyObject myChar = null!;
    public Material? _shader;
    public Animator? _anim;
    public bool EliteMonster;
    public bool MiddleBoss;
    public GameObject? HpbarCanvas;
    public int MonsterIndex;
    public int SummonMonsterCnt;
    public PathAgent? aiPath;
    public AIDestinationSetter? aiDestination;
    public float ScaleNum = 1;
    public float SlowNum = 1;
    public bool NoDropBoss;
    public bool AttackType;
    /// <summary>The end of an attack does not restart the timer: the reappearance does.</summary>
    public bool InvisibleType;
    public bool RightLeftCheck;
    public bool StatCheck;
    public bool ItemDropCheck;
    public bool Non_DropCheck;
    public Template? RecallPortal;
    public Template? SummonedMonster;
    /// <summary>Parent of portals and summoned flyers; their positions are local to it.</summary>
    public Transform? SummonMonsterPos;
    /// <summary>On a summoned flyer: the picture of its summoner.</summary>
    public GameObject? SummonParent;
    public GameObject? Effect;
    public GameObject? MonsterProjectileManager;
    public bool StunActive;
    public bool AttackMotionCheck = true;
    public float preFirecount;
    public float preSpeed;
    public float fireCountdown;
    public float fireRate = 1;
    /// <summary>A copy of the forest boss: its hits also lower the boss bar.</summary>
    public bool NaturalDivisionCheck;
    public bool SummonMonsterType;
    public bool Page2;
    public bool Page3;
    public int AttackCnt = 3;
    /// <summary>Attack-end events per attack.</summary>
    public int attackCount;
    public int attackCountingCheck;
    public bool TutoMonsterCheck;

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        _shader = GetComponent<SpriteRenderer>()?.Material;
        _anim = GetComponent<Animator>();
        aiDestination = GetComponentInParent<AIDestinationSetter>();
        MonsterProjectileManager = GameObject.Find("MonsterProjectileManager");
        attackCountingCheck = attackCount;
        if (AttackType) AttackMotionCheck = true;
    }

    protected override void Start()
    {
        Effect = Transform.Find(MonsterScript.EffectName)?.GameObject;
        // Summons join the room's monsters, so the door waits for them too.
        SummonMonsterPos ??= Transform.Parent?.Parent;
    }

    public void Update()
    {
        if (aiDestination is not { } body) return;
        body.SlowSpeed = myChar.SlowSpeed;
        body.ChapterCheck = myChar.Chapter;
        body.MonsterProjectile = MonsterProjectileManager;
        SlowNum = body.SlowNum;
        if (SlowNum < 1) Mark(0, true);
        else if (SlowNum == 1) Mark(0, false);
        if (NaturalDivisionCheck && body.isHit)
        {
            // The copies share their queen's bar, which they can empty but not take below nothing.
            myChar.CurrentBossHp = MathF.Max(0f, myChar.CurrentBossHp - body.AttackDamage);
            body.isHit = false;
        }
        if (!StatCheck) LoadStats(body);
        Transform.LocalPosition = Vector3.Zero;
        Face(aiPath?.DesiredVelocity.X ?? 0f);
        if (body.monsterHp <= 0) Dying();
        else Alive(body);
        if (body.HitAttackType && body.HitCnt >= HitAttackHits) _anim?.SetBool("Attack", true);
        if (MiddleBoss && HpBar is { } bar) bar.currentHp = body.monsterHp;
    }

    MonsterHpBar? HpBar => HpbarCanvas.IsAlive() ? HpbarCanvas.GetComponent<MonsterHpBar>() : null;

    /// <summary>
    /// The unit row's stats; hit points scale with the room and the throne rank, the tutorial's are
    /// fixed. A flyer killed before its first frame keeps its death: loading would bring it back.
    /// </summary>
    void LoadStats(AIDestinationSetter body)
    {
        StatCheck = true;
        if (body.monsterHp <= 0) return;
        if (GameManager.Instance?.UnitDataMgr.GetTemplateOrReport(MonsterIndex, GameObject.Name) is not { } row) return;
        fireRate = row.ASPD;
        body.Speed = row.Speed;
        body.Damage = row.Damage * myChar.MultiDamage;
        fireCountdown = row.ASPD;
        var throneHp = (float)(myChar.ThroneStatDataMgr.GetTemplate(myChar.ThroneIndex)?.ThroneStageHP ?? 1);
        var hp = myChar.MultiHp * row.HP * throneHp;
        if (MiddleBoss && HpBar is { } bar) bar.maxHp = hp;
        if (!myChar.Tutorial) body.monsterHp = hp;
        else if (myChar.TutorialNum == TutorialBossStep)
        {
            body.monsterHp = TutorialBossHp;
            myChar.TotalBossHp = myChar.CurrentBossHp = TutorialBossHp;
        }
        else body.monsterHp = TutorialHp;
    }

    /// <summary>Turns to the way the agent wants to go; a small sideways wish keeps the facing.</summary>
    public void Face(float velocityX)
    {
        if (velocityX >= TurnThreshold)
        {
            Transform.LocalScale = new Vector3(-ScaleNum, ScaleNum, 1);
            RightLeftCheck = true;
        }
        else if (velocityX <= -TurnThreshold)
        {
            Transform.LocalScale = new Vector3(ScaleNum, ScaleNum, 1);
            RightLeftCheck = false;
        }
    }

    void Alive(AIDestinationSetter body)
    {
        Mark(1, myChar.Stun == 0);
        if (myChar.SlowSpeed == 1 && SlowNum == 1) Mark(0, false);
        else if (myChar.SlowSpeed < 1 || SlowNum < 1) Mark(0, true);

        if (AttackType)
        {
            if (fireCountdown <= 0)
            {
                AttackMotionCheck = false;
                if (attackCount >= 1) _anim?.SetBool("Attack", true);
            }
            if (AttackMotionCheck) fireCountdown -= Time.DeltaTime;
        }

        if (myChar.Stun == 0 && !StunActive)
        {
            preFirecount = body.fireCountdown;
            body.fireCountdown = Parked;
            preSpeed = body.Speed;
            body.Speed = 0;
            StunActive = true;
        }
        else if (myChar.Stun != 0 && StunActive)
        {
            // The charge countdown restarts at 3 s, whatever it was before the freeze.
            body.fireCountdown = AfterFreeze;
            // An attack that ended during the freeze parked its timer; it runs again from the full rate.
            if (fireCountdown >= Parked) fireCountdown = fireRate;
            body.Speed = preSpeed;
            StunActive = false;
        }

        if (myChar.Tutorial && AttackCnt < 1 && !TutoMonsterCheck) StartRoutine(MonsterInvisible());
    }

    /// <summary>Shows or hides mark <paramref name="index"/> of "Effect" (0 slow, 1 freeze).</summary>
    void Mark(int index, bool shown)
    {
        if (Effect.IsAlive() && Effect.Transform.ChildCount > index) Effect.Transform.GetChild(index).GameObject.SetActive(shown);
    }
}
