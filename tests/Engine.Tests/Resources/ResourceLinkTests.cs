/*
 * Checks how resource loading treats symbolic links on a real file system. The constructor builds
 * two sibling temporary folders, a resource root and one outside it, and plants links of several
 * shapes in the root before it starts a headless host there. The tests then load through the
 * static Engine.Resources and tell the outcomes apart by the returned asset and by the errors that
 * the memory sink collected. Dispose detaches the sink and removes both folders.
 */
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Resources;

/// <summary>Symbolic links inside the resource folder: followed while they stay below the root, refused when they lead out.</summary>
public sealed class ResourceLinkTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("crownfall-links-").FullName;
    readonly string outside = Directory.CreateTempSubdirectory("crownfall-outside-").FullName;
    readonly MemoryLogSink log = new();

    public ResourceLinkTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Real"));
        File.WriteAllText(Path.Combine(root, "Real", "a.txt"), "inside");
        File.WriteAllText(Path.Combine(outside, "secret.txt"), "outside");
        File.WriteAllText(Path.Combine(outside, "font.ttf"), "not a font");
        Directory.CreateDirectory(Path.Combine(root, "Texts"));
        File.CreateSymbolicLink(Path.Combine(root, "Texts", "secret.txt"), Path.Combine(outside, "secret.txt"));
        // A relative target is resolved from the folder of the link, so two steps up from Texts
        // reach the shared temporary folder, and from there the path enters the outside folder.
        File.CreateSymbolicLink(Path.Combine(root, "Texts", "relative.txt"), "../../" + Path.GetFileName(outside) + "/secret.txt");
        File.CreateSymbolicLink(Path.Combine(root, "Texts", "alias.txt"), "../Real/a.txt");
        // The link names itself, so resolving it never arrives at a file.
        File.CreateSymbolicLink(Path.Combine(root, "Texts", "loop.txt"), "loop.txt");
        File.CreateSymbolicLink(Path.Combine(root, "Texts", "font.ttf"), Path.Combine(outside, "font.ttf"));
        Directory.CreateSymbolicLink(Path.Combine(root, "Out"), outside);
        Directory.CreateSymbolicLink(Path.Combine(root, "Alias"), "Real");
        new HeadlessHost(resourceRoot: root);
        Log.AddSink(log);
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        // Deleting recursively removes the links themselves and does not descend into their
        // targets, so the outside folder needs its own delete.
        Directory.Delete(root, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    [Theory]
    [InlineData("Texts/secret")]
    [InlineData("Texts/relative")]
    [InlineData("Out/secret")]
    public void A_link_that_leads_out_of_the_root_is_refused(string path)
    {
        Assert.Null(Engine.Resources.Load<TextAsset>(path));
        // Single demands exactly one error and hands it back for the text check.
        Assert.Contains("leads outside the resource root", Assert.Single(log.Errors));
    }

    [Fact]
    public void A_font_linked_from_outside_is_refused_too()
    {
        Assert.Null(Engine.Resources.Load<Crownfall.Engine.UI.Font>("Texts/font"));
        // The file holds no valid font, so a null alone would prove little; the message shows that
        // the link was the reason.
        Assert.Contains("leads outside the resource root", Assert.Single(log.Errors));
    }

    [Theory]
    [InlineData("Texts/alias")]
    [InlineData("Alias/a")]
    public void A_link_that_stays_below_the_root_is_followed(string path)
    {
        Assert.Equal("inside", Engine.Resources.Load<TextAsset>(path)!.Text);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_link_loop_reads_as_missing()
    {
        Assert.Null(Engine.Resources.Load<TextAsset>("Texts/loop"));
        // A loop gives null like an absent file; the empty error list sets it apart from a link
        // that escapes.
        Assert.Empty(log.Errors);
    }
}
