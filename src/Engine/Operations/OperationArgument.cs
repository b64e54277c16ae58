/*
 * Carries a call's argument as a kind plus one field per type, so an int or float travels unboxed
 * until the compiled call in Operation reads the field it needs.
 */
namespace Crownfall.Engine;

/// <summary>The one optional argument an operation called by name takes.</summary>
public readonly record struct OperationArgument(ArgumentKind Kind, int Int = 0, float Float = 0f, string? String = null, object? Object = null)
{
    public static readonly OperationArgument None = new(ArgumentKind.None);

    public static OperationArgument Of(int value) => new(ArgumentKind.Int, Int: value);
    public static OperationArgument Of(float value) => new(ArgumentKind.Float, Float: value);
    public static OperationArgument Of(string value) => new(ArgumentKind.String, String: value);
    /// <summary>
    /// A null value still has kind Object: lookup tries a method with an object parameter first,
    /// then one taking nothing.
    /// </summary>
    public static OperationArgument OfObject(object? value) => new(ArgumentKind.Object, Object: value);

    public override string ToString() => Kind switch
    {
        ArgumentKind.None => "()",
        ArgumentKind.Int => $"({Int})",
        ArgumentKind.Float => $"({Float.ToString("G7", System.Globalization.CultureInfo.InvariantCulture)})",
        ArgumentKind.String => $"(\"{String}\")",
        _ => $"({Object})",
    };
}
