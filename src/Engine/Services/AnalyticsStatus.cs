namespace Crownfall.Engine;

/// <summary>What the analytics service's dependency check found; the first status means it can be used.</summary>
public enum AnalyticsStatus
{
    Available,
    Unavailable,
}
