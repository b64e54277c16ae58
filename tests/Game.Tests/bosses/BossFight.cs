using Crownfall.Bosses;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Stage;
using Xunit;

namespace Crownfall.Game.Tests.Bosses;

/// <summary>
/// A stage boss fought to its end in a shipped boss room: the HP of its unit rows (its own, its
/// copies') cut so that a starting hero's own shots bring it down quickly, the bar counting down, then
/// the door opening and the reward box coming.
/// </summary>
internal static class BossFight
{
    public static BossRoomRun Start(string room, int chapter, int hp, params int[] units) =>
        OwnBossRoom.Shipped(room, chapter, r =>
        {
            foreach (var unit in units) r.Room.Manager.UnitDataMgr.GetTemplate(unit)!.HP = hp;
        });

    /// <summary>
    /// The fight to the boss's fall and on until the room is clear (its copies or summons down too),
    /// played by keys: the hero runs under the nearest monster and stands to shoot, hopping now and then
    /// over what lies in the way; the bar falls with the hits.
    /// </summary>
    /// <param name="fallen">Called on the frame the boss's HP reaches 0.</param>
    public static void Fall(BossRoomRun r, BossPatternScript boss, Action? fallen = null, double timeout = 90)
    {
        var hero = r.Room.Manager.SelectCharacter!;
        var targeting = hero.GetComponent<PlayerTargeting>()!;
        var end = Time.ElapsedTime + timeout;
        Key? held = null;
        var hit = false;
        var lowest = r.Profile.CurrentBossHp;
        while (boss.monsterHp > 0 || targeting.MonsterList.Any(m => m.IsAlive() && m != boss.GameObject))
        {
            if (Time.ElapsedTime > end) throw new Xunit.Sdk.XunitException($"after {timeout} s the boss has {boss.monsterHp} HP and {targeting.MonsterList.Count} monsters are left");
            var goal = boss.monsterHp > 0 ? boss.GameObject
                : targeting.MonsterList.Where(m => m.IsAlive()).MinBy(m => Vector3.Distance(m.Transform.Position, hero.Transform.Position))!;
            var dx = goal.Transform.Position.X - hero.Transform.Position.X;
            Key? wanted = Math.Abs(dx) > 1f ? dx > 0 ? Key.Right : Key.Left : null;
            if (wanted != held)
            {
                // A key let go in the frame the other is pressed would stop the hero: one frame between.
                if (held is { } old) r.Host.Input.Release(old);
                r.Host.Step();
                if (wanted is { } key) r.Host.Input.Press(key);
                held = wanted;
            }
            if (held is not null && Time.FrameCount % 45 == 0) r.Host.Input.Tap(Key.Space);
            var alive = boss.monsterHp > 0;
            r.Host.Step();
            if (alive && boss.monsterHp <= 0) fallen?.Invoke();
            lowest = MathF.Min(lowest, r.Profile.CurrentBossHp);
            if (!hit && boss.monsterHp < boss.MaxHp)
            {
                hit = true;
                Assert.True(r.Profile.CurrentBossHp < r.Profile.TotalBossHp);
            }
        }
        if (held is { } last) r.Host.Input.Release(last);
        Assert.Equal(0f, r.Profile.CurrentBossHp);
        Assert.Equal(0f, lowest);
    }

    /// <summary>After the fall: the door opens, the reward box comes and no error was logged.</summary>
    public static void End(BossRoomRun r)
    {
        var rooms = RoomManager.Instance;
        r.Host.RunUntil(() => rooms.CurrentDoor?.GetComponent<Animator>() is { Enabled: true }, "the door opens", 15);
        r.Host.RunUntil(() => EngineObject.FindFirstObjectByType<BossGiftBoxScript>() is not null, "the reward box", 6);
        Assert.Empty(r.Room.Run.LogLines.Errors);
    }
}
