using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Bosses;

/// <summary>
/// The reward box that comes down after a boss. It falls until it touches ground and settles there as
/// a trigger; while the hero stands at it the HUD shows the gift-box button and the gift-box window,
/// whose key-or-gems button (or reward 3) opens it. Its "Open" animation shows an effect, sounds the lid
/// and pours out the items of the drop table; the items are released to the hero once they are all out.
/// </summary>
public sealed partial class BossGiftBoxScript : Component, IUpdate, IContactListener
{
    public const int TouchSound = 18, OpenSound = 41, LidSound = 42;
    /// <summary>Marks: 0 while a key is held, 1 while none is, 2 while the hero stands at the box.</summary>
    const int KeyMark = 0, NoKeyMark = 1, StandMark = 2;

    public MyObject myChar = null!;
    public GameManager? instance;
    public Collider2D? _collider;
    public Rigidbody2D? _rigidbody;
    public Animator? _anim;
    public List<GameObject> ObjectUI = [];
    /// <summary>The opening effect, placed at <see cref="EffectPos"/>.</summary>
    public Template? Effect;
    public GameObject? EffectPos;
    public Template? Gold, Gem, Heart, Shield, SlotCoin, SoulSpark, HeroHeart;
    /// <summary>The number of created items at which the release starts.</summary>
    public int DropCountCheck;
    /// <summary>Items created so far; never reset.</summary>
    public int DropCnt;
    /// <summary>The touch sound has played since the hero last came to the box.</summary>
    public bool SoundCheck;
    /// <summary>The box has been opened: its window no longer opens. Set by the openers.</summary>
    public bool WindowCheck;

    /// <summary>The collider is off at first; the fall clip switches it on again as the box comes down.</summary>
    protected override void Start()
    {
        myChar = MyObject.MyChar;
        instance = GameManager.Instance;
        _collider = GetComponent<Collider2D>();
        _rigidbody = GetComponent<Rigidbody2D>();
        _anim = GetComponent<Animator>();
        if (_collider is not null) _collider.Enabled = false;
    }

    /// <summary>The key mark shows while a key is held, the other mark while none is.</summary>
    public void Update()
    {
        var key = myChar.Key >= 1;
        Mark(KeyMark, key);
        Mark(NoKeyMark, !key);
    }

    /// <summary>Landing on ground: the box stays where it is and becomes the area the hero steps into.</summary>
    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.GameObject.CompareTag("Ground")) return;
        if (_rigidbody is not null) _rigidbody.Constraints = RigidbodyConstraints2D.FreezeAll;
        if (_collider is not null) _collider.IsTrigger = true;
        GameObject.Layer = GameLayers.RewardBox;
    }

    /// <summary>The hero at the box: the gift-box button in place of the others, the window unless opened, the touch sound once.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Player") || instance is null) return;
        instance.GiftBox_Btn.SetActive(true);
        instance.Select_Btn.SetActive(false);
        instance.Jump_Btn.SetActive(false);
        instance.AD_Btn.SetActive(false);
        if (!WindowCheck) instance.GiftBoxWindow.SetActive(true);
        Mark(StandMark, true);
        if (!SoundCheck)
        {
            SoundManager.Instance?.PlaySfx(TouchSound, 1f);
            SoundCheck = true;
        }
        instance.AdMerchin = GameObject;
    }

    /// <summary>The hero leaving the box puts the jump button back; other colliders leaving change nothing.</summary>
    public void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag("Player") || instance is null) return;
        RestoreButtons(instance);
        Mark(StandMark, false);
        SoundCheck = false;
    }

    /// <summary>A box that goes with its room while the hero stands at it leaves no trigger to step out of: it puts the buttons back itself.</summary>
    protected override void OnDestroy()
    {
        if (instance.IsAlive() && instance.AdMerchin == GameObject) RestoreButtons(instance);
    }

    static void RestoreButtons(GameManager manager)
    {
        foreach (var hidden in new[] { manager.GiftBox_Btn, manager.Select_Btn, manager.GiftBoxWindow, manager.AD_Btn })
            if (hidden.IsAlive()) hidden.SetActive(false);
        if (manager.Jump_Btn.IsAlive()) manager.Jump_Btn.SetActive(true);
    }

    /// <summary>Opens the box: its sound and the "Open" animation, whose events do the rest. The openers mark it opened.</summary>
    public void OpenBox()
    {
        SoundManager.Instance?.PlaySfx(OpenSound, 1f);
        _anim?.SetBool("Open", true);
    }

    void Mark(int index, bool shown)
    {
        if (index < ObjectUI.Count && ObjectUI[index].IsAlive()) ObjectUI[index].SetActive(shown);
    }
}
