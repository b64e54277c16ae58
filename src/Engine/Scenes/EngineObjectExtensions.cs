using System.Diagnostics.CodeAnalysis;

namespace Crownfall.Engine;

public static class EngineObjectExtensions
{
    /// <summary>True for a live object; false for null and for a destroyed one.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is not null && !target.destroyed;
}
