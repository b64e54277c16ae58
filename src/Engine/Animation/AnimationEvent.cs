namespace Crownfall.Engine;

/// <summary>An operation called by name at a clip time, on every component of the animator's object that has it.</summary>
public sealed record AnimationEvent(float Time, string Operation, OperationArgument Argument)
{
    public AnimationEvent(float time, string operation) : this(time, operation, OperationArgument.None)
    {
    }

    public override string ToString() => $"{Operation}{Argument} at {Time.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture)} s";
}
