/*
 * Puts the relic's shield round the hero in a headless monster stage and checks what its pieces do
 * on meeting a monster or a monster's bolt, season by season. Each test begins with ShieldStage,
 * which uses the relic by a key press and steps until the pieces are out. Pieces then reads them
 * from the holder, and Strike carries a goblin into the first one and waits until it goes off. The
 * chapter goes in before the stage is built, while the relic's level, the heal count and the hit
 * points are written to the profile afterwards, before the strike.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Game.Tests.Monsters;
using Crownfall.Hero;
using Crownfall.Monsters;
using Crownfall.Stage;
using Xunit;

namespace Crownfall.Game.Tests.Hero;

public sealed class SeasonalShieldTests
{
    const int HeartOfAges = 12;

    /// <summary>
    /// Sixteen columns wide; the tests stand the hero at column 4 of the row above the floor and
    /// spawn goblins at column 12 or 13 of that row, well away from the pieces.
    /// </summary>
    static readonly string[] Room =
    [
        "################",
        "#..............#",
        "#..............#",
        "#S............D#",
        "################",
    ];

    static MonsterStage ShieldStage(int chapter = 0)
    {
        var stage = new MonsterStage(p => (p.Tutorial, p.Chapter) = (false, chapter));
        stage.Floor(Room);
        stage.Hero(stage.Cell(4, 3));
        stage.Host.Step();
        // The relic used from the item slot, as the player does.
        stage.Profile.ActiveItem = HeartOfAges;
        stage.Host.Step();
        stage.Host.Input.Tap(Key.S);
        // The holder shows on the frame after the use; its pieces start on the next.
        stage.Host.Step(4);
        return stage;
    }

    /// <summary>
    /// Index 0 follows the order of the holder's children; the test that skips the struck piece
    /// relies on that order staying the same after the strike.
    /// </summary>
    static List<SeasonalShieldScript> Pieces(MonsterStage stage) =>
        [.. stage.Manager.PlayerSeasonalShield.Transform.Children.Select(c => c.GameObject.GetComponent<SeasonalShieldScript>()!)];

    /// <summary>A goblin with 100 points carried into the first piece; returns it once the piece has struck.</summary>
    static MonsterScript Strike(MonsterStage stage)
    {
        var goblin = stage.Spawn("Goblin", 12, 3);
        // The pieces' colliders are off while the room has no monster, so these frames must pass
        // before the goblin can be struck.
        stage.Host.Step(2);
        goblin.monsterHp = 100f;
        var piece = Pieces(stage)[0];
        goblin.Transform.Position = piece.Transform.Position;
        // The piece going inactive is the sign of the strike, so the goblin's hit points can be
        // read as soon as this returns.
        stage.Host.RunUntil(() => !piece.GameObject.ActiveSelf, "the piece's strike", 1);
        return goblin;
    }

    [Theory]
    [InlineData(0, SeasonalShieldScript.Nature, "season_spring")]
    [InlineData(1, SeasonalShieldScript.Flame, "season_summer")]
    [InlineData(2, SeasonalShieldScript.Ice, "season_winter")]
    [InlineData(4, SeasonalShieldScript.Earth, "season_autumn")]
    public void The_heart_of_ages_puts_three_pieces_round_the_hero_in_the_chapters_season(int chapter, int season, string emblem)
    {
        using var stage = ShieldStage(chapter);
        Assert.True(stage.Profile.SeasonalShield);
        Assert.True(stage.Manager.PlayerSeasonalShield.ActiveInHierarchy);
        Assert.Equal(season, stage.Profile.SeasonNumber);
        Assert.Equal(GameManager.NatureHitsPerHeal, stage.Profile.HealingShieldCheck);
        var pieces = Pieces(stage);
        Assert.Equal(3, pieces.Count);
        Assert.All(pieces, p => Assert.Equal(emblem, p.GetComponent<SpriteRenderer>()!.Sprite!.Name));
        var hero = stage.Manager.SelectCharacter!.Transform.Position;
        Assert.All(pieces, p => Assert.InRange(Vector3.Distance(hero, p.Transform.Position), 1f, 1.2f));
    }

    [Fact]
    public void Without_monsters_the_pieces_let_everything_through()
    {
        // One stage shows both states: colliders off at first, then on within two frames of a
        // goblin's arrival.
        using var stage = ShieldStage();
        Assert.All(Pieces(stage), p => Assert.False(p.GetComponent<Collider2D>()!.Enabled));
        stage.Spawn("Goblin", 12, 3);
        stage.Host.Step(2);
        Assert.All(Pieces(stage), p => Assert.True(p.GetComponent<Collider2D>()!.Enabled));
    }

    /// <summary>
    /// The share stops growing at the whole damage: level 5 strikes as hard as level 3. At level 2
    /// a goblin with 100 points keeps 100 less 0.7 of the hero's damage.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.7f)]
    [InlineData(3, 1f)]
    [InlineData(5, 1f)]
    public void A_piece_strikes_a_monster_for_a_share_of_the_heros_damage_by_the_relics_level_and_goes_off(int level, float share)
    {
        using var stage = ShieldStage();
        // Set when the pieces are already out, so the share has to follow the level at that later
        // time, not the one they were made with.
        stage.Profile.ActiveItme_Lv = level;
        var goblin = Strike(stage);
        Assert.Equal(100f - stage.Profile.Damage * share, goblin.monsterHp, 3);
        Assert.All(Pieces(stage).Skip(1), p => Assert.True(p.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_monster_bolt_that_meets_a_piece_is_destroyed_and_costs_the_piece()
    {
        using var stage = ShieldStage();
        // This goblin is never struck; its presence switches the pieces' colliders on.
        stage.Spawn("Goblin", 13, 3);
        stage.Host.Step(2);
        var hp = stage.Profile.currentHp;
        var piece = Pieces(stage)[0];
        var bolt = new GameObject("Bolt") { Tag = "MonsterProjectile", Layer = Crownfall.Data.GameLayers.MonsterShot };
        // A kinematic body does not fall, so the bolt stays where it is put, on the piece.
        bolt.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        bolt.AddComponent(new CircleCollider2D { Radius = 0.1f, IsTrigger = true });
        bolt.Transform.Position = piece.Transform.Position;
        stage.Host.RunUntil(() => !bolt.IsAlive(), "the bolt destroyed", 1);
        Assert.False(piece.GameObject.ActiveSelf);
        Assert.Equal(hp, stage.Profile.currentHp);
    }

    [Fact]
    public void The_flame_strike_leaves_a_blast_that_burns_monsters_for_the_strikes_damage()
    {
        using var stage = ShieldStage(chapter: 1);
        var goblin = Strike(stage);
        // OfType drops the nulls that GetComponent gives for other objects in the holder, and
        // Single fails unless exactly one blast is there.
        var blast = GameObject.Find("PlayerObjectManager")!.Transform.Children
            .Select(c => c.GameObject.GetComponent<ExplosionDamage>()).OfType<ExplosionDamage>().Single();
        var strike = stage.Profile.Damage * 0.5f;
        Assert.True(blast.Player);
        Assert.Equal(strike, blast.Damage, 3);
        stage.Seconds(0.1);
        // The goblin pays twice, once for the strike and once for the blast: a strike of 5 would
        // leave it 90.
        Assert.Equal(100f - 2 * strike, goblin.monsterHp, 3);
    }

    [Fact]
    public void The_earth_strike_sends_a_ring_of_eight_bolts_the_first_along_zero_degrees()
    {
        using var stage = ShieldStage(chapter: 4);
        Strike(stage);
        var bolts = GameObject.Find("PlayerObjectManager")!.Transform.Children
            .Select(c => c.GameObject.GetComponent<PlayerSkillProjectile>()).OfType<PlayerSkillProjectile>().ToList();
        Assert.Equal(8, bolts.Count);
        // Eight bolts share the circle at 45 degrees apart; rounding takes away the small float
        // error of the angles.
        Assert.Equal([0f, 45f, 90f, 135f, 180f, 225f, 270f, 315f], bolts.Select(b => MathF.Round(b.Transform.EulerAngles.Z)));
        Assert.All(bolts, b => Assert.Equal(3.5f, b.BoltSpeed));
    }

    /// <summary>
    /// Each strike takes one off the count, and the heal comes on reaching zero: 3 becomes 2
    /// without a heal, 1 becomes 0 and heals 10 to 11, and 0 becomes -1 without a heal.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_nature_strike_heals_one_point_only_when_it_brings_the_count_to_exactly_zero(int count, bool heals)
    {
        using var stage = ShieldStage(chapter: 0);
        stage.Profile.HealingShieldCheck = count;
        stage.Profile.currentHp = 10;
        Strike(stage);
        Assert.Equal(count - 1, stage.Profile.HealingShieldCheck);
        Assert.Equal(heals ? 11 : 10, stage.Profile.currentHp);
    }
}
