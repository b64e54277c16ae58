using System.Linq.Expressions;
using System.Reflection;

namespace Crownfall.Engine;

/// <summary>One method reachable by name: its argument kind and a compiled call.</summary>
internal sealed class Operation
{
    readonly MethodInfo method;
    Func<Component, OperationArgument, object?>? call;

    public Operation(MethodInfo method, ArgumentKind kind)
    {
        this.method = method;
        Kind = kind;
        ParameterType = method.GetParameters() is [var p] ? p.ParameterType : null;
    }

    public ArgumentKind Kind { get; }
    public Type? ParameterType { get; }
    public bool ReturnsRoutine => typeof(System.Collections.IEnumerator).IsAssignableFrom(method.ReturnType);

    /// <summary>Calls the method with the argument's value of this operation's kind (an int reaches a float as a float).</summary>
    public object? Invoke(Component target, in OperationArgument argument) => (call ??= Compile())(target, argument);

    // The argument's field is read inside the compiled call, so numbers are never boxed on the way.
    Func<Component, OperationArgument, object?> Compile()
    {
        var instance = Expression.Parameter(typeof(Component), "target");
        var argument = Expression.Parameter(typeof(OperationArgument), "argument");
        var typed = Expression.Convert(instance, method.DeclaringType!);
        Expression invocation = ParameterType is null
            ? Expression.Call(typed, method)
            : Expression.Call(typed, method, Value(argument));
        Expression body = method.ReturnType == typeof(void)
            ? Expression.Block(invocation, Expression.Constant(null, typeof(object)))
            : Expression.Convert(invocation, typeof(object));
        return Expression.Lambda<Func<Component, OperationArgument, object?>>(body, instance, argument).Compile();
    }

    Expression Value(ParameterExpression argument) => Kind switch
    {
        ArgumentKind.Int => Expression.Property(argument, nameof(OperationArgument.Int)),
        ArgumentKind.Float => Expression.Condition(
            Expression.Equal(Expression.Property(argument, nameof(OperationArgument.Kind)), Expression.Constant(ArgumentKind.Int)),
            Expression.Convert(Expression.Property(argument, nameof(OperationArgument.Int)), typeof(float)),
            Expression.Property(argument, nameof(OperationArgument.Float))),
        ArgumentKind.String => Expression.Property(argument, nameof(OperationArgument.String)),
        _ => Expression.Convert(Expression.Property(argument, nameof(OperationArgument.Object)), ParameterType!),
    };
}
