using System.Collections;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>
/// The controller on each of the five heroes; only the selected hero's object is active, so only its
/// controller runs. It turns the move and jump buttons into body velocities, probes the ground and the
/// walls, keeps the jump count, slides on walls, faces the way it moves, picks the costume's animation
/// layers, applies slowing, shows the frozen and crown marks and reacts to the room's trigger areas.
/// Damage, death and the revive are handled here too. Each feature lives in its own part of the class.
/// </summary>
public sealed partial class PlayerController : Component, IUpdate
{
    public MyObject myChar = null!;
    [NonSerialized] static PlayerController? instance;

    /// <summary>The keyboard's raw horizontal axis of this frame; it only turns the hero.</summary>
    public float movementInputDirection;
    public Rigidbody2D? _rigidbody;
    public Animator? _anim;

    public int amountOfJumpsLeft;
    public bool isRightDir = true;
    public bool isMoving;
    public bool isGrounded;
    public bool isTouchingWall;
    public bool isTouchingWallRight;
    public bool isTouchingWallLeft;
    public bool isWallSliding;
    /// <summary>A jump may be made now: jumps are left.</summary>
    public bool isJump = true;
    /// <summary>Raised and lowered again within one hop of the jump button.</summary>
    public bool isJumping;
    public bool isSlow;
    /// <summary>The hero can be hit.</summary>
    public bool HitAttack = true;
    /// <summary>The next jump also fires the jump shot. Nothing in the game raises it; content may.</summary>
    public bool isJumpShoot;
    /// <summary>The hero carries the crown.</summary>
    public bool isCrown;
    /// <summary>Jumps per refill, copied from the profile every frame.</summary>
    public int amountOfJumps;

    /// <summary>The move buttons: 0.75 while right is held, -0.75 while left is held, 0 on release.</summary>
    public float btnmoveSpeed;
    /// <summary>Speed factor of a slow.</summary>
    public float SlowNum = 1f;
    /// <summary>The wind-walk speed factor, copied from the profile after the movement step.</summary>
    public float WindWalk;
    public float movementSpeed = 3.5f;
    /// <summary>Upward speed of a jump: the profile's jump force, half as much again for the Wizard.</summary>
    public float JumpForce;

    // Scene values, set by the hero templates.
    public float groundCheckRadius;
    /// <summary>Height of the wall probe box plus 0.04.</summary>
    public float wallCheckDistance;
    /// <summary>The fastest fall while sliding down a wall.</summary>
    public float wallSlideSpeed;
    public Transform? groundCheck;
    public Transform? wallCheck;
    public Transform? wallCheckRight;
    public Transform? wallCheckLeft;
    /// <summary>The puff left where the hero falls.</summary>
    public Template? DeathEffect;
    /// <summary>The slow routine made last, so a new slow can stop it.</summary>
    public IEnumerator? SlowCoroutine;
    /// <summary>The layers every probe counts as ground or wall.</summary>
    public int _layerMask;

    /// <summary>
    /// The cached controller; else the first active one in the scene; else a new bare object with one
    /// (no body or animator, so it does nothing useful). A controller of a destroyed object counts as none.
    /// </summary>
    public static PlayerController Instance
    {
        get
        {
            if (instance.IsAlive()) return instance;
            instance = FindFirstObjectByType<PlayerController>() ?? new GameObject("PlayerController").AddComponent<PlayerController>();
            return instance;
        }
    }

    protected override void Awake() => myChar = MyObject.MyChar;

    /// <summary>The hero starts every stage at full hit points.</summary>
    protected override void Start()
    {
        myChar.currentHp = myChar.maxHp;
        _rigidbody = GetComponent<Rigidbody2D>();
        _anim = GetComponent<Animator>();
        amountOfJumpsLeft = amountOfJumps;
        SlowCoroutine = SlowEffect(2f, 0.25f);
    }

    /// <summary>
    /// The frame, in this order: the tutorial stage's projectile clean-up, the two marks, the jump force
    /// and count; then, while the hero lives, movement, costume layers, the wind-walk factor, probes,
    /// facing, animation parameters, jump availability, wall sliding and the revive check.
    /// </summary>
    public void Update()
    {
        if (myChar.SelectedStage == 1 && GetComponent<PlayerTargeting>() is { MonsterList.Count: 0 })
            GameManager.Instance?.StageClear();
        MarkActive(Transform.Find("Effect")?.GetChild(0).GameObject, isSlow);
        MarkActive(Transform.Find("Crown")?.GameObject, isCrown);
        JumpForce = myChar.Wizard ? myChar.JumpForce * 1.5f : myChar.JumpForce;
        amountOfJumps = myChar.JumpCnt;
        if (myChar.currentHp <= 0) return;

        HorizontalMovement();
        CostumeLayers();
        // After the movement: the movement uses the previous frame's factor (0 on the very first frame).
        WindWalk = myChar.WindWalkSpeed;
        CheckSurroundings();
        CheckMovementDirection();
        UpdateAnimations();
        CheckIfCanJump();
        CheckIfWallSliding();
        ReviveCheck();
    }

    /// <summary>Animation event of the pick-up clip: the pick-up pose ends.</summary>
    public void ObtainOff() => _anim?.SetBool(HeroAnimations.Obtain, false);

    static void MarkActive(GameObject? mark, bool active)
    {
        if (mark is not null && mark.ActiveSelf != active) mark.SetActive(active);
    }
}
