using Crownfall.Bosses;
using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Window.Tests;

public class YetiKingWindowTests
{
    const int Start = 10, Felled = 300;

    /// <summary>
    /// Room 10 of chapter 4, drawn from its Yeti King rooms once the room before stands; its hero carries
    /// shields enough to stand the whole fight.
    /// </summary>
    static Dictionary<int, Action> KingsRoom(bool fell) => new()
    {
        [1] = () => RoomShots.BuildBossRoom(StageBossTemplates.YetiKingName, 4),
        [Start] = () =>
        {
            RoomShots.Carry();
            MyObject.MyChar.Shield = 999;
        },
        [Felled] = () =>
        {
            if (fell && EngineObject.FindFirstObjectByType<BossPatternScript>() is { } boss) boss.AttackHit(boss.monsterHp);
        },
    };

    static void Shoot(string name, int frames, bool fell = false) =>
        RoomShots.Shoot(name, frames, 9, () => KingsRoom(fell), p => p.Chapter = 4);

    /// <summary>The king throws, leaps and grows its icicles, saved for review as yetiking-fight.png.</summary>
    [WindowFact]
    public void The_yeti_king_fights_under_its_icicles() => Shoot("yetiking-fight.png", 170);

    /// <summary>The walls of the jump after the second storm and the third storm's blizzard, saved as yetiking-storm.png.</summary>
    [WindowFact]
    public void The_yeti_king_raises_its_ice_walls_and_storms() => Shoot("yetiking-storm.png", 1010);

    /// <summary>The fallen king's room with its door open and the reward box coming down, saved as yetiking-fallen.png.</summary>
    [WindowFact]
    public void The_fallen_yeti_king_opens_the_door_and_brings_the_reward_box() => Shoot("yetiking-fallen.png", Felled + 320, fell: true);
}
