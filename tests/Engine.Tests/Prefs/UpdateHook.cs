namespace Crownfall.Engine.Tests.Prefs;

/// <summary>Runs a test's action in every Update.</summary>
public sealed class UpdateHook : Component, IUpdate
{
    public Action? Each;

    public void Update() => Each?.Invoke();
}
