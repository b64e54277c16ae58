using Crownfall.Bosses;
using Crownfall.Engine;

namespace Crownfall.Window.Tests;

public class BossRoomWindowTests
{
    const int Start = 10, Felled = 120;

    /// <summary>Room 10 of the lava, drawn from the flame boss's rooms: it fights the hero at the start, and when asked falls to one last hit.</summary>
    static Dictionary<int, Action> FlameBossRoom(bool fell) => new()
    {
        [1] = () => RoomShots.BuildBossRoom(StageBossTemplates.FlameBossName, 3),
        [Start] = RoomShots.Carry,
        [Felled] = () =>
        {
            if (fell && EngineObject.FindFirstObjectByType<BossPatternScript>() is { } boss) boss.GameObject.SendMessage("AttackHit", boss.monsterHp);
        },
    };

    static void Shoot(string name, int frames, bool fell = false) => RoomShots.Shoot(name, frames, 9, () => FlameBossRoom(fell), p => p.Chapter = 3);

    /// <summary>The boss raising its fireball (the warning before its shot), saved for review as flame-boss-attack.png.</summary>
    [WindowFact]
    public void The_flame_boss_draws_raising_its_fireball() => Shoot("flame-boss-attack.png", 45);

    /// <summary>The boss back through its magic circle with the first portal open, saved for review as flame-boss-circle.png.</summary>
    [WindowFact]
    public void The_flame_boss_draws_coming_back_through_its_magic_circle() => Shoot("flame-boss-circle.png", 250);

    /// <summary>The fallen boss gone, its loot, the open door and the reward box, saved for review as flame-boss-fallen.png.</summary>
    [WindowFact]
    public void A_fallen_flame_boss_leaves_its_loot_the_open_door_and_the_reward_box() => Shoot("flame-boss-fallen.png", Felled + 330, fell: true);
}
