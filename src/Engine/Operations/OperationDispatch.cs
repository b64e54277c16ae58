namespace Crownfall.Engine;

internal static class OperationDispatch
{
    /// <summary>Calls the operation on every live component of the object that has it, in component order.</summary>
    public static int CallAll(GameObject target, string operation, OperationArgument argument)
    {
        var called = 0;
        foreach (var c in target.components.ToArray())
        {
            if (c.destroyed) continue;
            var table = OperationTable.For(c.GetType());
            if (!table.Accepts(operation, argument.Kind)) continue;
            table.Invoke(c, operation, argument);
            called++;
        }
        return called;
    }

    /// <summary>A named message: no receiver is fine.</summary>
    public static void SendMessage(GameObject target, string operation, OperationArgument argument)
    {
        if (target.IsAlive()) CallAll(target, operation, argument);
    }
}
