using System.Numerics;

namespace Crownfall.Engine;

public enum ScriptAction
{
    KeyDown,
    KeyUp,
    PointerDown,
    PointerUp,
    PointerMove,
    Click,
}

/// <summary>One line of an input script: what happens on which frame.</summary>
public readonly record struct ScriptEvent(int Frame, ScriptAction Action, Key Key = Key.None, Vector2 Position = default, string? Path = null);
