/*
 * Polls the window's held keys and mouse into the caller's state, mapping keys through a table and
 * the mouse through the letterbox current at that moment.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Crownfall.Engine.Raylib;

/// <summary>Keyboard and mouse from the window; the mouse is one touch in canvas units.</summary>
internal sealed class RaylibInput(Func<Letterbox> letterbox) : IInputSource
{
    static readonly (KeyboardKey From, Key To)[] keys =
    [
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.A, Key.A), (KeyboardKey.D, Key.D), (KeyboardKey.S, Key.S), (KeyboardKey.W, Key.W),
        (KeyboardKey.E, Key.E), (KeyboardKey.Q, Key.Q), (KeyboardKey.P, Key.P), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Escape, Key.Escape),
    ];

    public void Sample(int frame, InputState state)
    {
        state.KeysDown.Clear();
        foreach (var (from, to) in keys)
            if (IsKeyDown(from)) state.KeysDown.Add(to);
        // In a 540 × 960 picture without bars, the mouse at (270, 240) becomes (540, 1440).
        // Nothing clamps it, so a mouse over the bars lands outside the canvas.
        state.PointerPosition = letterbox().ToCanvas(GetMousePosition());
        state.PointerDown = IsMouseButtonDown(MouseButton.Left);
        state.Wheel = GetMouseWheelMove();
        state.Clicks.Clear();
    }
}
