namespace Crownfall.Engine;

public static class Application
{
    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => GameLoop.Current.QuitRequested = true;
}
