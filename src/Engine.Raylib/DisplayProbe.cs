using System.Runtime.InteropServices;

namespace Crownfall.Engine.Raylib;

/// <summary>
/// Opening a window without a reachable X display kills the process inside raylib, so the host asks
/// X itself first. The first good connection stays open for the life of the process: an X server such
/// as Xvfb resets when its last client leaves, and a window opened during that reset crashes raylib
/// (several windows one after another in a test run).
/// </summary>
internal static partial class DisplayProbe
{
    static IntPtr held;

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    // Xlib is not thread-safe before XInitThreads, and test discovery asks from several threads: ask once.
    static readonly Lazy<bool> hasDisplay = new(Probe, LazyThreadSafetyMode.ExecutionAndPublication);

    public static bool HasDisplay() => hasDisplay.Value;

    static bool Probe()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return false;
        if (held != IntPtr.Zero) return true;
        try
        {
            held = XOpenDisplay(IntPtr.Zero);
            return held != IntPtr.Zero;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }
}
