using System.Runtime.CompilerServices;
using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>
/// Calls, by name, operations that other features of the run add to their objects (the results
/// panel, the shop's offers and prices, the tutorial). Until a feature is in the game the call
/// reaches nothing, and the first such call of a run says so in the log.
/// </summary>
internal static class LaterPart
{
    static readonly ConditionalWeakTable<GameLoop, HashSet<string>> reported = [];

    public static void Call(GameObject? target, string operation) => Call(target, operation, null);

    public static void Call(GameObject? target, string operation, float value) => Call(target, operation, (float?)value);

    static void Call(GameObject? target, string operation, float? value)
    {
        if (!target.IsAlive()) return;
        if (!target.Components.Any(c => OperationTable.For(c.GetType()).Has(operation)))
        {
            if (reported.GetOrCreateValue(GameLoop.Current).Add(operation)) Log.Warning($"{target.Path}: \"{operation}\" is not in the game yet; nothing happens.");
            return;
        }
        if (value is { } v) target.SendMessage(operation, v);
        else target.SendMessage(operation);
    }
}
