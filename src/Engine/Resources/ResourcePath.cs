namespace Crownfall.Engine;

/// <summary>
/// Turns resource paths into real files below one root, for every loader (the resource store, the
/// window's font atlases). A path is relative with '/' separators and no "." or ".." parts, and a
/// symbolic link on the way may only lead to another place below the root: nothing outside the root
/// is ever read, whatever the folder holds.
/// </summary>
internal sealed class ResourcePath
{
    // Links that point at links: deeper than this is a loop or a trick.
    const int MostLinks = 16;

    public ResourcePath(string root)
    {
        var full = Path.GetFullPath(root);
        var real = Directory.Exists(full) ? new DirectoryInfo(full).ResolveLinkTarget(returnFinalTarget: true)?.FullName : null;
        Root = Path.TrimEndingDirectorySeparator(real ?? full);
    }

    /// <summary>The real folder the resources live in.</summary>
    public string Root { get; }

    /// <summary>
    /// The real file of the first extension that exists for the path; none when there is none, or when
    /// the path or a link on it would leave the root (logged as an error).
    /// </summary>
    public string? File(string path, IReadOnlyList<string> extensions)
    {
        if (!IsWellFormed(path))
        {
            Log.Error($"Resource path \"{path}\" is refused: paths are relative to the resource root, with no '..'.");
            return null;
        }
        foreach (var extension in extensions)
        {
            var real = Real(path + extension);
            if (real is null) continue;
            if (!Inside(real))
            {
                Log.Error($"Resource \"{path}{extension}\" is refused: a link in it leads outside the resource root {Root}.");
                return null;
            }
            if (System.IO.File.Exists(real)) return real;
        }
        return null;
    }

    static bool IsWellFormed(string path) =>
        path.Length > 0 && !Path.IsPathRooted(path) && !path.Contains('\\') && !path.Contains('\0')
        && !path.Split('/').Any(part => part is ".." or "." or "");

    bool Inside(string full) => full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>The path below the root with every link on it followed; none when a part is missing or the links run too deep.</summary>
    string? Real(string relative)
    {
        var current = Root;
        var links = 0;
        foreach (var part in relative.Split('/'))
        {
            var next = Path.Combine(current, part);
            FileSystemInfo entry = Directory.Exists(next) ? new DirectoryInfo(next) : new FileInfo(next);
            if (!entry.Exists) return null;
            while (entry.LinkTarget is { } target)
            {
                if (++links > MostLinks) return null;
                next = Path.GetFullPath(target, Path.GetDirectoryName(next)!);
                entry = Directory.Exists(next) ? new DirectoryInfo(next) : new FileInfo(next);
                if (!entry.Exists) return null;
            }
            // A link out of the root stops the walk here; the caller refuses the result.
            if (!Inside(next)) return next;
            current = next;
        }
        return current;
    }
}
