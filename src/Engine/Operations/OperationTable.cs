using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Crownfall.Engine;

/// <summary>
/// Per component type, built once: operation name to the methods (public and private, up to the
/// component base) taking nothing, an int, a float, a string or an object.
/// </summary>
public sealed class OperationTable
{
    static readonly ConcurrentDictionary<Type, OperationTable> tables = new();
    readonly Dictionary<string, List<Operation>> byName = new(StringComparer.Ordinal);

    OperationTable(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null && t != typeof(Component) && t != typeof(EngineObject); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(flags))
            {
                if (method.IsSpecialName || method.IsGenericMethodDefinition || KindOf(method) is not { } kind) continue;
                if (!byName.TryGetValue(method.Name, out var list)) byName[method.Name] = list = [];
                // A derived class's method hides a base method of the same name and argument kind.
                if (list.All(o => o.Kind != kind)) list.Add(new Operation(method, kind));
            }
        }
    }

    public static OperationTable For(Type type) => tables.GetOrAdd(type, static t => new OperationTable(t));

    public bool Has(string name) => byName.ContainsKey(name);

    public bool Accepts(string name, ArgumentKind kind) => Find(name, kind) is not null;

    /// <summary>Calls the operation; an enumerator it returns is started as a routine when asked.</summary>
    public object? Invoke(Component target, string name, OperationArgument argument, bool startRoutine = true)
    {
        var operation = Find(name, argument.Kind)
            ?? throw new MissingOperationException($"{target.Path}: {target.GetType().Name} has no operation \"{name}\" taking {Describe(argument.Kind)}.");
        if (operation.Kind == ArgumentKind.Object && argument.Object is { } given && !operation.ParameterType!.IsInstanceOfType(given))
            throw new MissingOperationException($"Operation argument {given} is not a {operation.ParameterType!.Name}.");
        var result = operation.Invoke(target, argument);
        if (startRoutine && result is IEnumerator routine) target.StartRoutine(routine);
        return result;
    }

    internal Operation? Find(string name, ArgumentKind kind)
    {
        if (!byName.TryGetValue(name, out var list)) return null;
        foreach (var preferred in Preference(kind))
            foreach (var o in list)
                if (o.Kind == preferred) return o;
        return null;
    }

    // An int argument may reach a float parameter; a number may reach a method that takes nothing.
    static readonly ArgumentKind[] fromInt = [ArgumentKind.Int, ArgumentKind.Float, ArgumentKind.None];
    static readonly ArgumentKind[] fromFloat = [ArgumentKind.Float, ArgumentKind.None];
    static readonly ArgumentKind[] fromString = [ArgumentKind.String];
    static readonly ArgumentKind[] fromObject = [ArgumentKind.Object, ArgumentKind.None];
    static readonly ArgumentKind[] fromNone = [ArgumentKind.None];

    static ArgumentKind[] Preference(ArgumentKind kind) => kind switch
    {
        ArgumentKind.Int => fromInt,
        ArgumentKind.Float => fromFloat,
        ArgumentKind.String => fromString,
        ArgumentKind.Object => fromObject,
        _ => fromNone,
    };

    static ArgumentKind? KindOf(MethodInfo method)
    {
        var parameters = method.GetParameters();
        if (parameters.Length == 0) return ArgumentKind.None;
        if (parameters.Length > 1) return null;
        var type = parameters[0].ParameterType;
        if (type == typeof(int)) return ArgumentKind.Int;
        if (type == typeof(float)) return ArgumentKind.Float;
        if (type == typeof(string)) return ArgumentKind.String;
        if (!type.IsValueType && !type.IsByRef) return ArgumentKind.Object;
        return null;
    }

    static string Describe(ArgumentKind kind) => kind == ArgumentKind.None ? "no argument" : "an argument of kind " + kind;
}
