namespace Crownfall.Engine;

public static class Application
{
    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => GameLoop.Current.QuitRequested = true;

    /// <summary>The device language as a lowercase code such as "ko" or "en".</summary>
    public static string SystemLanguage => GameLoop.Current.Language;

    public static bool SystemLanguageIsKorean => SystemLanguage == DeviceLanguage.Korean;

    /// <summary>The folder the game writes its files to; none when it keeps nothing on disk.</summary>
    public static string? DataDirectory => GameLoop.Current.DataDirectory;
}
