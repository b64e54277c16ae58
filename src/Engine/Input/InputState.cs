using System.Numerics;

namespace Crownfall.Engine;

/// <summary>
/// One frame's sampled input. The pointer is the mouse acting as a single touch, in canvas units
/// (1080 × 1920, origin at the bottom left, y up).
/// </summary>
public sealed class InputState
{
    public HashSet<Key> KeysDown { get; } = [];
    public Vector2 PointerPosition { get; set; }
    public bool PointerDown { get; set; }
    public float Wheel { get; set; }
    /// <summary>Scripted clicks on objects by path, dispatched as UI clicks.</summary>
    public List<string> Clicks { get; } = [];

    public void CopyTo(InputState other)
    {
        other.KeysDown.Clear();
        other.KeysDown.UnionWith(KeysDown);
        other.PointerPosition = PointerPosition;
        other.PointerDown = PointerDown;
        other.Wheel = Wheel;
        other.Clicks.Clear();
        other.Clicks.AddRange(Clicks);
    }
}
