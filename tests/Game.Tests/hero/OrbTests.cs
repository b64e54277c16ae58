/*
 * Checks stone orbs from the drop to the pickup, and the window they open in a shop. Orb makes one
 * from its template at a world position, without a parent, and gives it the scale used for offers.
 * An orb has to land before it flies to a hero inside its magnet circle; in an ordinary room the
 * touch then adds charges and removes it, while in a shop it stays and opens the window. The tests
 * follow that path in an OfferRoom, whose number decides which of the two applies.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Game.Tests.Stage;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Hero;

/// <summary>Stone orbs lying in a room: the landing, the magnet circle, the pickup and the shop's orb window.</summary>
public sealed class OrbTests
{
    static GameObject Orb(int kind, Vector3 at)
    {
        var orb = Resources.Load<Template>(OfferTemplates.OrbPath(kind))!.Instantiate(null, at, 0f);
        orb.Transform.LocalScale = new Vector3(OfferTemplates.OrbScale, OfferTemplates.OrbScale, 1f);
        return orb;
    }

    /// <summary>
    /// Rooms 3 and 16 are shops and keep a radius of one even with the skill; rooms 2 and 27 are
    /// not and get two.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1f)]
    [InlineData(2, 1, 2f)]
    [InlineData(3, 1, 1f)]
    [InlineData(16, 1, 1f)]
    [InlineData(27, 1, 2f)]
    public void The_magnet_circle_is_one_unit_or_two_with_the_magnet_skill_but_never_in_a_shop(int room, int skill, float radius)
    {
        using var run = new OfferRoom(room);
        run.Manager.PlayerSkill[SkillSlot.Magnet] = skill;
        // Four units is beyond the wider circle, so the orb is not drawn in before its radius is
        // read.
        var orb = Orb(0, run.Hero.Transform.Position + new Vector3(4f, 0f, 0f));
        run.Host.Step(2);
        Assert.Equal(radius, orb.GetComponent<OrbScript>()!.MagneticRadius);
    }

    [Fact]
    public void An_orb_in_the_air_waits_until_it_has_landed_once_before_flying_to_the_hero()
    {
        using var run = new OfferRoom(2);
        run.Manager.PlayerSkill[SkillSlot.Magnet] = 1;
        // The distance is about 1.7, inside the skill's circle of two but outside the plain one.
        // The orb therefore notices the hero at once, and what holds it back is the missing
        // landing.
        var orb = Orb(1, run.Hero.Transform.Position + new Vector3(1.2f, 1.2f, 0f)).GetComponent<OrbScript>()!;
        run.Host.Step(3);
        Assert.True(orb.PlayerCheck);
        Assert.False(orb.isDropCheck);
        Assert.False(orb._collider!.IsTrigger);
        run.Host.RunUntil(() => orb.isDropCheck, "the orb to land", 5);
        run.Host.RunUntil(() => !orb.GameObject.IsAlive(), "the orb to fly to the hero", 2);
        // Charges are kept one place above the orb's kind, so kind 1 fills entry 2 and kind 0
        // fills entry 1.
        Assert.Equal(OrbScript.Charges, run.Profile.ElementStone[2]);
    }

    [Fact]
    public void Two_flame_orbs_give_forty_charges_and_list_the_flame_stone_once()
    {
        using var run = new OfferRoom(2);
        var at = run.Hero.Transform.Position;
        Orb(0, at);
        Orb(0, at + new Vector3(0.2f, 0f, 0f));
        run.Host.Step(5);
        Assert.Equal(2 * OrbScript.Charges, run.Profile.ElementStone[1]);
        // The stone's item number is 1000 plus its kind. Charges add up over both orbs, but the
        // number joins either list a single time.
        Assert.Equal(1, run.Profile.PlayerEquipment.Count(id => id == 1000));
        Assert.Equal(1, run.Profile.RegalonEquipment.Count(id => id == 1000));
        Assert.Equal(2, run.SoundFrames(3).Count);
    }

    /// <summary>
    /// As with relics, the column is the stored level plus one and at least 1. The percent sign
    /// does not depend on the stone alone: kind 1 goes without it at Lv1 and has it at Lv5.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "Lv0", 1, "%")]
    [InlineData(1, 0, "Lv1", 1, "")]
    [InlineData(1, 4, "Lv5", 5, "%")]
    [InlineData(3, 10, "Lv11", 11, "%")]
    public void A_shop_orbs_window_shows_the_stone_its_level_and_its_effect(int kind, int stored, string level, int column, string percent)
    {
        using var shop = new OfferRoom(3, p => p.ElementStoneAll[kind] = stored);
        var stand = shop.OfferOn<OrbScript>(4)!;
        var at = stand.Transform.Position;
        // The slot's own orb and relic are removed first, so the window can come from nothing but
        // the orb placed here.
        EngineObject.Destroy(stand.GameObject);
        EngineObject.Destroy(shop.OfferOn<ActiveItemScript>(4)!.GameObject);
        var orb = Orb(kind, at);
        // The orb goes under the slot's first child, as part of the offer, and keeps its world
        // position so it still drops from the stand's place.
        orb.Transform.SetParent(shop.Slot(4).GetChild(0), worldPositionStays: true);
        shop.StandAt(4);
        // It lands, flies to the hero and waits there to be bought.
        shop.Host.RunUntil(() => shop.Manager.EquipmentWindow.ActiveSelf, "the orb's window", 3);

        var id = 1000 + kind;
        var row = shop.Profile.AntiqueitemDataMgr.GetTemplate(id)!;
        string Text(int r) => shop.Profile.TextDataMgr.GetTemplate(r)!.Text(shop.Profile.LanguageNum);
        // Stat 28 takes its label from text row 13 and stat 30 from row 11; the other stats use
        // row 0.
        var label = row.StatIndex switch { 28 => 13, 30 => 11, _ => 0 };
        Assert.Equal("<color=#e4e4e4>" + level + "</color>", shop.WindowText("ItemLv_text"));
        Assert.EndsWith(Text(id) + "</color>", shop.WindowText("ItemName_text"));
        Assert.Equal(Text(row.StatIndex) + "\n<color=#00FF00>" + Text(label) + " +" + Formats.Float(row.Lv(column)) + percent + "</color>",
            shop.WindowText("Info_Text"));
        Assert.True(orb.IsAlive());
    }
}
