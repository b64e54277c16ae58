/*
 * Buys or takes offers the way a player does and checks what changes in the profile, the HUD and
 * the room. The offer tests build an OfferRoom, set the hero down at a slot with StandAt and press
 * the Select key; the offer must be adjusted before StandAt, since that is when its window opens.
 * The relic bonus tests skip the room and call AntiquityUse directly, and the last test taps the
 * stone key in a plain room.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>
/// The Select key on an offer: run gold buys equipment, orbs and the potion at their prices (one gold
/// short buys nothing), a relic is taken free and raises its stat, and the stone key cycles the stones.
/// </summary>
public sealed class PurchaseTests
{
    /// <summary>
    /// The rows sit on the edges of the price steps: ids up to 29 cost 10, 30 to 60 cost 20, and 61
    /// costs 30. Each successful row brings exactly the price, so the coins end at 0.
    /// </summary>
    [Theory]
    [InlineData(29, 10, true)]
    [InlineData(29, 9, false)]
    [InlineData(30, 20, true)]
    [InlineData(60, 19, false)]
    [InlineData(60, 20, true)]
    [InlineData(61, 30, true)]
    [InlineData(61, 29, false)]
    public void Equipment_is_bought_with_exactly_its_price_and_not_one_gold_less(int id, int gold, bool bought)
    {
        using var shop = new OfferRoom(3, p => p.Coin = gold);
        var offer = shop.OfferOn<EquipmentScript>(1)!;
        // Replaces the id the room drew, so the price and the item bought follow the row and not
        // chance.
        offer.EquipmentNum = id;
        shop.StandAt(1);
        Assert.True(shop.Manager.Select_Btn.ActiveSelf);
        Assert.False(shop.Manager.Jump_Btn.ActiveSelf);
        shop.Select();

        Assert.Equal(bought ? 0 : gold, shop.Profile.Coin);
        Assert.Equal(bought, shop.Profile.PlayerEquipment.Contains(id));
        Assert.Equal(bought, shop.Profile.EquipmentUsed.Contains(id));
        Assert.Equal(!bought, offer.GameObject.IsAlive());
        Assert.Equal(!bought, shop.Builder.ShopCostboard[1]);
        // Taken, the offer's window goes and Jump comes back.
        Assert.Equal(!bought, shop.Manager.EquipmentWindow.ActiveSelf);
        Assert.Equal(bought, shop.Manager.Jump_Btn.ActiveSelf);
        // The same sound is asked for exactly once whether the purchase succeeds or is refused.
        Assert.Single(shop.SoundFrames(3));
        // The coin label is compared after one more frame, which gives the HUD time to take up the
        // new amount.
        shop.Host.Step();
        Assert.Equal(Formats.N0(shop.Profile.Coin), shop.Manager.Coin.GetComponentInChildren<Text>(true)!.Content);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    public void An_orb_on_the_stand_is_bought_for_ten_gold_and_its_stone_is_listed_once(bool listedBefore, int listed)
    {
        using var shop = new OfferRoom(13, p => p.Coin = 10);
        var orb = shop.OfferOn<OrbScript>(4)!;
        // Orb_Ability counts from 0 while ElementStone counts from 1, hence the + 1 wherever the
        // charges are read.
        var id = OrbScript.FirstStoneId + orb.Orb_Ability;
        if (listedBefore) shop.Profile.PlayerEquipment.Add(id);
        // The stand holds an orb and a potion. Removing the potion leaves the Select key only one
        // thing to act on.
        EngineObject.Destroy(shop.OfferOn<ActiveItemScript>(4)!.GameObject);
        shop.StandAt(4);
        // Touching it in a shop takes nothing: it waits to be bought.
        shop.Host.Step(30);
        Assert.True(orb.GameObject.IsAlive());
        Assert.Equal(0, shop.Profile.ElementStone[orb.Orb_Ability + 1]);
        Assert.True(shop.Manager.EquipmentWindow.ActiveSelf);
        shop.Select();

        Assert.False(orb.GameObject.IsAlive());
        Assert.Equal(OrbScript.Charges, shop.Profile.ElementStone[orb.Orb_Ability + 1]);
        Assert.Equal(listed, shop.Profile.PlayerEquipment.Count(e => e == id));
        // The orb notes whether its stone was already in the list: a second purchase refills the
        // charges without adding a second entry.
        Assert.Equal(listedBefore, orb.ObtainItemCheck);
        Assert.Equal(0, shop.Profile.Coin);
        Assert.False(shop.Builder.ShopCostboard[4]);
    }

    /// <summary>
    /// Half of 101 is 50.5 and heals 51; with one level of better hearts the same hero gets 56.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 50)]
    [InlineData(101, 0, 51)]
    [InlineData(101, 1, 56)]
    public void The_potion_heals_half_the_most_hp_rounded_up_or_more_with_better_hearts(int maxHp, int betterHearts, int healed)
    {
        using var shop = new OfferRoom(6, p => p.Coin = 15);
        shop.Manager.PlayerSkill[SkillSlot.BetterHearts] = betterHearts;
        EngineObject.Destroy(shop.OfferOn<OrbScript>(4)!.GameObject);
        shop.Profile.maxHp = maxHp;
        // Starting from 1 hit point leaves room for the whole heal, so a cap at the maximum cannot
        // hide a wrong amount. The potion costs 10 of the 15 gold.
        shop.Profile.currentHp = 1;
        shop.StandAt(4, across: 0.45f);
        shop.Select();
        Assert.Equal(1 + healed, shop.Profile.currentHp);
        Assert.Equal(5, shop.Profile.Coin);
        Assert.Null(shop.OfferOn<ActiveItemScript>(4));
    }

    [Fact]
    public void A_relic_is_taken_free_and_the_door_behind_its_altar_opens_a_second_later()
    {
        using var relics = new OfferRoom(9, p => p.ActiveitemAll[0] = 5);
        var relic = relics.OfferOn<ActiveItemScript>(1)!;
        relic.ItemNum = 2000;
        // The damage is set just before the relic is taken. At stored level 5 it adds a tenth, so
        // 20 becomes 22.
        relics.Profile.CurrentDamage = 20f;
        relics.StandAt(1);
        Assert.True(relics.Manager.EquipmentWindow.ActiveSelf);
        relics.Select();

        Assert.Contains(2000, relics.Profile.PlayerEquipment);
        Assert.Equal(22f, relics.Profile.CurrentDamage, 4);
        Assert.True(relics.Builder.DontTouchBtn_Panel!.ActiveSelf);
        var door = relics.Builder.Stage!.Transform.Find("Door_1")!.GetChild(1).GameObject;
        // An enabled Animator is the sign that a door is opening. The other two altars were not
        // emptied, so their doors must stay still.
        relics.Host.RunUntil(() => door.GetComponent<Animator>()!.Enabled, "the door behind the emptied altar to open", 3);
        Assert.All(new[] { 0, 2 }, i => Assert.False(relics.Builder.Stage.Transform.Find("Door_" + i)!.GetChild(1).GameObject.GetComponent<Animator>()!.Enabled));
    }

    [Theory]
    [InlineData(2000, 20f, 22f, 24.2f)]
    [InlineData(2001, 1f, 1.1f, 1.21f)]
    [InlineData(2002, 50f, 55f, 60.5f)]
    public void Relic_bonuses_compound_on_the_value_the_relics_before_them_left(int relic, float start, float once, float twice)
    {
        // Each relic's level sits at its id minus 2000, so relic 2001 reads index 1.
        using var stage = new RoomRun(before: p => p.ActiveitemAll[relic - 2000] = 5);
        var p = stage.Profile;
        float Stat() => relic switch { 2000 => p.CurrentDamage, 2001 => p.ASPD, _ => p.Range };
        (p.CurrentDamage, p.ASPD, p.Range) = (start, start, start);
        // The second use starts from the raised value: 20 becomes 22, then 24.2 and not 24.
        stage.Manager.AntiquityUse(relic);
        Assert.Equal(once, Stat(), 4);
        stage.Manager.AntiquityUse(relic);
        Assert.Equal(twice, Stat(), 4);
    }

    /// <summary>
    /// The gain is a whole number: 5 of 100 at stored level 0, and 9 of 95 at level 5. Level -1
    /// gives nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 95, 9)]
    [InlineData(-1, 95, 0)]
    [InlineData(0, 100, 5)]
    public void The_hit_point_relic_raises_most_and_current_hp_alike(int level, int maxHp, int gained)
    {
        using var stage = new RoomRun(before: p => p.ActiveitemAll[3] = level);
        var p = stage.Profile;
        p.maxHp = maxHp;
        p.currentHp = 50;
        stage.Manager.AntiquityUse(2003);
        Assert.Equal(maxHp + gained, p.maxHp);
        Assert.Equal(50 + gained, p.currentHp);
    }

    /// <summary>
    /// The cycle runs 0, 1, 2, 3, 4 and back to 0, skipping kinds without charges. With charges
    /// only in 2 and 4 the presses give 2, 4, 0, 2; with none it stays at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 20, 0, 20 }, new[] { 2, 4, 0, 2 })]
    [InlineData(new[] { 20, 20, 20, 20 }, new[] { 1, 2, 3, 4, 0 })]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { 0, 0 })]
    public void The_stone_key_picks_the_next_stone_that_has_charges(int[] charges, int[] selected)
    {
        using var stage = new RoomRun();
        stage.Run.Host.Input.Click("Canvas/Play_Panel");
        stage.Run.Host.Step(2);
        for (var kind = 1; kind <= 4; kind++) stage.Profile.ElementStone[kind] = charges[kind - 1];
        foreach (var expected in selected)
        {
            stage.Run.Host.Input.Tap(Key.Q);
            stage.Run.Host.Step(3);
            Assert.Equal(expected, stage.Profile.SelectStoneNum);
        }
    }
}
