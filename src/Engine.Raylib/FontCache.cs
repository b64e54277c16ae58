using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Crownfall.Engine.Raylib;

/// <summary>
/// Glyph atlases of the fonts text runs name, holding the codepoints drawn so far (ASCII from the
/// start): a run with new characters rebuilds its font's atlas once.
/// </summary>
internal sealed class FontCache(string resourceRoot) : IDisposable
{
    const int AtlasSize = 64;
    static readonly string[] extensions = [".ttf", ".otf"];

    sealed class Entry
    {
        public string? File;
        public Font Font;
        public bool Loaded;
        public readonly HashSet<int> Codepoints = [.. Enumerable.Range(32, 95)];
    }

    readonly Dictionary<string, Entry> fonts = new(StringComparer.Ordinal);

    public Font Get(string? path, string text)
    {
        var key = path ?? UI.Font.DefaultPath;
        if (!fonts.TryGetValue(key, out var entry))
        {
            entry = new Entry { File = extensions.Select(e => Path.Combine(resourceRoot, key + e)).FirstOrDefault(File.Exists) };
            if (entry.File is null) Log.Error($"Font \"{key}\" was not found under {resourceRoot}; drawing with the built-in font.");
            fonts[key] = entry;
        }
        if (entry.File is null) return GetFontDefault();
        var grew = false;
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 32) grew |= entry.Codepoints.Add(rune.Value);
        if (!entry.Loaded || grew) Load(entry);
        return entry.Font;
    }

    static void Load(Entry entry)
    {
        if (entry.Loaded) UnloadFont(entry.Font);
        var codepoints = entry.Codepoints.Order().ToArray();
        entry.Font = LoadFontEx(entry.File!, AtlasSize, codepoints, codepoints.Length);
        SetTextureFilter(entry.Font.Texture, TextureFilter.Bilinear);
        entry.Loaded = true;
    }

    public void Dispose()
    {
        foreach (var e in fonts.Values)
            if (e.Loaded) UnloadFont(e.Font);
        fonts.Clear();
    }
}
