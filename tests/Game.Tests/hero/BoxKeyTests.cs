/*
 * Follows the boss key from dropping onto the hero to what it sets off. In a normal room the key
 * is counted and saved and a reward box appears; in the tutorial the key still counts, but a
 * notice opens and no box comes. Both tests use DropKeyOn and wait for the profile's key count to
 * rise, which marks the moment of pickup.
 */
using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Game.Tests.Monsters;
using Crownfall.Game.Tests.Stage;
using Crownfall.Hero;
using Xunit;

namespace Crownfall.Game.Tests.Hero;

public sealed class BoxKeyTests
{
    static BoxKeyScript DropKeyOn(GameObject hero, Transform? parent)
    {
        // Spawned 1.2 units above the hero, so the key has to come down before it is taken.
        var key = Resources.Load<Template>(StageItemTemplates.BoxKeyPath)!.Instantiate(parent, hero.Transform.Position + new Vector3(0f, 1.2f, 0f), 0f);
        return key.GetComponent<BoxKeyScript>()!;
    }

    [Fact]
    public void The_hero_taking_the_key_keeps_it_saved_at_once_and_the_reward_box_comes_down()
    {
        using var r = new RoomRun(before: p => p.Stage = 9);
        r.Rooms.OffTouchPanel();
        // Time has to run for the key to fall and be picked up.
        Time.TimeScale = 1f;
        var keys = r.Profile.Key;
        var hero = r.Run.Hero(0);
        var key = DropKeyOn(hero, r.Rooms.Stage!.Transform);
        r.Run.Host.RunUntil(() => r.Profile.Key > keys, "the key taken", 3);

        Assert.Equal(keys + 1, r.Profile.Key);
        // LoadKey is compared as well as the field in memory, which shows that the pickup is
        // stored without waiting for a later save.
        Assert.Equal(keys + 1, r.Profile.LoadKey());
        // A taken key is only hidden and loses its collider, so it cannot be taken twice; the
        // object lives on until the box has appeared and is gone within the next 10 s.
        Assert.False(key.GetComponentInChildren<SpriteRenderer>()!.Enabled);
        Assert.False(key.GetComponent<BoxCollider2D>()!.Enabled);
        r.Run.Host.RunUntil(() => EngineObject.FindFirstObjectByType<BossGiftBoxScript>() is not null, "the reward box", 2);
        Assert.True(key.GameObject.IsAlive());
        r.Run.Host.RunFor(10);
        Assert.False(key.GameObject.IsAlive());
        Assert.Equal(keys + 1, r.Profile.Key);
    }

    [Fact]
    public void In_the_tutorial_the_key_opens_the_gift_box_notice_instead()
    {
        using var stage = new MonsterStage(p => p.Tutorial = true);
        stage.Floor(MonsterStage.OpenFloor);
        var hero = stage.Hero(stage.Cell(5, 4));
        stage.Seconds(0.3);
        var keys = stage.Profile.Key;
        DropKeyOn(hero, null);
        stage.Host.RunUntil(() => stage.Profile.Key > keys, "the key taken", 3);
        Assert.True(stage.Manager.GiftBox_InfoUI.ActiveSelf);
        // Longer than the 2 s within which the box must appear in the normal room, so a late box
        // would be caught.
        stage.Seconds(3);
        Assert.Null(EngineObject.FindFirstObjectByType<BossGiftBoxScript>());
    }
}
