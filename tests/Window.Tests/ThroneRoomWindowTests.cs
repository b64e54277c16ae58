using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Window.Tests;

public class ThroneRoomWindowTests
{
    const int Start = 10, Felled = 300;

    /// <summary>Chapter 0's throne room with the Archer on the throne in costume 2: the boss fights, and later falls to one last hit.</summary>
    static Dictionary<int, Action> ThroneRoom(bool fell, bool crowned) => new()
    {
        [Start] = RoomShots.Carry,
        [Felled] = () =>
        {
            if (fell && EngineObject.FindFirstObjectByType<FinalBossPattern>() is { } boss) boss.AttackHit(boss.monsterHp);
        },
        [Felled + 200] = () =>
        {
            if (!crowned || GameManager.Instance?.SelectCharacter is not { } hero) return;
            hero.GetComponent<PlayerController>()!.isCrown = true;
            hero.Transform.Position = RoomManager.Instance.Stage!.Transform.Find("Throne")!.Position + new System.Numerics.Vector3(-1.5f, 0.5f, 0f);
        },
    };

    static void Shoot(string name, int frames, bool fell = false, bool crowned = false) =>
        RoomShots.Shoot(name, frames, RoomManager.BasicLastRoom, () => ThroneRoom(fell, crowned), p =>
        {
            p.Chapter = 0;
            p.RegalonHeroNum = 2;
            p.ThroneCostumSkin = 2;
        });

    /// <summary>The fight with the bar and the name panel, saved for review as throne-fight.png.</summary>
    [WindowFact]
    public void The_throne_room_draws_the_final_boss_its_bar_and_name_panel() => Shoot("throne-fight.png", 160);

    /// <summary>The fallen boss with the crown and the key, saved for review as throne-crown.png.</summary>
    [WindowFact]
    public void The_fallen_final_boss_leaves_the_crown_and_the_key() => Shoot("throne-crown.png", Felled + 90, fell: true);

    /// <summary>The crowned hero at the throne, saved for review as throne-seat.png.</summary>
    [WindowFact]
    public void The_crowned_hero_takes_the_throne() => Shoot("throne-seat.png", Felled + 420, fell: true, crowned: true);
}
