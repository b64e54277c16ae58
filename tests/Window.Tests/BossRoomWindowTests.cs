namespace Crownfall.Window.Tests;

public class BossRoomWindowTests
{
    const int Start = 10;

    /// <summary>Room 10 of the ruins: the flame boss fights the hero at the start.</summary>
    static Dictionary<int, Action> FlameBossRoom() => new() { [Start] = RoomShots.Carry };

    static void Shoot(string name, int frames) => RoomShots.Shoot(name, frames, 10, FlameBossRoom, p => p.Chapter = 4);

    /// <summary>The boss raising its fireball (the warning before its shot), saved for review as flame-boss-attack.png.</summary>
    [WindowFact]
    public void The_flame_boss_draws_raising_its_fireball() => Shoot("flame-boss-attack.png", 45);

    /// <summary>The boss back through its magic circle with the first portal open, saved for review as flame-boss-circle.png.</summary>
    [WindowFact]
    public void The_flame_boss_draws_coming_back_through_its_magic_circle() => Shoot("flame-boss-circle.png", 250);
}
