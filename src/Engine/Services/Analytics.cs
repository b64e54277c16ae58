/*
 * Forwards each call to the analytics service of the current game loop, looked up anew every time,
 * so no reference to an earlier loop is kept.
 */
namespace Crownfall.Engine;

/// <summary>The running loop's analytics service.</summary>
public static class Analytics
{
    static IAnalytics Service => GameLoop.Current.Analytics;

    public static void CheckDependencies(Action<AnalyticsStatus> completed) => Service.CheckDependencies(completed);

    public static AnalyticsApp DefaultApp => Service.DefaultApp;

    public static void LogEvent(string name, params AnalyticsParameter[] parameters) => Service.LogEvent(name, parameters);
}
