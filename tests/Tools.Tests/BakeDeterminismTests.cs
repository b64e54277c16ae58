/*
 * Runs the icon and UI bakers from the checkout into temporary folders and checks that repeated
 * bakes agree byte for byte and that each baked file has a committed counterpart. xUnit creates a
 * new instance for each test case, so each case starts with its own two empty folders, and Dispose
 * deletes both when it ends.
 */
using Crownfall.ArtBake.Common;
using Crownfall.ArtBake.Icons;
using Crownfall.ArtBake.Ui;

namespace Crownfall.Tools.Tests;

/// <summary>
/// The icon and UI bakes read only committed inputs (the data files and the vendored glyph SVGs under
/// tools/ArtBake/sources), so they run here without the npm cache or the network.
/// </summary>
public sealed class BakeDeterminismTests : IDisposable
{
    private readonly string first = NewTempFolder();
    private readonly string second = NewTempFolder();

    [Theory]
    [InlineData("icons")]
    [InlineData("ui")]
    public void Two_bakes_write_the_same_bytes_and_the_committed_set_of_files(string family)
    {
        // Any family other than "icons" runs the UI bake, so a new InlineData value needs its own
        // case here.
        Action<BakeContext> bake = family == "icons" ? IconBaker.Run : UiBaker.Run;
        bake(new BakeContext(RepositoryPaths.Root, first));
        bake(new BakeContext(RepositoryPaths.Root, second));

        var files = Relative(first);
        Assert.NotEmpty(files);
        Assert.Equal(files, Relative(second));
        foreach (var file in files)
        {
            Assert.True(
                File.ReadAllBytes(Path.Combine(first, file)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(second, file))),
                $"{file} differs between two bakes");
            // Checks by name only: the committed file's bytes are not compared.
            Assert.True(File.Exists(Path.Combine(RepositoryPaths.Resources, file)), $"{file} is baked but not committed");
        }
    }

    [Fact]
    public void A_second_bake_into_the_same_folder_leaves_every_file_untouched()
    {
        var context = new BakeContext(RepositoryPaths.Root, first);
        IconBaker.Run(context);
        var again = new BakeContext(RepositoryPaths.Root, first);
        IconBaker.Run(again);

        Assert.Equal(0, again.Written);
        // The folder started empty, so what the first bake wrote is what the second must find
        // unchanged.
        Assert.Equal(context.Written, again.Unchanged);
    }

    public void Dispose()
    {
        Directory.Delete(first, recursive: true);
        Directory.Delete(second, recursive: true);
    }

    private static string NewTempFolder()
    {
        var path = Path.Combine(Path.GetTempPath(), "artbake-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>
    /// Directory.GetFiles promises no order, so the ordinal sort is what makes two listings
    /// comparable.
    /// </summary>
    private static List<string> Relative(string root) =>
        [.. Directory.GetFiles(root, "*.png", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(root, f)).Order(StringComparer.Ordinal)];
}
