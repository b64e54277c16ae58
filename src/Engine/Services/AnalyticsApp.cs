namespace Crownfall.Engine;

/// <summary>The analytics service's application object, fetched once the dependency check has passed.</summary>
public sealed record AnalyticsApp(string Name);
