using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Shell;

namespace Crownfall.Hero;

/// <summary>
/// A hero shot: plays its hero's firing sound, flies (by its body, or the Wizard's orb homing by its own
/// step), hits the first monster it touches with the element of the stone it carries, may bounce on to
/// a nearby monster or off walls, and reacts to the ground by weapon. Hits, elements and the ground
/// live in their own parts of this class.
/// </summary>
public sealed partial class ProjectileScript : Component, IUpdate, IFixedUpdate, IContactListener
{
    const float StarSpin = 1620f;
    const float TutorialShotDamage = 0.3f;
    const int TutorialShotStep = 3;

    public MyObject myChar = null!;
    /// <summary>The picture's own material; the fade writes its "_Alpha".</summary>
    public Material? _shader;
    public Rigidbody2D? _rigidbody;
    public SpriteRenderer? _spriteRenderer;
    /// <summary>The shot's own trigger, which touches monsters.</summary>
    public Collider2D? _collider2D;
    /// <summary>The solid collider of the second child, which meets walls and ground.</summary>
    public Collider2D? _WallonlyCollider2D;
    /// <summary>Holder of hit effects and spikes.</summary>
    public GameObject? PlayerObjectManager;
    /// <summary>The Wizard's homing target, a monster's hit point.</summary>
    public Transform? targetPos;
    /// <summary>Aim point minus muzzle; the Wizard's homing direction.</summary>
    public Vector3 dir;
    /// <summary>Direction of the last bounce times <see cref="BounceShootSpeed"/>.</summary>
    public Vector3 NewDir;
    /// <summary>The effect made where the shot hits.</summary>
    public Template? HitEffect;
    /// <summary>The earth stone's spike.</summary>
    public Template? SpikeProjectile;
    /// <summary>The body's velocity seen last frame.</summary>
    public Vector3 lastVelocity;
    /// <summary>The Wizard's orb has bounced and flies straight on.</summary>
    public bool WizardBounce;
    public float WeaponSpeed = 5f;
    public float Damage;
    /// <summary>0 none, 1 flame, 2 ice, 3 earth, 4 nature.</summary>
    public int ElementalCnt;
    /// <summary>Seconds of slow an ice shot sends.</summary>
    public float SlowTime;
    public float BounceShootSpeed = 1f;
    /// <summary>Monsters the shot may still hit by bouncing on.</summary>
    public int bounceCnt;
    /// <summary>Wall reflections left.</summary>
    public int WallbounceCnt;
    /// <summary>The shot has met the ground and is knocked back, stuck or gone; it no longer flies.</summary>
    [NonSerialized] bool grounded;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        _rigidbody = GetComponent<Rigidbody2D>();
        _spriteRenderer = GetComponentInChildren<SpriteRenderer>();
        _shader = _spriteRenderer?.Material;
        _collider2D = GetComponent<Collider2D>();
        _WallonlyCollider2D = Transform.ChildCount > 1 ? Transform.GetChild(1).GameObject.GetComponent<Collider2D>() : null;
        bounceCnt = myChar.bounceCnt;
        WallbounceCnt = myChar.WallbounceCnt;
        PlayerObjectManager = GameObject.Find("PlayerObjectManager");
        PlaySfx(FiringSound(myChar.SelectHero));
        if (_rigidbody is not null) _rigidbody.Velocity = Transform.Up * WeaponSpeed;
    }

    /// <summary>Knight 11, Warrior 14, Archer 6, Wizard 15, Ninja 12.</summary>
    static int FiringSound(int hero) => hero switch
    {
        0 => 11,
        1 => 14,
        2 => 6,
        3 => 15,
        _ => 12,
    };

    /// <summary>
    /// Remembers the velocity for the wall reflection. A body-driven shot in flight that stands still
    /// has nowhere to go and is removed; the Wizard's orb moves by its own step and a shot that met the
    /// ground ends by its own reaction.
    /// </summary>
    public void Update()
    {
        var velocity = _rigidbody?.Velocity ?? Vector2.Zero;
        lastVelocity = new Vector3(velocity, 0f);
        if (velocity == Vector2.Zero && !myChar.Wizard && !grounded) Destroy(GameObject);
    }

    /// <summary>The tutorial's fixed damage, the orb's homing step and the star's spin.</summary>
    public void FixedUpdate()
    {
        if (myChar.Tutorial && myChar.TutorialNum == TutorialShotStep && myChar.SelectStoneNum == 0) Damage = TutorialShotDamage;
        if (myChar.Wizard) OrbStep();
        if (myChar.Ninja && Transform.ChildCount > 0) Transform.GetChild(0).Rotate(StarSpin * Time.DeltaTime);
    }

    /// <summary>
    /// The orb moves along a direction read in its own axes: toward its target, straight along its up
    /// axis after a bounce, or along the last direction once the target is gone. An orb created turned
    /// therefore closes in on its target on a curve.
    /// </summary>
    void OrbStep()
    {
        Vector2 way;
        if (WizardBounce) way = Vector2.UnitY;
        else
        {
            if (targetPos.IsAlive()) dir = targetPos!.Position - Transform.Position;
            way = Mathf.Normalize(new Vector2(dir.X, dir.Y));
        }
        Transform.Translate(new Vector3(way * (WeaponSpeed * Time.DeltaTime), 0f));
    }

    static void PlaySfx(int index) => SoundManager.Instance?.PlaySfx(index, 1f);
}
