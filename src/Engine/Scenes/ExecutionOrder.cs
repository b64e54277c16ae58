/*
 * Reads a type's order value from its ExecutionOrderAttribute, or 0 without one, and caches it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Crownfall.Engine;

internal static class ExecutionOrder
{
    static readonly ConcurrentDictionary<Type, int> orders = new();

    public static int Of(Type type) =>
        orders.GetOrAdd(type, static t => t.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0);
}
