namespace Crownfall.Engine;

/// <summary>A background scene load.</summary>
public sealed class AsyncOperation
{
    internal AsyncOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    /// <summary>0 to 0.9 while loading; 1 once the new scene is active.</summary>
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    /// <summary>While false, the load holds at 0.9.</summary>
    public bool AllowSceneActivation { get; set; } = true;
}
