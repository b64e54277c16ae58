using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Crownfall.Engine.Raylib;

/// <summary>One GPU texture per PNG file, loaded on first use and freed together. Pixel art stays sharp.</summary>
internal sealed class TextureCache : IDisposable
{
    readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    readonly HashSet<string> missing = new(StringComparer.Ordinal);

    public int Count => textures.Count;

    /// <summary>The file's texture, or none when it cannot be read (logged once).</summary>
    public Texture2D? Get(string file)
    {
        if (textures.TryGetValue(file, out var cached)) return cached;
        if (missing.Contains(file)) return null;
        var texture = File.Exists(file) ? LoadTexture(file) : default;
        if (texture.Id == 0)
        {
            missing.Add(file);
            Log.Error($"Texture {file} could not be loaded.");
            return null;
        }
        SetTextureFilter(texture, TextureFilter.Point);
        // Offsets of scrolling pictures wrap around.
        SetTextureWrap(texture, TextureWrap.Repeat);
        textures[file] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var t in textures.Values) UnloadTexture(t);
        textures.Clear();
    }
}
