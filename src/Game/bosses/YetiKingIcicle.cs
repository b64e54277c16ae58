using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;
using Crownfall.Stage;

namespace Crownfall.Bosses;

/// <summary>
/// An icicle hanging in one of the Yeti King's slots. It waits until the king's jump shakes the room
/// (<see cref="MyObject.YetiKingIcicleCheck"/>); from then on its attack clip plays, which trembles with
/// its drop line showing, lets go of a falling icicle bolt (<see cref="YetiKing_IcicleAttack"/>) and
/// removes the icicle (<see cref="MonsterDestroy"/>). Once it has seen the shake it falls even if the
/// shake is over.
/// </summary>
public sealed class YetiKingIcicle : Component, IUpdate
{
    public MyObject myChar = null!;
    public GameManager? instance;
    public int MonsterIndex;
    public Animator? _anim;
    /// <summary>The line down to the floor that shows where the icicle falls, on its warning child.</summary>
    public LineRenderer? _lineRender;
    public GameObject? MonsterProjectile;
    public Template? MonsterBolt;
    public Transform? AttackPoint;
    public Transform? target;
    public GameObject? PlayerList;
    public float BoltSpeed;
    public bool ForwardShot, LayerPoint;

    protected override void Start()
    {
        _anim = GetComponent<Animator>();
        MonsterProjectile = GameObject.Find(MonsterTargeting.HolderName);
        myChar = MyObject.MyChar;
        instance = GameManager.Instance;
        _lineRender = GetComponentInChildren<LineRenderer>(includeInactive: true);
        if (_lineRender is not null && AttackPoint is not null) AimDropLine(_lineRender, AttackPoint.Position);
    }

    /// <summary>The warning line runs from the tip straight down to the ground the icicle bolt shatters on.</summary>
    static void AimDropLine(LineRenderer line, Vector3 tip)
    {
        var from = new Vector2(tip.X, tip.Y);
        var hit = Physics2D.Raycast(from, -Vector2.UnitY, YetiKingPropTemplates.DropLineReach, GameLayers.Mask(GameLayers.Ground), hitTriggers: false);
        var to = hit ? hit.Point : from - new Vector2(0f, YetiKingPropTemplates.DropLineReach);
        line.SetPositions(tip, new Vector3(to, 0f));
    }

    public void Update()
    {
        if (StageHeroes.ActiveHero(myChar) is { } hero)
        {
            PlayerList = hero;
            target = hero.Transform;
        }
        if (myChar.YetiKingIcicleCheck) _anim?.SetBool("Attack", true);
    }

    /// <summary>The release frame of the attack clip: the falling bolt, pointing down while the icicle faces right.</summary>
    public void YetiKing_IcicleAttack()
    {
        if (MonsterBolt is null || AttackPoint is null) return;
        var holder = MonsterProjectile.IsAlive() ? MonsterProjectile.Transform : null;
        var made = MonsterBolt.Instantiate(holder, AttackPoint.Position, 0f);
        if (made.GetComponent<IMonsterBolt>() is not { } bolt) return;
        bolt.BoltSpeed = BoltSpeed;
        if (instance?.UnitDataMgr.GetTemplate(MonsterIndex) is { } row) bolt.Damage = row.Damage * myChar.MultiDamage;
        if (!ForwardShot || LayerPoint) return;
        var scaleX = Transform.LocalScale.X;
        var turn = scaleX > 0 ? -180f : scaleX < 0 ? 180f : 0f;
        made.Transform.EulerAngles = made.Transform.EulerAngles with { Z = made.Transform.EulerAngles.Z + turn };
    }

    /// <summary>The end of the attack clip.</summary>
    public void MonsterDestroy() => Destroy(GameObject);
}
