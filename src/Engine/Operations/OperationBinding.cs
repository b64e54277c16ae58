namespace Crownfall.Engine;

/// <summary>
/// A call bound by name in scene data: an operation on every component of the target object that has
/// it, or the built-in "set active". Resolved when the scene or template is built.
/// </summary>
public sealed class OperationBinding
{
    readonly bool isSetActive;

    OperationBinding(GameObject target, string operation, OperationArgument argument, bool isSetActive = false)
    {
        Target = target;
        Operation = operation;
        Argument = argument;
        this.isSetActive = isSetActive;
    }

    public GameObject Target { get; }
    public string Operation { get; }
    public OperationArgument Argument { get; }

    public static OperationBinding Call(GameObject target, string operation) => new(target, operation, OperationArgument.None);
    public static OperationBinding Call(GameObject target, string operation, int value) => new(target, operation, OperationArgument.Of(value));
    public static OperationBinding Call(GameObject target, string operation, float value) => new(target, operation, OperationArgument.Of(value));
    public static OperationBinding Call(GameObject target, string operation, string value) => new(target, operation, OperationArgument.Of(value));
    public static OperationBinding CallWithObject(GameObject target, string operation, object value) => new(target, operation, OperationArgument.OfObject(value));

    /// <summary>The built-in call that shows or hides an object.</summary>
    public static OperationBinding SetActive(GameObject target, bool value) =>
        new(target, nameof(GameObject.SetActive), OperationArgument.Of(value ? 1 : 0), isSetActive: true);

    /// <summary>Adds an error naming <paramref name="where"/> when no component of the target has the operation.</summary>
    public void Resolve(List<string> errors, string where)
    {
        if (isSetActive) return;
        foreach (var c in Target.components)
            if (OperationTable.For(c.GetType()).Accepts(Operation, Argument.Kind)) return;
        errors.Add($"{where}: no component of {Target.Path} has an operation \"{Operation}\" taking {Argument.Kind}.");
    }

    public void Invoke()
    {
        if (!Target.IsAlive()) return;
        if (isSetActive)
        {
            Target.SetActive(Argument.Int != 0);
            return;
        }
        OperationDispatch.CallAll(Target, Operation, Argument);
    }

    /// <summary>The same call aimed through a copy's reference map (a cloned tree's own objects).</summary>
    internal OperationBinding Remapped(Func<object?, object?> remap) =>
        new((GameObject)remap(Target)!, Operation, Argument.Kind == ArgumentKind.Object ? Argument with { Object = remap(Argument.Object) } : Argument, isSetActive);

    public override string ToString() => $"{Target.Path}.{Operation}{Argument}";
}
