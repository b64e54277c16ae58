/*
 * Locates the sprite folder by walking up from the test binaries, and gives paths and image sizes
 * to the content tests. The root is found once, when the class is first used, and the other paths
 * are built on it.
 */
using System.Buffers.Binary;

namespace Crownfall.Game.Tests.Content;

/// <summary>Finds the baked sprite sheets in the source tree, so the tests check what is committed.</summary>
internal static class SpriteSheetFiles
{
    public static string SpriteRoot { get; } = FindSpriteRoot();

    /// <summary>Every sheet's resource path below Sprites/, for example "Heroes/SwordMan/0".</summary>
    public static IEnumerable<string> All() =>
        Directory.EnumerateFiles(SpriteRoot, "*.sheet.json", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(SpriteRoot, f[..^".sheet.json".Length]).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// The name hides System.IO.File inside this class, so file access here has to use the full
    /// name.
    /// </summary>
    public static string File(string sheet, string extension) =>
        Path.Combine(SpriteRoot, sheet.Replace('/', Path.DirectorySeparatorChar) + extension);

    /// <summary>Width and height from the PNG header.</summary>
    public static (int Width, int Height) PngSize(string path)
    {
        // A PNG starts with an 8-byte signature, then the length and name of its IHDR chunk, then
        // width at 16 and height at 20, both big-endian. A shorter file makes ReadExactly throw.
        var header = new byte[24];
        using (var stream = System.IO.File.OpenRead(path))
            stream.ReadExactly(header);
        Assert.True(header[0] == 0x89 && header[1] == (byte)'P' && header[12] == (byte)'I', $"{path} is not a PNG");
        return (BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20)));
    }

    private static string FindSpriteRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            // The solution file marks the repository root, so the search does not depend on how
            // deep the build output lies.
            if (System.IO.File.Exists(Path.Combine(dir.FullName, "Crownfall.slnx")))
                return Path.Combine(dir.FullName, "src", "Game", "Resources", "Sprites");
        }
        throw new DirectoryNotFoundException("Crownfall.slnx not found above the test folder");
    }
}
