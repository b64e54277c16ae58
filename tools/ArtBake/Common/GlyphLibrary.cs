using System.Text.Json;
using SkiaSharp;
using Svg.Skia;

namespace Crownfall.ArtBake.Common;

/// <summary>
/// Vector glyphs by name ("broadsword" from the game-icons set). Each glyph the bake uses is kept as a
/// small SVG under sources/game-icons/, committed, so a bake needs no network. A glyph not yet there is
/// copied once from the fetched package in .cache/ (run fetch-sources.sh first).
/// </summary>
internal sealed class GlyphLibrary
{
    private const string SetName = "game-icons";
    private readonly string sourceFolder;
    private readonly string packageJson;
    private readonly Dictionary<string, SKPicture> loaded = [];
    private JsonElement? package;

    public GlyphLibrary(BakeContext context)
    {
        sourceFolder = Path.Combine(context.ToolRoot, "sources", SetName);
        packageJson = Path.Combine(context.CacheRoot, "@iconify-json", SetName, "package", "icons.json");
    }

    /// <summary>The glyph as a picture whose cull rectangle is its view box.</summary>
    public SKPicture Get(string name)
    {
        if (loaded.TryGetValue(name, out var picture))
        {
            return picture;
        }

        var path = Path.Combine(sourceFolder, name + ".svg");
        if (!File.Exists(path))
        {
            Directory.CreateDirectory(sourceFolder);
            File.WriteAllText(path, ExtractFromPackage(name));
        }

        var svg = SKSvg.CreateFromSvg(File.ReadAllText(path));
        picture = svg.Picture ?? throw new InvalidDataException($"{path}: the SVG gives no picture");
        loaded[name] = picture;
        return picture;
    }

    private string ExtractFromPackage(string name)
    {
        if (package == null)
        {
            if (!File.Exists(packageJson))
            {
                throw new FileNotFoundException(
                    $"glyph '{name}' is not in {sourceFolder} and {packageJson} is missing: run tools/ArtBake/fetch-sources.sh");
            }

            package = JsonDocument.Parse(File.ReadAllText(packageJson)).RootElement;
        }

        var root = package.Value;
        if (!root.GetProperty("icons").TryGetProperty(name, out var icon))
        {
            throw new KeyNotFoundException($"glyph '{name}' is not in {packageJson}");
        }

        var width = icon.TryGetProperty("width", out var w) ? w.GetInt32() : root.GetProperty("width").GetInt32();
        var height = icon.TryGetProperty("height", out var h) ? h.GetInt32() : root.GetProperty("height").GetInt32();
        var body = icon.GetProperty("body").GetString();
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {width} {height}\">{body}</svg>\n";
    }
}
