namespace Crownfall.Engine;

/// <summary>Where real time comes from: monotonic seconds since the clock started.</summary>
public interface IClock
{
    double Now { get; }
}
