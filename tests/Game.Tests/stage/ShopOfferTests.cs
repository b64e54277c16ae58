/*
 * Builds shop and relic rooms through OfferRoom and reads back what lies on their altars, together
 * with the profile's price list and the plates of the store window. Altars 0 to 3 of a shop hold
 * equipment and index 4 is the stand; a relic room uses altars 0 to 2. The altar index ties offer,
 * price, plate and board together, so the tests compare them position by position.
 */
using Crownfall.Engine.UI;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>What the room builder lays on the altars of shop and relic rooms, and the shop's price plates.</summary>
public sealed class ShopOfferTests
{
    /// <summary>
    /// The rolls sit on both sides of each threshold: the shop's grade rises at 50 and 80, the
    /// relic's at 70 and 90, so a roll of 75 gives 1 for both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(49, 0, 0)]
    [InlineData(50, 1, 0)]
    [InlineData(69, 1, 0)]
    [InlineData(70, 1, 1)]
    [InlineData(79, 1, 1)]
    [InlineData(80, 2, 1)]
    [InlineData(89, 2, 1)]
    [InlineData(90, 2, 2)]
    [InlineData(99, 2, 2)]
    public void An_altars_roll_gives_its_grade(int roll, int shopGrade, int relicGrade)
    {
        Assert.Equal(shopGrade, RoomManager.ShopGrade(roll));
        Assert.Equal(relicGrade, RoomManager.RelicRollGrade(roll));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(16)]
    [InlineData(43)]
    public void A_shop_offers_four_different_pieces_priced_by_grade_in_altar_order_on_its_plates(int room)
    {
        using var shop = new OfferRoom(room);
        var ids = Enumerable.Range(0, 4).Select(i => shop.OfferOn<EquipmentScript>(i)!.EquipmentNum).ToList();
        Assert.Equal(4, ids.Distinct().Count());
        Assert.All(ids, id => Assert.Contains(id, shop.Profile.EquipmentActive));
        // Prices are compared in altar order, so the right prices in another order fail.
        Assert.Equal(ids.Select(id => GameManager.EquipmentPrice(id)!.Value), shop.Profile.EquipmentCost);
        var plates = shop.Manager.StoreUI.Transform;
        Assert.Equal(shop.Profile.EquipmentCost.Select(c => c.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            Enumerable.Range(0, 4).Select(i => plates.GetChild(i).GetChild(0).GameObject.GetComponent<Text>()!.Content));
        Assert.All(shop.Builder.ShopBoard.Take(4), b => Assert.True(b!.ActiveSelf));
        // The stand holds the healing potion and an orb.
        Assert.NotNull(shop.OfferOn<ActiveItemScript>(4));
        Assert.NotNull(shop.OfferOn<OrbScript>(4));
    }

    [Fact]
    public void With_too_few_pieces_left_the_empty_altars_stay_empty_at_price_0_with_their_boards_off()
    {
        // The pool is cut to two pieces before the room is built, fewer than the four altars need.
        using var shop = new OfferRoom(3, beforeBuild: rooms =>
        {
            rooms.CarryEquipment.Clear();
            rooms.CarryEquipment.AddRange([5, 70]);
        });
        var offered = Enumerable.Range(0, 4).Select(i => shop.OfferOn<EquipmentScript>(i)?.EquipmentNum).ToList();
        // OfType drops the empty altars' nulls, and the sort leaves open which altar got which
        // piece.
        Assert.Equal([5, 70], offered.OfType<int>().Order());
        Assert.Equal(4, shop.Profile.EquipmentCost.Count);
        for (var i = 0; i < 4; i++)
        {
            // An empty altar still takes its place in the list with price 0, which keeps the later
            // prices at their own index.
            Assert.Equal(offered[i] is { } id ? GameManager.EquipmentPrice(id)!.Value : 0, shop.Profile.EquipmentCost[i]);
            Assert.Equal(offered[i] is not null, shop.Builder.ShopCostboard[i]);
            Assert.Equal(offered[i] is not null, shop.Builder.ShopBoard[i]!.ActiveSelf);
        }
    }

    [Fact]
    public void Equipment_bought_in_one_shop_is_never_offered_again_in_the_run()
    {
        using var shop = new OfferRoom(3, p => p.Coin = 100);
        var bought = shop.OfferOn<EquipmentScript>(0)!.EquipmentNum;
        shop.StandAt(0);
        shop.Select();
        Assert.Contains(bought, shop.Profile.EquipmentUsed);
        // Three moves lead from room 3 to room 6, whose four altars must all hold equipment, or
        // the last line fails on a null.
        for (var room = 4; room <= 6; room++) shop.Builder.NextStage();
        Assert.DoesNotContain(bought, shop.Builder.CarryEquipment);
        Assert.DoesNotContain(bought, Enumerable.Range(0, 4).Select(i => shop.OfferOn<EquipmentScript>(i)!.EquipmentNum));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(19)]
    public void A_relic_room_offers_three_different_relics(int room)
    {
        using var relics = new OfferRoom(room);
        var ids = Enumerable.Range(0, 3).Select(i => relics.OfferOn<ActiveItemScript>(i)!.ItemNum).ToList();
        Assert.Equal(3, ids.Distinct().Count());
        Assert.All(ids, id => Assert.InRange(id, 2000, 2011));
        // IndexOf leads back from the id to its altar, which works because the ids were shown to
        // be distinct above.
        Assert.All(ids, id => Assert.Equal($"02_Equipment/Activeitem/{id}", OfferTemplates.Picture(relics.OfferOn<ActiveItemScript>(ids.IndexOf(id))!.GameObject)!.Sprite!.Path));
    }
}
