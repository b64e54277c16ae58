namespace Crownfall.Engine;

/// <summary>The keyboard keys the game reads.</summary>
public enum Key
{
    None,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    S,
    W,
    E,
    Q,
    P,
    Space,
    Enter,
    Escape,
}
