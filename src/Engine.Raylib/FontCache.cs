using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Crownfall.Engine.Raylib;

/// <summary>
/// Glyph atlases of the fonts text runs name. A font's atlas holds every codepoint its file has (the
/// shipped font is cut to the game's characters, so that is the game's text) plus ASCII, rasterised at
/// the smallest of a few pixel sizes at or above the drawn size, so text stays sharp at any window size.
/// </summary>
internal sealed class FontCache(string resourceRoot) : IDisposable
{
    static readonly int[] sizes = [20, 28, 40, 56, 80, 112];
    static readonly string[] extensions = [".ttf", ".otf"];

    sealed class Entry
    {
        public string? File;
        public int[] Codepoints = [];
        public readonly Dictionary<int, Font> Atlases = [];
    }

    readonly Dictionary<string, Entry> fonts = new(StringComparer.Ordinal);
    readonly ResourcePath files = new(resourceRoot);

    /// <summary>The atlas to draw a run of <paramref name="pixelSize"/> pixels with; raylib's own font when the file is missing.</summary>
    public Font Get(string? path, float pixelSize)
    {
        var key = path ?? UI.Font.DefaultPath;
        if (!fonts.TryGetValue(key, out var entry))
        {
            entry = new Entry { File = files.File(key, extensions) };
            if (entry.File is null) Log.Error($"Font \"{key}\" was not found under {files.Root}; drawing with the built-in font.");
            else entry.Codepoints = [.. UI.Font.Load(key, entry.File).Codepoints.Union(Enumerable.Range(32, 95)).Order()];
            fonts[key] = entry;
        }
        if (entry.File is null) return GetFontDefault();
        var size = sizes.FirstOrDefault(s => s >= pixelSize, sizes[^1]);
        if (!entry.Atlases.TryGetValue(size, out var font))
        {
            font = LoadFontEx(entry.File, size, entry.Codepoints, entry.Codepoints.Length);
            // A collection (.ttc) or a broken file falls back to raylib's font without saying so.
            if (font.GlyphCount != entry.Codepoints.Length)
                Log.Error($"Font {entry.File} loaded {font.GlyphCount} of {entry.Codepoints.Length} glyphs at {size} px.");
            SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            entry.Atlases[size] = font;
        }
        return font;
    }

    public void Dispose()
    {
        foreach (var e in fonts.Values)
            foreach (var font in e.Atlases.Values) UnloadFont(font);
        fonts.Clear();
    }
}
