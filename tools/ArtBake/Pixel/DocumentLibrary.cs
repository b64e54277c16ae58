namespace Crownfall.ArtBake.Pixel;

/// <summary>Source files read once per bake, so pictures that show other figures share their documents.</summary>
public sealed class DocumentLibrary
{
    private readonly Dictionary<string, PixelDocument> loaded = new(StringComparer.Ordinal);

    public PixelDocument Get(string path, SourceSpot from)
    {
        if (loaded.TryGetValue(path, out var doc)) return doc;
        if (!File.Exists(path)) throw from.Error($"no file '{path}'");
        return loaded[path] = PixelParser.Load(path);
    }
}
