using System.Runtime.InteropServices;

namespace Crownfall.Engine.Raylib;

/// <summary>
/// Runs a native call with the process's standard output and error sent to /dev/null (Linux only).
/// Without a sound card the sound back end prints some forty lines of its own while it gives up; the
/// host reports that once, as one warning, instead.
/// </summary>
internal static partial class QuietNativeOutput
{
    const int WriteOnly = 1;

    [LibraryImport("libc.so.6", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc.so.6", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc.so.6", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "close")]
    private static partial int Close(int fd);

    [LibraryImport("libc.so.6", EntryPoint = "fflush")]
    private static partial int Flush(IntPtr stream);

    public static void Run(Action call)
    {
        if (!OperatingSystem.IsLinux())
        {
            call();
            return;
        }
        Console.Out.Flush();
        Console.Error.Flush();
        var sink = Open("/dev/null", WriteOnly);
        var (output, error) = (Dup(1), Dup(2));
        if (sink < 0 || output < 0 || error < 0)
        {
            call();
            return;
        }
        Dup2(sink, 1);
        Dup2(sink, 2);
        try
        {
            call();
        }
        finally
        {
            // C's buffered output of the call goes to /dev/null too, not out after the restore.
            Flush(IntPtr.Zero);
            Dup2(output, 1);
            Dup2(error, 2);
            Close(output);
            Close(error);
            Close(sink);
        }
    }
}
