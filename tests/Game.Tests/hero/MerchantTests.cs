/*
 * Checks the merchant who pays out gold coins: when the coins appear, when they are released for
 * collecting, and how its button trades places with the jump button. MerchantStage sets up the
 * floor, the merchant and a hero two columns away, then lets them settle. Tests step time through
 * RunFor when they need the moment a coin appeared, because it looks for new coins after every
 * frame; waiting through the host alone would leave those coins unrecorded.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Game.Tests.Monsters;
using Crownfall.Hero;
using Xunit;

namespace Crownfall.Game.Tests.Hero;

public sealed class MerchantTests
{
    const double Frame = 1.0 / 60;
    const string ButtonPath = "Canvas/JoyStickObj/AD_Btn";

    sealed class MerchantStage : IDisposable
    {
        public MerchantStage()
        {
            Stage.Floor(MonsterStage.OpenFloor);
            var made = Resources.Load<Template>(StageItemTemplates.MerchantPath)!.Instantiate(Stage.Holder.Transform);
            made.Transform.LocalPosition = new Vector3(Stage.Cell(8, 4), 0);
            Merchant = made.GetComponent<ADMarchentScript>()!;
            Hero = Stage.Hero(Stage.Cell(6, 4));
            Stage.Seconds(0.3);
        }

        /// <summary>
        /// Property initializers run before the constructor body, so the stage already exists when
        /// the constructor lays its floor.
        /// </summary>
        public MonsterStage Stage { get; } = new();
        public ADMarchentScript Merchant { get; }
        public GameObject Hero { get; }
        public List<double> Coins { get; } = [];
        /// <summary>
        /// Remembers coins by identity, so one that lies about for many frames is timed once, and
        /// Coins keeps its entry after the coin has been collected.
        /// </summary>
        readonly HashSet<GiftBox_ItemScript> seen = [];

        public void RunFor(double seconds)
        {
            // The tiny allowance keeps rounding in the summed frame times from adding a frame at
            // the end.
            var end = Time.ElapsedTime + seconds - 1e-9;
            while (Time.ElapsedTime < end)
            {
                Stage.Host.Step();
                foreach (var coin in Stage.Holder.GetComponentsInChildren<GiftBox_ItemScript>())
                    if (seen.Add(coin)) Coins.Add(Time.ElapsedTime);
            }
        }

        /// <summary>The hero walks right until the merchant's button stands in place of the jump button.</summary>
        public void WalkUp()
        {
            var manager = Stage.Manager;
            Stage.Host.Input.Press(Key.Right);
            Stage.Host.RunUntil(() => manager.AD_Btn.ActiveSelf, "the merchant's button", 4);
            Stage.Host.Input.Release(Key.Right);
            Assert.False(manager.Jump_Btn.ActiveSelf);
        }

        public void Dispose() => Stage.Dispose();
    }

    [Fact]
    public void At_the_merchant_its_button_shows_and_a_grant_pays_ten_coins_at_one_to_one_point_nine_seconds_released_after_the_tenth()
    {
        using var m = new MerchantStage();
        var manager = m.Stage.Manager;
        m.WalkUp();
        Assert.Same(m.Merchant.GameObject, manager.AdMerchin);

        // The button grants reward 10, which the merchant the hero stands at answers.
        m.Stage.Host.Input.Click(ButtonPath);
        m.Stage.Host.Step();
        Assert.Equal(10, m.Merchant.GoldCnt);
        var granted = Time.ElapsedTime;
        m.RunFor(2);
        Assert.Equal(10, m.Coins.Count);
        // The giving clip's event comes on the grant's frame or the next.
        for (var i = 0; i < 10; i++) Assert.InRange(m.Coins[i] - granted, 1.0 + 0.1 * i - 1e-3, 1.0 + 0.1 * i + Frame + 1e-3);
        var last = m.Coins[^1];
        // Runs to one frame short of 1.5 seconds after the tenth coin, where the release must
        // still be off. The two frames that follow carry the time across that mark.
        m.RunFor(last + 1.5 - Time.ElapsedTime - Frame);
        Assert.False(m.Stage.Profile.GiftboxDropCheck);
        m.RunFor(2 * Frame);
        Assert.True(m.Stage.Profile.GiftboxDropCheck);
    }

    [Fact]
    public void A_second_grant_pays_ten_more_coins_and_releases_them_too_and_the_hero_collects_all_twenty()
    {
        using var m = new MerchantStage();
        m.Stage.Profile.Stage = 3;
        var coins = m.Stage.Profile.Coin;
        m.Merchant.ADUse();
        // The last coin comes at about 1.9 seconds and the release 1.5 later, at about 3.4, so
        // four seconds cover both.
        m.RunFor(4);
        Assert.True(m.Stage.Profile.GiftboxDropCheck);
        m.Stage.Host.RunUntil(() => m.Stage.Profile.Coin == coins + 10, "the first ten coins collected", 5);

        // The room after a boss room takes the release back; the second grant's coins are released again.
        m.Stage.Profile.GiftboxDropCheck = false;
        m.Merchant.ADUse();
        // At 2.2 seconds all ten new coins are out but the release near 3.4 is still ahead; the
        // next 1.5 seconds pass it.
        m.RunFor(2.2);
        Assert.Equal(20, m.Coins.Count);
        // The drop count runs on over both grants and does not start again at the second.
        Assert.Equal(20, m.Merchant.DropCnt);
        Assert.False(m.Stage.Profile.GiftboxDropCheck);
        m.RunFor(1.5);
        Assert.True(m.Stage.Profile.GiftboxDropCheck);
        m.Stage.Host.RunUntil(() => m.Stage.Profile.Coin == coins + 20, "all twenty coins collected", 5);
        Assert.Equal(0, m.Stage.Host.Loop.IsolatedExceptions);
    }

    [Fact]
    public void A_merchant_that_goes_with_its_room_while_the_hero_stands_at_it_gives_the_jump_button_back()
    {
        using var m = new MerchantStage();
        var manager = m.Stage.Manager;
        m.WalkUp();
        // The hero never walks away here, so the jump button has to come back through the
        // merchant's own removal.
        EngineObject.Destroy(m.Stage.Holder);
        m.Stage.Host.Step(2);
        Assert.True(manager.Jump_Btn.ActiveSelf);
        Assert.False(manager.AD_Btn.ActiveSelf);
    }
}
