namespace Crownfall.Engine;

/// <summary>The analytics service the game reports its events to.</summary>
public interface IAnalytics
{
    /// <summary>Checks what the service needs; <paramref name="completed"/> receives the result on the frame loop.</summary>
    void CheckDependencies(Action<AnalyticsStatus> completed);

    AnalyticsApp DefaultApp { get; }

    /// <summary>Records an event with its parameters in the given order.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    /// <summary>Writes recorded events to storage; runs with every preference flush.</summary>
    void Flush();
}
