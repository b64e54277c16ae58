using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>
/// The merchant some rooms hold. Granting its reward (number 10, from the button the hero's trigger
/// shows at the merchant) plays its giving clip, whose event drops ten gold coins one after another;
/// 1.5 s after a grant's tenth coin the coins, gift pickups, are released to the hero.
/// </summary>
public sealed class ADMarchentScript : Component
{
    public const int CoinSound = 30;
    /// <summary>Coins of one grant, and the delay step between them.</summary>
    public const int GrantCoins = 10;
    public const float CoinStep = 0.1f, ReleaseDelay = 1.5f;
    /// <summary>The sideways and upward reach of the push of a coin.</summary>
    const float PushX = 0.5f, PushY = 0.1f;

    public MyObject myChar = null!;
    public Animator? _anim;
    /// <summary>The number of coins of the last drop after which they are released.</summary>
    public int DropCountCheck;
    /// <summary>Coins created so far; never reset.</summary>
    public int DropCnt;
    public Template? Gold;
    /// <summary>0 until a grant sets it to 10: the coins' delay offset in tenths of a second and the release count.</summary>
    public int GoldCnt;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        _anim = GetComponent<Animator>();
    }

    /// <summary>
    /// A merchant that goes with its room while the hero stands at it leaves no trigger to step out
    /// of: it puts the jump button back itself, so the next room can be climbed.
    /// </summary>
    protected override void OnDestroy()
    {
        if (GameManager.Instance is not { } manager || manager.AdMerchin != GameObject) return;
        if (manager.AD_Btn.IsAlive()) manager.AD_Btn.SetActive(false);
        if (manager.Jump_Btn.IsAlive()) manager.Jump_Btn.SetActive(true);
    }

    /// <summary>The grant of reward 10: the giving clip and ten coins to come.</summary>
    public void ADUse()
    {
        _anim?.SetBool("ADUse", true);
        GoldCnt = GrantCoins;
    }

    /// <summary>The giving clip's end: back to waiting, so a further grant plays it again.</summary>
    public void ADUseEnd() => _anim?.SetBool("ADUse", false);

    /// <summary>
    /// The giving clip's event: ten coin routines, 1.0 to 1.9 s after it with a grant. Each grant counts
    /// its own coins, so a second grant's coins are released too; without a grant nothing releases them.
    /// </summary>
    public void Itemdrop()
    {
        var made = new StrongBox<int>(0);
        for (var i = 0; i < GrantCoins; i++) StartRoutine(ItemIns(Gold, (i + GoldCnt) * CoinStep, made, GoldCnt));
        DropCountCheck = GoldCnt;
    }

    IEnumerator ItemIns(Template? Object, float TimeCnt, StrongBox<int> made, int releaseAt)
    {
        yield return new WaitForSeconds(TimeCnt);
        ItemInstanti(Object);
        GameManager.Instance?.SFXSound(CoinSound);
        DropCnt++;
        made.Value++;
        if (made.Value == releaseAt) StartRoutine(PickUpTrue());
    }

    /// <summary>One coin at the merchant, beside it in the room, pushed once by a small random force.</summary>
    public void ItemInstanti(Template? Object)
    {
        if (Object is null) return;
        var coin = Object.Instantiate(Transform.Parent, Transform.Position, 0f);
        coin.Transform.LocalScale = new Vector3(1f, 1f, 0f);
        PickupPull.PushOut(coin, PushX, PushY);
    }

    public IEnumerator PickUpTrue()
    {
        yield return new WaitForSeconds(ReleaseDelay);
        myChar.GiftboxDropCheck = true;
    }
}
