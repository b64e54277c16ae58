using System.Buffers;

namespace Crownfall.Engine;

internal static class OperationDispatch
{
    /// <summary>Calls the operation on every live component of the object that has it, in component order.</summary>
    public static int CallAll(GameObject target, string operation, OperationArgument argument)
    {
        // The operations may add or remove components: they run over a copy, a pooled one since
        // messages fly every frame (and may nest, so each call takes its own).
        var count = target.components.Count;
        var snapshot = ArrayPool<Component>.Shared.Rent(count);
        target.components.CopyTo(snapshot);
        var called = 0;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var c = snapshot[i];
                if (c.destroyed) continue;
                var table = OperationTable.For(c.GetType());
                if (!table.Accepts(operation, argument.Kind)) continue;
                table.Invoke(c, operation, argument);
                called++;
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(snapshot, clearArray: true);
        }
        return called;
    }

    /// <summary>A named message: no receiver is fine.</summary>
    public static void SendMessage(GameObject target, string operation, OperationArgument argument)
    {
        if (target.IsAlive()) CallAll(target, operation, argument);
    }
}
