namespace Crownfall.Engine;

/// <summary>Orders a component type within every phase: lower runs first, default 0; ties go by creation.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
