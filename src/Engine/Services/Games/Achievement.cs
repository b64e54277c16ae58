namespace Crownfall.Engine.Services.Games;

/// <summary>One achievement of the games service's list.</summary>
public sealed record Achievement(string Id, string Name, bool Completed);
