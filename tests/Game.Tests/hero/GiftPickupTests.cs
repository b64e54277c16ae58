/*
 * Checks how dropped gifts wait, fly to the hero and pay out, using gifts made from the game's own
 * templates in a MonsterStage. Each test lays the floor and sets the room number and any skill
 * first, then spawns gifts through Gift and lets time run. GiftboxDropCheck on the profile is the
 * shared switch: gifts stay held until it is set, then go to the hero and are collected.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Engine.Physics;
using Crownfall.Game.Tests.Monsters;
using Crownfall.Hero;
using Crownfall.Shell;
using Xunit;

namespace Crownfall.Game.Tests.Hero;

public sealed class GiftPickupTests
{
    static GiftBox_ItemScript Gift(MonsterStage stage, string name, Vector2 at)
    {
        var made = GiftPickupTemplates.Of(name).Instantiate(stage.Holder.Transform, new Vector3(at, 0), 0f);
        made.Transform.LocalScale = new Vector3(1, 1, 0);
        return made.GetComponent<GiftBox_ItemScript>()!;
    }

    /// <summary>
    /// The radius is 1 plus the magnet level in ordinary rooms, so room 4 gives 1 and then 2. The
    /// fixed 5 replaces that sum: room 26 with magnet level 1 still expects 5, not 6.
    /// </summary>
    [Theory]
    [InlineData(10, false, 0, 5f)]
    [InlineData(13, false, 0, 5f)]
    [InlineData(26, false, 1, 5f)]
    [InlineData(2, true, 0, 5f)]
    [InlineData(4, false, 0, 1f)]
    [InlineData(4, false, 1, 2f)]
    [InlineData(11, false, 1, 2f)]
    public void The_pull_reaches_five_units_in_boss_and_shop_rooms_and_the_tutorial(int room, bool tutorial, int magnet, float radius)
    {
        using var stage = new MonsterStage(p => p.Tutorial = tutorial);
        stage.Floor(MonsterStage.OpenFloor);
        stage.Profile.Stage = room;
        stage.Manager.PlayerSkill[SkillSlot.Magnet] = magnet;
        var gem = Gift(stage, "Gem", stage.Cell(5, 3));
        stage.Host.StepBy(0.05);
        Assert.Equal(radius, gem.MagneticRadius);
    }

    [Fact]
    public void A_held_gift_ignores_the_hero_and_once_released_flies_to_it_in_mid_air_and_is_collected_at_half_volume()
    {
        using var stage = new MonsterStage();
        stage.Floor(MonsterStage.OpenFloor);
        stage.Profile.Stage = 10;
        var hero = stage.Hero(stage.Cell(6, 4));
        stage.Seconds(0.5);
        // Read after the hero has settled, so the later counts measure the gifts alone.
        var coins = stage.Profile.Coin;

        // Dropped onto the hero while held: it touches the hero and nothing happens.
        var held = Gift(stage, "Gold", stage.Cell(6, 2));
        stage.Seconds(1);
        Assert.True(held.GameObject.IsAlive());
        Assert.Equal(coins, stage.Profile.Coin);
        Assert.Equal(GameLayers.Pickup, held.GameObject.Layer);

        // Released while a second coin is still rising out of its pop, far above the ground.
        var flying = Gift(stage, "Gold", stage.Cell(10, 1));
        stage.Host.Step();
        // One flag on the profile releases both coins, the one lying on the hero and the one in
        // the air.
        stage.Profile.GiftboxDropCheck = true;
        // A single frame must be enough to change the layer, make the collider a trigger and
        // switch gravity off.
        stage.Host.Step();
        Assert.Equal(GameLayers.GiftPickup, flying.GameObject.Layer);
        Assert.True(flying.GetComponent<Collider2D>()!.IsTrigger);
        Assert.Equal(0f, flying.GetComponent<Rigidbody2D>()!.GravityScale);
        stage.Host.RunUntil(() => !flying.GameObject.IsAlive() && !held.GameObject.IsAlive(), "both coins collected", 3);
        Assert.Equal(coins + 2, stage.Profile.Coin);
        var gold = ((SilentAudioDevice)stage.Host.Loop.Audio).Requests.Where(r => r.Clip == SoundManager.Instance!.SFX[4].Path).ToList();
        Assert.Equal(2, gold.Count);
        Assert.All(gold, r => Assert.Equal(0.5f, r.Volume));
    }

    /// <summary>
    /// The first two rows differ only in maximum hit points and both heal 1, which rules out a
    /// percentage.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 1)]
    [InlineData(1000, 0, 1)]
    [InlineData(100, 1, 2)]
    public void A_gift_heart_heals_a_fixed_point_or_two_with_the_better_hearts_skill(int maxHp, int skill, int healed)
    {
        using var stage = new MonsterStage();
        stage.Floor(MonsterStage.OpenFloor);
        stage.Manager.PlayerSkill[SkillSlot.BetterHearts] = skill;
        stage.Profile.maxHp = maxHp;
        // Starting at 10 leaves room below the maximum, so a cap cannot hide part of the healing.
        stage.Profile.currentHp = 10;
        stage.Profile.Stage = 10;
        stage.Hero(stage.Cell(6, 4));
        Gift(stage, "Heart", stage.Cell(8, 4));
        stage.Profile.GiftboxDropCheck = true;
        stage.Seconds(1);
        Assert.Equal(10 + healed, stage.Profile.currentHp);
    }
}
