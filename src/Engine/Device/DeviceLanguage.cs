using System.Runtime.InteropServices;

namespace Crownfall.Engine;

/// <summary>
/// The device's language as a lowercase code ("ko", "en"), read once by the host from the OS locale,
/// unless the command line names one with --language. Only whether it is Korean matters to the game.
/// </summary>
public static class DeviceLanguage
{
    public const string Korean = "ko";
    public const string English = "en";

    /// <summary>The chosen language if it is a language code, else the OS locale's, else English.</summary>
    public static string Resolve(string? chosen) => Code(chosen) ?? Detect() ?? English;

    /// <summary>The language of the OS locale; none when the OS names none (or only "C").</summary>
    public static string? Detect() =>
        OperatingSystem.IsWindows() ? Code(WindowsLocaleName()) : FromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>The POSIX locale for messages: LC_ALL, else LC_MESSAGES, else LANG.</summary>
    public static string? FromEnvironment(Func<string, string?> variable)
    {
        foreach (var name in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var value = variable(name);
            if (!string.IsNullOrEmpty(value)) return Code(value);
        }
        return null;
    }

    /// <summary>"ko_KR.UTF-8", "ko-KR" and "KO" give "ko"; "C", "POSIX" and other texts give none.</summary>
    public static string? Code(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return null;
        var end = locale.IndexOfAny(['_', '-', '.', '@']);
        var code = (end < 0 ? locale : locale[..end]).Trim().ToLowerInvariant();
        if (code is "c" or "posix" || code.Length is < 2 or > 3 || !code.All(char.IsAsciiLetterLower)) return null;
        return code;
    }

    static string? WindowsLocaleName()
    {
        var buffer = new char[85];
        var length = GetUserDefaultLocaleName(buffer, buffer.Length);
        return length > 1 ? new string(buffer, 0, length - 1) : null;
    }

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
    static extern int GetUserDefaultLocaleName(char[] buffer, int length);
}
