/*
 * Checks how a monster takes its numbers from its unit row and how it takes damage, using a goblin
 * on a small walled floor. Each test builds its own MonsterStage and lays the floor before
 * spawning, because spawning by square reads the floor plan. Until the first step the goblin holds
 * 5 unloaded hit points; that frame brings in the row values. The tests therefore treat hits
 * before the load and hits after it as separate cases.
 */
using Crownfall.Engine;
using Crownfall.Monsters;
using Crownfall.Data;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

public sealed class MonsterDamageTests
{
    static readonly string[] Room =
    [
        "##########",
        "#........#",
        "#........#",
        "#S......D#",
        "##########",
    ];

    [Fact]
    public void Stats_come_from_the_unit_row_times_the_rooms_hit_point_multiplier_on_the_first_frame()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        // Must be set before the first Step, because the hit points are worked out in that frame
        // and a later change is ignored.
        stage.Profile.MultiHp = 2.5f;
        var goblin = stage.Spawn("Goblin", 4, 3);
        Assert.Equal(5f, goblin.monsterHp);
        stage.Host.Step();

        var row = stage.Manager.UnitDataMgr.GetTemplate(54)!;
        Assert.Equal(2.5f * row.HP, goblin.monsterHp);
        Assert.Equal(row.ASPD, goblin.fireRate);
        // The attack countdown starts from the rate and has run one frame already.
        Assert.Equal(row.ASPD - MonsterStage.Frame, goblin.fireCountdown, 4);
        Assert.Equal(row.Speed, goblin.PremovementSpeed);
        // A left walker was mirrored when created, yet its loaded speed is positive.
        Assert.Equal(row.Speed, goblin.movementSpeed);
        Assert.False(goblin.isRightDir);

        // A later change of the room's multiplier leaves it alone.
        stage.Profile.MultiHp = 10f;
        stage.Host.Step();
        Assert.Equal(2.5f * row.HP, goblin.monsterHp);
    }

    /// <summary>
    /// From 5 unloaded hit points, hits of 3, 5 and 8 leave 2, 0 and -3. Only the 2 is overwritten
    /// by the load: zero already counts as dead, and the negative value is kept without clamping.
    /// </summary>
    [Theory]
    [InlineData(3f, 2f)] // survives a hit before its first frame: the load brings the table value
    [InlineData(5f, 0f)] // killed before its first frame: it stays dead
    [InlineData(8f, -3f)]
    public void A_monster_hit_before_its_first_frame_keeps_its_death(float damage, float hpAfterHit)
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var goblin = stage.Spawn("Goblin", 4, 3);
        goblin.AttackHit(damage);
        Assert.Equal(hpAfterHit, goblin.monsterHp);
        stage.Host.Step();

        if (hpAfterHit > 0)
        {
            Assert.Equal(stage.Manager.UnitDataMgr.GetTemplate(54)!.HP, goblin.monsterHp);
            Assert.Equal("Monster", goblin.GameObject.Tag);
        }
        else
        {
            Assert.Equal(hpAfterHit, goblin.monsterHp);
            Assert.Equal(MonsterScript.DeathTag, goblin.GameObject.Tag);
            Assert.True(goblin.GetComponent<Animator>()!.GetBool("Death"));
        }
    }

    [Fact]
    public void A_hit_flashes_for_a_tenth_of_a_second_and_a_killing_hit_retags_and_stops_the_body()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var goblin = stage.Spawn("Goblin", 4, 3);
        stage.Seconds(0.5);
        var material = goblin.GetComponent<SpriteRenderer>()!.Material;

        goblin.AttackHit(1f);
        Assert.True(material.IsKeywordEnabled(Material.HitEffect));
        stage.Seconds(0.05);
        Assert.True(material.IsKeywordEnabled(Material.HitEffect));
        // 0.05 and 0.07 add up to 0.12 seconds, so the two checks fall on either side of the tenth
        // of a second.
        stage.Seconds(0.07);
        Assert.False(material.IsKeywordEnabled(Material.HitEffect));
        // The load gave 40 hit points, and the hit took 1.
        Assert.Equal(39f, goblin.monsterHp);

        goblin.AttackHit(100f);
        Assert.Equal(MonsterScript.DeathTag, goblin.GameObject.Tag);
        Assert.Equal(GameLayers.DeathMonster, goblin.GameObject.Layer);
        // The object still exists here, but the new tag already hides it from searches for living
        // monsters.
        Assert.DoesNotContain(goblin.GameObject, GameObject.FindGameObjectsWithTag("Monster"));
        Assert.Equal(System.Numerics.Vector2.Zero, goblin.GetComponent<Engine.Physics.Rigidbody2D>()!.Velocity);
        Assert.True(goblin.GetComponent<Animator>()!.GetBool("Death"));

        // The death clip removes the body three seconds after it ends.
        stage.Seconds(1);
        Assert.True(goblin.GameObject.IsAlive());
        stage.Seconds(3);
        Assert.False(goblin.GameObject.IsAlive());
    }
}
