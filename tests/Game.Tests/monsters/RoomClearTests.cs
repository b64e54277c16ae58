using System.Numerics;
using Crownfall.Engine;
using Crownfall.Hero;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>The hero against a room of ground monsters, with its own aim, shots and pickups.</summary>
public sealed class RoomClearTests
{
    [Fact]
    public void The_hero_shoots_a_room_of_ground_monsters_clear_and_walks_up_the_gold_they_drop()
    {
        using var stage = new MonsterStage(seed: 5);
        stage.Floor(
            "################",
            "#..............#",
            "#..............#",
            "#..............#",
            "#..............#",
            "#S............D#",
            "################");
        // The hero's room box is measured from the hero holder: stand it in this room.
        var holder = GameObject.Find("Player")!;
        holder.Transform.Position = new Vector3(stage.Cell(8, 3), 0);
        var hero = stage.Hero(stage.Cell(2, 5));
        var monsters = new[]
        {
            stage.Spawn("Goblin", 13, 5),
            stage.Spawn("Mushroom", 9, 5),
            stage.Spawn("Crawler", 11, 5),
            stage.Spawn("Frog", 6, 5),
        };
        stage.Host.RunUntil(() => monsters.All(m => !m.GameObject.IsAlive() || m.monsterHp <= 0), "every monster down", 150);
        Assert.Empty(GameObject.FindGameObjectsWithTag("Monster"));
        Assert.Equal(0, stage.Host.Loop.IsolatedExceptions);
        Assert.True(stage.Profile.currentHp > 0);

        // Walk the floor to the right and back for whatever fell.
        var coinsBefore = stage.Profile.Coin;
        var gold = stage.Holder.GetComponentsInChildren<ItemScript>().Count(p => p.itemType == ItemType.Gold);
        stage.Host.Input.Press(Key.Right);
        stage.Seconds(4);
        stage.Host.Input.Release(Key.Right);
        stage.Host.Input.Press(Key.Left);
        stage.Seconds(4);
        stage.Host.Input.Release(Key.Left);
        stage.Seconds(1);
        Assert.Equal(coinsBefore + gold, stage.Profile.Coin);
        Assert.DoesNotContain(stage.Holder.GetComponentsInChildren<ItemScript>(), p => p.itemType == ItemType.Gold);
        Assert.True(hero.IsAlive());
    }
}
