namespace Crownfall.Monsters;

/// <summary>A monster's element: the hero's stone shots read it, and snow walkers get angry.</summary>
public enum AttributeType
{
    None = 0,
    Flame = 1,
    Forest = 2,
    Rock = 3,
    Snow = 4,
}
