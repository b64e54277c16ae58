namespace Crownfall.Engine;

/// <summary>Scenes by name. Loads take effect after the current frame, never inside the call.</summary>
public static class SceneManager
{
    public static Scene ActiveScene => GameLoop.Current.World.ActiveScene;
    public static string ActiveSceneName => ActiveScene.Name;

    /// <summary>Switches scene at the start of the next frame; the rest of this frame runs in the old one.</summary>
    public static void LoadScene(string name) => GameLoop.Current.Scenes.RequestLoad(name);

    /// <summary>
    /// Loads in the background: progress rises to 0.9 and waits there until activation is allowed;
    /// a second request for a scene already loading returns the same operation.
    /// </summary>
    public static AsyncOperation LoadSceneAsync(string name) => GameLoop.Current.Scenes.RequestLoadAsync(name);
}
