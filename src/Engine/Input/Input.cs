/*
 * Answers input queries by comparing the current loop's two snapshots, InputNow and InputBefore;
 * it keeps no state itself, and any read throws until a loop has been created.
 */
using System.Numerics;

namespace Crownfall.Engine;

/// <summary>This frame's keyboard and pointer, with the edges since the last frame.</summary>
public static class Input
{
    static GameLoop Loop => GameLoop.Current;

    public static bool GetKey(Key key) => Loop.InputNow.KeysDown.Contains(key);
    /// <summary>
    /// A key down in both snapshots gives false, and reading does not use the edge up.
    /// </summary>
    public static bool GetKeyDown(Key key) => GetKey(key) && !Loop.InputBefore.KeysDown.Contains(key);
    public static bool GetKeyUp(Key key) => !GetKey(key) && Loop.InputBefore.KeysDown.Contains(key);

    public static Vector2 PointerPosition => Loop.InputNow.PointerPosition;
    public static bool PointerHeld => Loop.InputNow.PointerDown;
    public static bool PointerPressed => Loop.InputNow.PointerDown && !Loop.InputBefore.PointerDown;
    public static bool PointerReleased => !Loop.InputNow.PointerDown && Loop.InputBefore.PointerDown;
    public static float Wheel => Loop.InputNow.Wheel;

    /// <summary>The raw horizontal axis: −1, 0 or 1 from ←/→ and A/D.</summary>
    public static float HorizontalRaw
    {
        get
        {
            var axis = 0f;
            // Either key counts once per direction: Left with A gives −1, while Left with D gives
            // −1 + 1 = 0.
            if (GetKey(Key.Left) || GetKey(Key.A)) axis -= 1f;
            if (GetKey(Key.Right) || GetKey(Key.D)) axis += 1f;
            return axis;
        }
    }
}
