using System.Diagnostics.CodeAnalysis;

namespace Crownfall.Engine;

public static class EngineObjectExtensions
{
    /// <summary>True for a live object; false for null, a destroyed one and one left from an earlier loop.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is not null && !target.destroyed && target.OfCurrentLoop;
}
