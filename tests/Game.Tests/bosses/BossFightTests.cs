using Crownfall.Bosses;
using Crownfall.Engine;
using Xunit;

namespace Crownfall.Game.Tests.Bosses;

/// <summary>A whole boss fight in room 10, played by the hero's own shots.</summary>
public sealed class BossFightTests
{
    [Fact]
    public void The_hero_shoots_the_flame_boss_down_its_bar_counts_down_and_after_its_death_clip_the_door_opens_and_the_box_comes()
    {
        // Room 10 of the first chapter holding a flame boss's room, a hero of long reach and strong shots.
        using var r = OwnBossRoom.Shipped("Rooms/Chapter3/Boss/02", 0);
        r.Profile.Range = 40f;
        r.Profile.CurrentDamage = 100f;
        var boss = r.Boss;
        r.Host.Step();
        Assert.Equal(boss.MaxHp, r.Profile.TotalBossHp);
        var door = r.Room.Rooms.CurrentDoor!.GetComponent<Animator>()!;
        var bar = new List<float>();
        r.Host.RunUntil(() =>
        {
            if (bar.Count == 0 || bar[^1] != r.Profile.CurrentBossHp) bar.Add(r.Profile.CurrentBossHp);
            return boss.monsterHp <= 0;
        }, "the flame boss shot down", 90);
        Assert.True(bar.Count > 3, "the bar counts down hit by hit");
        Assert.Equal(bar.OrderByDescending(v => v), bar);
        Assert.Equal(0f, r.Profile.CurrentBossHp, 3);

        // Fallen, it still counts for the room until its death clip takes it off the monster list.
        Assert.Equal("Monster", boss.GameObject.Tag);
        Assert.False(door.Enabled);
        r.Host.RunUntil(() => !boss.GameObject.IsAlive() || boss.GameObject.Tag != "Monster", "the death clip", 3);
        r.Host.RunUntil(() => door.Enabled, "the door opening", 5);
        r.Host.RunUntil(() => EngineObject.FindFirstObjectByType<BossGiftBoxScript>() is not null, "the reward box", 5);
        Assert.Empty(r.Room.Run.LogLines.Errors);
    }
}
