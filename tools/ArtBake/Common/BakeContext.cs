using SkiaSharp;

namespace Crownfall.ArtBake.Common;

/// <summary>Where a bake reads from and writes to, and a count of what it wrote.</summary>
internal sealed class BakeContext
{
    public BakeContext(string repositoryRoot, string outputRoot)
    {
        RepositoryRoot = repositoryRoot;
        OutputRoot = outputRoot;
    }

    /// <summary>The folder holding Crownfall.slnx.</summary>
    public string RepositoryRoot { get; }

    /// <summary>Resource root the pictures go to; src/Game/Resources unless --out says otherwise.</summary>
    public string OutputRoot { get; }

    /// <summary>The tool's own folder (data/, sources/).</summary>
    public string ToolRoot => Path.Combine(RepositoryRoot, "tools", "ArtBake");

    /// <summary>Git-ignored folder that fetch-sources.sh fills with the pinned registry packages.</summary>
    public string CacheRoot => Path.Combine(ToolRoot, ".cache");

    public int Written { get; private set; }

    public int Unchanged { get; private set; }

    public static BakeContext FromArguments(string[] args)
    {
        var root = FindRepositoryRoot(AppContext.BaseDirectory)
            ?? FindRepositoryRoot(Directory.GetCurrentDirectory())
            ?? throw new ArgumentException("cannot find Crownfall.slnx above the tool or the current folder");
        var output = Path.Combine(root, "src", "Game", "Resources");
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--out" && i + 1 < args.Length)
            {
                output = Path.GetFullPath(args[++i]);
            }
            else
            {
                throw new ArgumentException($"unknown argument '{args[i]}'");
            }
        }

        return new BakeContext(root, output);
    }

    /// <summary>Writes a picture at a resource path ("03_UI/01_EquipmentWindow/0" becomes .../0.png).</summary>
    public void Save(string resourcePath, SKBitmap bitmap)
    {
        SaveFile(Path.Combine(OutputRoot, resourcePath + ".png"), bitmap);
    }

    /// <summary>Draws a new transparent picture of the given size and writes it at a resource path.</summary>
    public void Draw(string resourcePath, int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = Shapes.NewBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            draw(canvas);
        }

        Save(resourcePath, bitmap);
    }

    /// <summary>Writes a picture at any path, untouched when the bytes are already the same.</summary>
    public void SaveFile(string path, SKBitmap bitmap)
    {
        var bytes = PngWriter.Encode(bitmap);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            Unchanged++;
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        Written++;
    }

    private static string? FindRepositoryRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Crownfall.slnx")))
            {
                return dir.FullName;
            }
        }

        return null;
    }
}
