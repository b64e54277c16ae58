/*
 * Checks the pickups that lie in a room: the magnet radius, what collecting one changes in the
 * profile, how it moves, and the handling of active items. Pickup makes one by template name under
 * the stage's holder. Tests about the effect call DropList or ActiveItem directly and read the
 * profile at once, without a frame between. Tests about movement put a hero on the stage and step
 * time, because a pickup must first land, then find the hero inside its circle, and then fly over
 * as a trigger before it is collected.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Engine.Physics;
using Crownfall.Game.Tests.Monsters;
using Crownfall.Hero;
using Crownfall.Shell;
using Xunit;

namespace Crownfall.Game.Tests.Hero;

public sealed class PickupTests
{
    const int Magnet = 9, BetterHearts = 6;

    static ItemScript Pickup(MonsterStage stage, string name, Vector2 at)
    {
        var made = Resources.Load<Template>(PickupTemplates.Folder + name)!.Instantiate(stage.Holder.Transform, new Vector3(at, 0), 0f);
        made.Transform.LocalScale = new Vector3(1, 1, 0);
        return made.GetComponent<ItemScript>()!;
    }

    /// <summary>
    /// Reads the requests the silent audio device has recorded so far and leaves out streamed ones,
    /// so the list holds one-off effects in playing order. It covers the whole life of the stage
    /// and not just the latest call.
    /// </summary>
    static List<string> Sounds(MonsterStage stage) =>
        [.. ((SilentAudioDevice)stage.Host.Loop.Audio).Requests.Where(r => !r.Stream).Select(r => r.Clip)];

    /// <summary>
    /// Turns an effect's index into the clip path that the recorded requests carry, so the two can
    /// be compared.
    /// </summary>
    static string Sfx(int index) => SoundManager.Instance!.SFX[index].Path;

    [Theory]
    [InlineData(0, 1, 1f)]
    [InlineData(1, 1, 2f)]
    [InlineData(1, 3, 1f)]  // shop rooms keep the plain radius
    [InlineData(1, 16, 1f)]
    [InlineData(1, 20, 2f)]
    [InlineData(1, 9, 2f)]
    public void The_magnet_radius_is_two_with_the_magnet_skill_except_in_shop_rooms(int skill, int room, float radius)
    {
        using var stage = new MonsterStage();
        stage.Floor(MonsterStage.OpenFloor);
        stage.Manager.PlayerSkill[Magnet] = skill;
        stage.Profile.Stage = room;
        var gem = Pickup(stage, "Gem", stage.Cell(5, 3));
        stage.Host.StepBy(0.05);
        Assert.Equal(radius, gem.MagneticRadius);
    }

    /// <summary>
    /// The figures fit one percent of the maximum, and one and a half with the skill: 1.5 of 100 is
    /// rounded up to 2, while 3 of 200 needs no rounding. Health starts at 10, far below the
    /// maximum, so a cap cannot hide part of the healing.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 1)]
    [InlineData(100, 1, 2)]
    [InlineData(200, 0, 2)]
    [InlineData(200, 1, 3)]
    public void A_heart_heals_a_share_of_the_maximum_rounded_up(int maxHp, int skill, int healed)
    {
        using var stage = new MonsterStage();
        stage.Floor(MonsterStage.OpenFloor);
        stage.Manager.PlayerSkill[BetterHearts] = skill;
        stage.Profile.maxHp = maxHp;
        stage.Profile.currentHp = 10;
        Pickup(stage, "Heart", stage.Cell(5, 3)).DropList();
        Assert.Equal(10 + healed, stage.Profile.currentHp);
        Assert.Contains(Sfx(3), Sounds(stage));
    }

    /// <summary>
    /// In chapter 0 all three pay one. In chapter 3 a gem pays 2, a spark 3 and a hero heart 2,
    /// while a coin stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(3, 2, 3, 2)]
    public void Currencies_are_added_saved_at_once_and_counted_in_the_runs_gains_by_the_chapters_multipliers(int chapter, int gems, int sparks, int hearts)
    {
        using var stage = new MonsterStage();
        stage.Floor(MonsterStage.OpenFloor);
        var profile = stage.Profile;
        profile.Chapter = chapter;
        // The balances are taken before anything is collected, because they need not start at
        // zero; the run's gains do, and are compared as they stand.
        var (gem, spark, heart, coin) = (profile.Gem, profile.SoulSpark, profile.HeroHeart, profile.Coin);

        Pickup(stage, "Gem", stage.Cell(3, 3)).DropList();
        Pickup(stage, "SoulSpark", stage.Cell(4, 3)).DropList();
        Pickup(stage, "HeroHeart", stage.Cell(5, 3)).DropList();
        Pickup(stage, "Gold", stage.Cell(6, 3)).DropList();

        Assert.Equal((gem + gems, spark + sparks, heart + hearts, coin + 1), (profile.Gem, profile.SoulSpark, profile.HeroHeart, profile.Coin));
        Assert.Equal((gems, sparks, hearts), (profile.GainGem, profile.GainSoulSpark, profile.GainHeroHeart));
        // Reading the saved values back right after collecting shows that the saving does not wait
        // for a later frame or for the end of the run.
        Assert.Equal((profile.Gem, profile.SoulSpark, profile.HeroHeart), (profile.LoadGem(), profile.LoadSoulSpark(), profile.LoadHeroHeart()));
        var sounds = Sounds(stage);
        // The three currencies share one effect, and the coin has its own.
        Assert.Equal(3, sounds.Count(s => s == Sfx(3)));
        Assert.Equal(1, sounds.Count(s => s == Sfx(4)));
    }

    [Fact]
    public void A_shield_adds_a_charge_and_a_pickup_is_collected_only_once()
    {
        using var stage = new MonsterStage();
        stage.Floor(MonsterStage.OpenFloor);
        var shield = Pickup(stage, "Shield", stage.Cell(5, 3));
        var before = stage.Profile.Shield;
        shield.DropList();
        // The second call comes before any step, while the object is still there, so the pickup
        // itself must remember that it was collected.
        shield.DropList();
        Assert.Equal(before + 1, stage.Profile.Shield);
        stage.Host.Step();
        Assert.False(shield.GameObject.IsAlive());
    }

    [Fact]
    public void A_dropped_pickup_pops_lands_and_then_flies_to_a_hero_inside_its_circle_and_is_collected()
    {
        using var stage = new MonsterStage();
        stage.Floor(MonsterStage.OpenFloor);
        // The hero stands two columns from where the gold will fall, too far for the plain circle
        // and near enough for the one the magnet skill gives.
        var hero = stage.Hero(stage.Cell(8, 4));
        stage.Seconds(0.5);
        var gold = Pickup(stage, "Gold", stage.Cell(6, 3));
        var body = gold.GetComponent<Rigidbody2D>()!;
        // The upward speed is read before any step, so it must be set as the pickup is made.
        Assert.Equal(3f, body.Velocity.Y);
        stage.Host.RunUntil(() => gold.isDropCheck, "the landing", 3);
        Assert.False(gold.ObjectTF);

        // Out of reach it rests as a solid body.
        var coins = stage.Profile.Coin;
        // Half a second at rest gives a pull that should not happen the time to show itself.
        stage.Seconds(0.5);
        Assert.False(gold.PlayerCheck);
        Assert.False(gold.GetComponent<Collider2D>()!.IsTrigger);
        Assert.True(gold.GameObject.IsAlive());

        // With the magnet skill the hero is inside its circle: it flies over and is collected.
        stage.Manager.PlayerSkill[Magnet] = 1;
        stage.Host.RunUntil(() => !gold.GameObject.IsAlive(), "the pickup collected", 3);
        Assert.Equal(coins + 1, stage.Profile.Coin);
        Assert.Contains(Sfx(4), Sounds(stage));
    }

    [Fact]
    public void A_pickup_in_the_air_is_not_pulled_and_one_pulled_away_from_falls_back_as_a_solid_body()
    {
        using var stage = new MonsterStage();
        stage.Floor(MonsterStage.OpenFloor);
        var hero = stage.Hero(stage.Cell(8, 4));
        stage.Seconds(0.5);
        // Dropped above the hero's column, so the hero is inside the circle from the start and the
        // missing landing is what prevents the pull.
        var gem = Pickup(stage, "Gem", stage.Cell(8, 2));
        stage.Manager.PlayerSkill[Magnet] = 1;
        stage.Host.StepBy(0.1);
        Assert.True(gem.PlayerCheck);
        Assert.False(gem.isDropCheck);
        Assert.False(gem.GetComponent<Collider2D>()!.IsTrigger);
        Assert.Equal(0.5f, gem.GetComponent<Rigidbody2D>()!.GravityScale);

        // Once down, the hero steps away mid-pull: it turns solid again and falls with half gravity.
        var landed = Pickup(stage, "Gem", stage.Cell(12, 4));
        stage.Host.RunUntil(() => landed.isDropCheck, "the landing", 3);
        hero.Transform.Position = new Vector3(stage.Cell(13, 4), 0);
        stage.Host.RunUntil(() => landed.GetComponent<Collider2D>()!.IsTrigger, "the pull", 2);
        // During the pull gravity is off, so the flight is not bent downwards; losing the hero has
        // to bring back both the gravity and the solid collider, or the pickup would hang in the
        // air or sink through the floor.
        Assert.Equal(0f, landed.GetComponent<Rigidbody2D>()!.GravityScale);
        hero.Transform.Position = new Vector3(stage.Cell(2, 4), 0);
        stage.Seconds(0.2);
        Assert.False(landed.GetComponent<Collider2D>()!.IsTrigger);
        Assert.Equal(0.5f, landed.GetComponent<Rigidbody2D>()!.GravityScale);
    }

    /// <summary>
    /// Item numbers count from 1 and stored levels from 0, so number 1 reads entry 0 and number 13
    /// reads entry 12. These are the two ends of the valid range.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(13, 13, 12)]
    public void Making_a_pickups_active_item_the_held_one_reads_its_level_from_the_entry_before_its_number(int index, int held, int entry)
    {
        using var stage = new MonsterStage();
        stage.Floor(MonsterStage.OpenFloor);
        var item = Pickup(stage, "Gem", stage.Cell(5, 3));
        item.Active_item_index = index;
        stage.Profile.ActiveitemAll[entry] = 4;
        // Cleared first, so the number found afterwards must have been set by the call.
        stage.Profile.ActiveItem = 0;
        item.ActiveItem();
        Assert.Equal(held, stage.Profile.ActiveItem);
        Assert.Equal(4, stage.Profile.ActiveItme_Lv);
    }

    /// <summary>
    /// The nearest numbers on either side of the range. Reading the entry before number 0 would
    /// mean index -1, so the range must be checked before the level is read.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    public void An_active_item_number_outside_one_to_thirteen_changes_nothing(int index)
    {
        using var stage = new MonsterStage();
        stage.Floor(MonsterStage.OpenFloor);
        var item = Pickup(stage, "Gem", stage.Cell(5, 3));
        item.Active_item_index = index;
        stage.Profile.ActiveItem = 0;
        // Set to a known level, so an unwanted write would show as a change from 1.
        stage.Profile.ActiveItme_Lv = 1;
        item.ActiveItem();
        Assert.Equal((0, 1), (stage.Profile.ActiveItem, stage.Profile.ActiveItme_Lv));
    }

    [Fact]
    public void An_active_item_touched_in_two_drops_joins_the_runs_items_once()
    {
        using var stage = new MonsterStage();
        stage.Floor(MonsterStage.OpenFloor);
        var hero = stage.Hero(stage.Cell(8, 4));
        stage.Seconds(0.3);
        // The first pickup is gone before the second is made, so the second touch meets a list
        // that already holds the item.
        foreach (var _ in new[] { 1, 2 })
        {
            var item = Pickup(stage, "Gem", stage.Cell(8, 2));
            // The gem is turned into an active item before its first step, so it falls onto the
            // hero below as one.
            item.itemType = ItemType.Active;
            item.Active_item_index = 3;
            stage.Host.RunUntil(() => !item.GameObject.IsAlive(), "the touch", 3);
        }
        // Active item 3 is listed as 2002, which is 1999 plus its number, in line with numbers
        // that count from 1 and relics that start at 2000.
        Assert.Equal(1, stage.Profile.PlayerEquipment.Count(id => id == 2002));
        Assert.Equal(1, stage.Profile.RegalonEquipment.Count(id => id == 2002));
    }
}
