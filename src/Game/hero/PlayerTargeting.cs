using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>
/// The hero's automatic aim, on each hero object beside its controller; only the active hero's runs.
/// Every frame it derives the attack radius from the range stat, probes the surroundings, keeps the
/// live monster list the rest of the stage reads, fires a volley at the chosen target when the fire
/// countdown has run out, and tells the room manager when the room is clear. Firing, the stone charges
/// and the room clear live in their own parts of this class.
/// </summary>
public sealed partial class PlayerTargeting : Component, IUpdate
{
    /// <summary>The room box: centred on the hero holder, which stays put while the heroes move.</summary>
    static readonly Vector2 RoomBox = new(15.5f, 10f);
    const float SightRayLength = 20f;
    const float RoomClearGrace = 1.5f;

    static PlayerTargeting? instance;

    public MyObject myChar = null!;
    /// <summary>Holder of the hero's shots and hit effects.</summary>
    public GameObject? PlayerObjectManager;
    /// <summary>A monster collider lies within the attack radius of the muzzle.</summary>
    public bool isTarget;
    /// <summary>The target candidates: monster colliders within the attack radius, in query order (refilled every frame).</summary>
    public List<Collider2D> isTarget2 = [];
    /// <summary>A monster collider lies in the room box.</summary>
    public bool MonsterCheck;
    public float currentDist;
    public float closetDist = 100f;
    public float TargetDist = 100f;
    public int closeDistIndex;
    /// <summary>Index into <see cref="isTarget2"/> of the chosen target.</summary>
    public int TargetIndex = -1;
    /// <summary>Speed handed to every shot.</summary>
    public float OrbSpeed = 500f;
    /// <summary>The monster layers.</summary>
    public int _layerMask;
    /// <summary>What the line-of-sight ray meets: the monster layers with the walls and ground that block sight.</summary>
    public int AttackCheck_layerMask;
    public float attackCheckRadius;
    /// <summary>The listed monster nearest to the hero.</summary>
    public GameObject? nearestEnemy;
    /// <summary>The last aim point.</summary>
    public Vector3 _preDistance;
    /// <summary>Seconds until the next volley may be fired.</summary>
    public float fireCountdown;
    /// <summary>Set to 2 by the attack-speed potion while it runs.</summary>
    public float ASPDActive = 1f;
    /// <summary>Every object tagged "Monster", refilled every frame while the hero lives.</summary>
    public List<GameObject> MonsterList = [];
    /// <summary>The active hero's weapon skin: the index into <see cref="PlayerBolt"/>.</summary>
    public int currentOrb;
    /// <summary>Shot templates by weapon skin; entry 1 is also the jump shot.</summary>
    public List<Template> PlayerBolt = [];
    /// <summary>Entry 0: the hit effect of a shot without element.</summary>
    public List<Template> BoltHitEffect = [];
    /// <summary>Entries 0..3: the hit effects of flame, ice, earth and nature shots.</summary>
    public List<Template> SeasnalHitEffect = [];
    /// <summary>The muzzle.</summary>
    public Transform? AttackPoint;
    /// <summary>The power shot's scale.</summary>
    public Vector3 CharacterProjcetileScale;
    /// <summary>A summon portal is still present in the room.</summary>
    public bool SummonMonsterCheck;
    public int SummonCnt;
    /// <summary>Grace countdown before a cleared room opens its door.</summary>
    public float monsterCheckTime = RoomClearGrace;

    /// <summary>
    /// The cached targeting, else the first active one in the scene (the active hero's), else a new
    /// object "PlayerTargeting" carrying one. Never none.
    /// </summary>
    public static PlayerTargeting Instance
    {
        get
        {
            if (instance.IsAlive()) return instance;
            instance = FindFirstObjectByType<PlayerTargeting>();
            if (!instance.IsAlive()) instance = new GameObject(nameof(PlayerTargeting)).AddComponent<PlayerTargeting>();
            return instance;
        }
    }

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        PlayerObjectManager = GameObject.Find("PlayerObjectManager");
    }

    /// <summary>
    /// One frame: shot scale, weapon skin, probes, portals, radius, then (while the hero lives) the
    /// target choice on last frame's list and the list rebuild, the room sign, the room clear on the
    /// new list, and the grace countdown.
    /// </summary>
    public void Update()
    {
        ProjcetileScale();
        if (myChar.SelectHero is >= 0 and < 5) currentOrb = myChar.EquipmentWeapon[myChar.SelectHero];
        CheckSurroundings();
        CheckSummonMonster();
        attackCheckRadius = AttackRadius(myChar.Range);
        if (myChar.currentHp > 0)
        {
            if (MonsterCheck) TargetCheck();
            GameObject.FindGameObjectsWithTag("Monster", MonsterList);
        }
        StageSign();
        RoomClear();
        if (MonsterCheck) monsterCheckTime = RoomClearGrace;
        else monsterCheckTime -= Time.DeltaTime;
    }

    /// <summary>Attack radius in world units from the range stat; continuous, flattening above 30 and 45.</summary>
    public static float AttackRadius(float range) => range switch
    {
        > 45f => ((range - 45f) / 10f + 37f) * 0.25f,
        > 30f => ((range - 30f) / 5f + 34f) * 0.25f,
        _ => (range + 4f) * 0.25f,
    };

    /// <summary>The three probes: near the muzzle, the room box, and the candidates around the hero.</summary>
    void CheckSurroundings()
    {
        var muzzle = (AttackPoint ?? Transform).Position;
        isTarget = Physics2D.OverlapCircle(Flat(muzzle), attackCheckRadius, _layerMask) is not null;
        var holder = Transform.Parent ?? Transform;
        MonsterCheck = Physics2D.OverlapBox(Flat(holder.Position), RoomBox, 0f, _layerMask) is not null;
        Physics2D.OverlapCircleAll(Flat(Transform.Position), attackCheckRadius, isTarget2, _layerMask);
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
