namespace Crownfall.Monsters;

/// <summary>How a ground monster moves; the values are the ones stored on its template.</summary>
public enum MonsterType
{
    SquareMoveRight = 0,
    SquareMoveLeft = 1,
    HorizontalMove = 2,
    HorizontalLeftMove = 3,
    JumpMove = 4,
    Fixed = 5,
    GiantSpider = 6,
    AncientSlime = 7,
    SendSlime = 8,
    Lava_SpikeBeetle = 9,
}
