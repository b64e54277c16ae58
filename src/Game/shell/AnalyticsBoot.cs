using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>
/// Runs the analytics service's dependency check when its scene starts and then fetches the service's
/// application object. Offers a generic event sender with numbered string parameters.
/// </summary>
public sealed class AnalyticsBoot : Component
{
    /// <summary>The service's application object, once the check has completed.</summary>
    public AnalyticsApp? App { get; private set; }

    protected override void Start() => Analytics.CheckDependencies(_ => App = Analytics.DefaultApp);

    /// <summary>Sends the event with one string parameter per value, named "param1", "param2", … in order.</summary>
    public void SendAnalyticsEvent(string eventName, IReadOnlyList<string> values) =>
        Analytics.LogEvent(eventName, [.. values.Select((value, i) => AnalyticsParameter.Of(string.Format(System.Globalization.CultureInfo.InvariantCulture, "param{0}", i + 1), value))]);
}
