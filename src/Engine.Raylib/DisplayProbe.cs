using System.Runtime.InteropServices;

namespace Crownfall.Engine.Raylib;

/// <summary>
/// Opening a window without a reachable X display kills the process inside raylib, so the host asks
/// X itself first.
/// </summary>
internal static partial class DisplayProbe
{
    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    // Xlib is not thread-safe before XInitThreads, and test discovery asks from several threads: ask once.
    static readonly Lazy<bool> hasDisplay = new(Probe, LazyThreadSafetyMode.ExecutionAndPublication);

    public static bool HasDisplay() => hasDisplay.Value;

    static bool Probe()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return false;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }
}
