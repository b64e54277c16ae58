/*
 * Checks the breakable crate from three sides: the damage that breaks it, the share of breaks that
 * yield a given pickup, and a whole round of shooting one and collecting its gold. Each test opens
 * its own MonsterStage and lays the open floor before it calls Crate, which puts a crate under the
 * stage's holder and steps the host once. The first test then sends damage by message, the second
 * calls the drop method directly, and the third leaves the breaking to the hero.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Game.Tests.Monsters;
using Crownfall.Hero;
using Xunit;

namespace Crownfall.Game.Tests.Hero;

public sealed class ItemBoxTests
{
    static ItemBoxScript Crate(MonsterStage stage, int col)
    {
        var made = Resources.Load<Template>(StageItemTemplates.CratePath)!.Instantiate(stage.Holder.Transform);
        made.Transform.LocalPosition = new Vector3(stage.Cell(col, 4), 0);
        stage.Host.Step();
        return made.GetComponent<ItemBoxScript>()!;
    }

    /// <summary>
    /// Damage adds up across hits. Four ones leave the crate whole and the fifth breaks it, 2 + 2.5
    /// = 4.5 is still short of five, and a single 9 overshoots with the same result as an exact 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1f, 1f, 1f }, false)]
    [InlineData(new[] { 1f, 1f, 1f, 1f, 1f }, true)]
    [InlineData(new[] { 5f }, true)]
    [InlineData(new[] { 9f }, true)]
    [InlineData(new[] { 2f, 2.5f }, false)]
    public void A_crate_breaks_once_its_five_points_are_used_up_and_then_leaves_the_targets(float[] hits, bool broken)
    {
        using var stage = new MonsterStage();
        stage.Floor(MonsterStage.OpenFloor);
        var crate = Crate(stage, 8);
        foreach (var damage in hits) crate.GameObject.SendMessage("AttackHit", damage);
        // No frame runs between the messages and these checks, so the death flag, tag and layer
        // have to change within the hit itself. The object goes later, within 0.65 seconds of
        // stage time.
        Assert.Equal(broken, crate.GetComponent<Animator>()!.GetBool("Death"));
        Assert.Equal(broken ? "DeathMonster" : "Monster", crate.GameObject.Tag);
        Assert.Equal(broken ? GameLayers.DeathMonster : GameLayers.Monster, crate.GameObject.Layer);
        Assert.True(crate.GetComponent<SpriteRenderer>()!.Material.IsKeywordEnabled(Material.HitEffect));
        stage.Seconds(0.15);
        Assert.False(crate.GetComponent<SpriteRenderer>()!.Material.IsKeywordEnabled(Material.HitEffect));
        stage.Seconds(0.5);
        Assert.Equal(!broken, crate.GameObject.IsAlive());
    }

    [Theory]
    // Luck raises each chance by its own share: at luck 1 the first drop always comes, the others double.
    [InlineData(0f, 0.50, 0.05, 0.15, 0.10)]
    [InlineData(1f, 1.00, 0.10, 0.30, 0.20)]
    public void The_four_drops_roll_independently_at_fifty_five_fifteen_and_ten_percent_raised_by_luck(float luck, double gold, double gem, double heart, double shield)
    {
        using var stage = new MonsterStage();
        stage.Floor(MonsterStage.OpenFloor);
        // The profile takes its luck from the luck skill every stage frame: a tenth a level.
        stage.Manager.PlayerSkill[SkillSlot.Luck] = (int)(luck * 10);
        // At a chance of one half, 1200 rolls have a standard error of about 0.014, so the band of
        // 0.05 is some three and a half of them. Fewer breaks would need wider bands.
        const int Breaks = 1200;
        // The skill has to be set before this call, because the step inside Crate is the stage
        // frame that carries it into the profile.
        var crate = Crate(stage, 8);
        // The break clip raises the drop once a break; the test holder stands at the top, so the pickups land there.
        for (var i = 0; i < Breaks; i++) crate.ItemDrop();
        // Root objects without an ItemScript give null here, and OfType drops them.
        var kinds = stage.Holder.Scene!.RootObjects.Select(o => o.GetComponent<ItemScript>()).OfType<ItemScript>().Select(i => i.itemType).ToList();
        double Share(ItemType kind) => kinds.Count(k => k == kind) / (double)Breaks;
        if (luck >= 1f) Assert.Equal(1.0, Share(ItemType.Gold));
        else Assert.InRange(Share(ItemType.Gold), gold - 0.05, gold + 0.05);
        Assert.InRange(Share(ItemType.Gem), gem - 0.03, gem + 0.03);
        Assert.InRange(Share(ItemType.Heart), heart - 0.04, heart + 0.04);
        Assert.InRange(Share(ItemType.Shield), shield - 0.035, shield + 0.035);
    }

    [Fact]
    public void The_hero_shoots_a_crate_to_pieces_and_walks_up_what_it_dropped()
    {
        using var stage = new MonsterStage();
        stage.Floor(MonsterStage.OpenFloor);
        // Level 10 makes gold certain, so the wait for a coin at the end does not hang on a roll.
        stage.Manager.PlayerSkill[SkillSlot.Luck] = 10;
        // The hero's room box is measured from the hero holder: stand it in this room.
        GameObject.Find("Player")!.Transform.Position = new Vector3(stage.Cell(8, 3), 0);
        stage.Hero(stage.Cell(3, 4));
        var crate = Crate(stage, 5);
        stage.Host.RunUntil(() => !crate.GameObject.IsAlive(), "the crate broken by the hero's shots", 15);
        var coins = stage.Profile.Coin;
        stage.Host.Input.Press(Key.Right);
        stage.Host.RunUntil(() => stage.Profile.Coin > coins, "the crate's gold collected", 6);
    }
}
