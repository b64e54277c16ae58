using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Monsters;

/// <summary>
/// Turns a monster's attack animation into bolts. Every frame it finds the active hero (whom turrets
/// face) and, for monsters that show it, draws the aiming line. Its handlers, bound by name in the
/// owner's attack clips, create <see cref="MonsterBolt"/> at <see cref="AttackPoint"/> under the
/// monster-projectile holder, give each the owner's unit-row speed and damage and turn it; the bolts
/// fly by themselves. The aimed patterns and the rings and fans live in their own parts of this class.
/// </summary>
public sealed partial class MonsterTargeting : Component, IUpdate
{
    public const string HeroHolderName = StageHeroes.HolderName;
    public const string HolderName = "MonsterProjectileManager";

    /// <summary>The owner's unit row, copied from its <see cref="MonsterScript"/> when the component starts.</summary>
    public int MonsterIndex;
    public MyObject myChar = null!;
    public GameManager? instance;
    /// <summary>The aiming line, shown while <see cref="LayerPoint"/> is set.</summary>
    public LineRenderer? _lineRender;
    /// <summary>The monster-projectile holder.</summary>
    public GameObject? MonsterProjectile;
    public Template? MonsterBolt;
    /// <summary>Where bolts are created; the owner itself when not set.</summary>
    public Transform? AttackPoint;
    /// <summary>Side pairs of a multi-shot; the lava golem's rest after a burst depends on it.</summary>
    public int MultiShot_Cnt;
    /// <summary>Aimed single shots that follow a continuous attack, 0.3 s apart.</summary>
    public int Continous_Cnt;
    public int ContinuousCheck;
    public bool CrossShotCheck;
    public bool DumboCheck;
    public bool RadiationType;
    /// <summary>The active hero; none until first found.</summary>
    public GameObject? PlayerList;
    /// <summary>Fire along the owner's facing.</summary>
    public bool ForwardShot;
    /// <summary>Aim at the hero.</summary>
    public bool TargetShot;
    /// <summary>Show the aiming line and aim every attack.</summary>
    public bool LayerPoint;
    public bool MultiShot;
    public bool ContinuousShot;
    /// <summary>The hero holder "Player", found once.</summary>
    GameObject? heroHolder;

    protected override void Start()
    {
        if (GetComponent<MonsterScript>() is { } owner) MonsterIndex = owner.MonsterIndex;
        myChar = MyObject.MyChar;
        instance = GameManager.Instance;
        _lineRender = GetComponent<LineRenderer>();
        MonsterProjectile = GameObject.Find(HolderName);
    }

    public void Update()
    {
        TargetAutoCheck();
        if (LayerPoint && _lineRender is not null && PlayerList.IsAlive())
        {
            _lineRender.SetPosition(0, Muzzle);
            _lineRender.SetPosition(1, PlayerList.Transform.Position);
        }
    }

    /// <summary>The active hero by the common rule; with none shown the last one found stays.</summary>
    public void TargetAutoCheck()
    {
        if (!heroHolder.IsAlive()) heroHolder = GameObject.Find(HeroHolderName);
        if (StageHeroes.ActiveHero(myChar, heroHolder) is { } hero) PlayerList = hero;
    }

    Vector3 Muzzle => (AttackPoint ?? Transform).Position;

    UnitTemplate? Row(int index) => (instance ?? GameManager.Instance)?.UnitDataMgr.GetTemplate(index);

    bool HeroFound => PlayerList.IsAlive();

    /// <summary>The rotation that sends a bolt from the muzzle at the hero, at this moment.</summary>
    float Aim()
    {
        var hero = PlayerList!.Transform.Position;
        var muzzle = Muzzle;
        return Mathf.Atan2Degrees(hero.Y - muzzle.Y, hero.X - muzzle.X) - 90f;
    }

    /// <summary>
    /// A bolt at the muzzle under the holder, with the unit row's speed and its damage times the room's
    /// damage multiplier, both of this moment, turned to <paramref name="rotation"/> when one is given.
    /// </summary>
    GameObject Spawn(float? rotation = null, bool onlyPlainBolts = false)
    {
        var bolt = Create(Muzzle);
        GiveStats(onlyPlainBolts ? bolt.GetComponent<MonsterProjectile>() : bolt.GetComponent<IMonsterBolt>());
        if (rotation is { } angle) Turn(bolt, angle);
        return bolt;
    }

    void GiveStats(IMonsterBolt? bolt)
    {
        if (bolt is null || Row(MonsterIndex) is not { } row) return;
        bolt.BoltSpeed = row.BoltSpeed;
        bolt.Damage = row.Damage * myChar.MultiDamage;
    }

    GameObject Create(Vector3 at)
    {
        var template = MonsterBolt ?? throw new InvalidOperationException($"{GameObject.Path}: MonsterTargeting has no bolt to fire.");
        return template.Instantiate(MonsterProjectile.IsAlive() ? MonsterProjectile.Transform : null, at, 0f);
    }

    static void Turn(GameObject bolt, float angle) => bolt.Transform.EulerAngles = new Vector3(0f, 0f, angle);

    /// <summary>
    /// Along the owner's facing: right (−90) at a positive scale, left (90) at a negative one; at a
    /// scale of exactly 0 the bolt keeps no rotation.
    /// </summary>
    void Forward(GameObject bolt)
    {
        var scaleX = Transform.LocalScale.X;
        if (scaleX > 0) Turn(bolt, -90f);
        else if (scaleX < 0) Turn(bolt, 90f);
    }

    /// <summary>Side pairs at ±15, ±30, ±45 ... round <paramref name="aim"/>.</summary>
    void SidePairs(float aim)
    {
        for (var i = 0; i < MultiShot_Cnt; i++)
        {
            Spawn(aim + 15f + 15f * i);
            Spawn(aim - 15f - 15f * i);
        }
    }

    /// <summary>The continuous follow-up: aimed single shots at 0.3, 0.6, 0.9 ... s.</summary>
    void FollowUps()
    {
        for (var i = 0; i < Continous_Cnt; i++) Invoke(nameof(TargetAttack), 0.3f + 0.3f * i);
    }
}
