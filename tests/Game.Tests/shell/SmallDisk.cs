using System.Diagnostics;

namespace Crownfall.Game.Tests.Shell;

/// <summary>
/// A folder on a small memory file system of its own, which can be made read-only or filled up:
/// the disks a player's data directory may sit on. Needs the right to mount (root on Linux).
/// </summary>
public sealed class SmallDisk : IDisposable
{
    public SmallDisk(int kilobytes)
    {
        Path = Directory.CreateTempSubdirectory("crownfall-disk-").FullName;
        if (Mount("-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Path)) return;
        Directory.Delete(Path);
        throw new InvalidOperationException("cannot mount a small file system here");
    }

    public string Path { get; }

    /// <summary>True where a small file system can be mounted; tests that need one are skipped elsewhere.</summary>
    public static bool CanMount { get; } = Probe();

    public void MakeReadOnly()
    {
        if (!Mount("-o", "remount,ro", Path)) throw new InvalidOperationException("cannot remount read-only");
    }

    /// <summary>Fills the disk with one file until it refuses more.</summary>
    public void Fill()
    {
        using var filler = new FileStream(System.IO.Path.Combine(Path, "filler"), FileMode.Create);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
        }
    }

    public void Dispose()
    {
        Run("umount", Path);
        Directory.Delete(Path);
    }

    static bool Probe()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            new SmallDisk(64).Dispose();
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    static bool Mount(params string[] args) => Run("mount", args);

    static bool Run(string program, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true, UseShellExecute = false })!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
