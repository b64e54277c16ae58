using System.Linq.Expressions;
using System.Reflection;

namespace Crownfall.Engine;

/// <summary>One method reachable by name: its argument kind and a compiled call.</summary>
internal sealed class Operation
{
    readonly MethodInfo method;
    Func<Component, object?, object?>? call;

    public Operation(MethodInfo method, ArgumentKind kind)
    {
        this.method = method;
        Kind = kind;
        ParameterType = method.GetParameters() is [var p] ? p.ParameterType : null;
    }

    public ArgumentKind Kind { get; }
    public Type? ParameterType { get; }
    public bool ReturnsRoutine => typeof(System.Collections.IEnumerator).IsAssignableFrom(method.ReturnType);

    public object? Invoke(Component target, object? argument) => (call ??= Compile())(target, argument);

    Func<Component, object?, object?> Compile()
    {
        var instance = Expression.Parameter(typeof(Component), "target");
        var argument = Expression.Parameter(typeof(object), "argument");
        var typed = Expression.Convert(instance, method.DeclaringType!);
        Expression invocation = ParameterType is null
            ? Expression.Call(typed, method)
            : Expression.Call(typed, method, Expression.Convert(argument, ParameterType));
        Expression body = method.ReturnType == typeof(void)
            ? Expression.Block(invocation, Expression.Constant(null, typeof(object)))
            : Expression.Convert(invocation, typeof(object));
        return Expression.Lambda<Func<Component, object?, object?>>(body, instance, argument).Compile();
    }
}
