/*
 * Maps a resource type and path to a loaded object and remembers the result, null included. Load
 * checks the cache, then LoadUncached picks the loader by type: templates come from the registered
 * table, the rest from files that ResourcePath finds. Sprites and sheets both go through
 * LoadSheet, so they share one parsed sheet.
 */
namespace Crownfall.Engine;

/// <summary>
/// Loads resources by path below one root folder, caching hits and misses. A path has no extension,
/// may hold dots in folder names, and cannot leave the root (<see cref="ResourcePath"/> finds the files).
/// </summary>
internal sealed class ResourceStore(string root)
{
    static readonly string[] pngExtension = [".png"];
    static readonly string[] sheetExtension = [".sheet.json"];

    /// <summary>
    /// The order is the preference: when both x.txt and x.json exist, the .txt is loaded.
    /// </summary>
    static readonly string[] textExtensions = [".txt", ".json"];
    static readonly string[] audioExtensions = [".wav", ".ogg"];
    static readonly string[] fontExtensions = [".ttf", ".otf"];

    readonly Dictionary<(Type, string), object?> cache = [];
    readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    readonly ResourcePath files = new(root);

    public string Root => files.Root;

    public void RegisterTemplate(string path, Func<GameObject> build) => templates[path] = new Template(path, build);

    public IEnumerable<string> TemplatePaths => templates.Keys;

    public T? Load<T>(string path) where T : class
    {
        // A stored null is a hit too, so a missing resource is searched for and warned about on
        // its first load, not on each one.
        if (cache.TryGetValue((typeof(T), path), out var cached)) return (T?)cached;
        var loaded = LoadUncached(typeof(T), path);
        if (loaded is null) Log.Warning($"Resource \"{path}\" ({typeof(T).Name}) not found.");
        cache[(typeof(T), path)] = loaded;
        return (T?)loaded;
    }

    public void Unload(object resource)
    {
        // Matches by reference, whatever type or path it is stored under; the keys are listed
        // first so the cache does not change while it is enumerated.
        foreach (var key in cache.Where(p => ReferenceEquals(p.Value, resource)).Select(p => p.Key).ToList())
            cache.Remove(key);
    }

    object? LoadUncached(Type type, string path)
    {
        if (type == typeof(Template)) return templates.GetValueOrDefault(path);
        if (type == typeof(TextAsset))
            return files.File(path, textExtensions) is { } text ? new TextAsset(path, File.ReadAllText(text, System.Text.Encoding.UTF8)) : null;
        // A sprite path means the first frame of its sheet; a sheet with no frames counts as not
        // found.
        if (type == typeof(Sprite))
            return LoadSheet(path) is { } sheet ? sheet.Frames.FirstOrDefault() : null;
        if (type == typeof(SpriteSheet))
            return LoadSheet(path);
        if (type == typeof(AudioClip))
        {
            if (files.File(path, audioExtensions) is not { } sound) return null;
            var (length, rate, channels) = MediaHeaders.AudioInfo(sound);
            return new AudioClip(path, sound, length, rate, channels);
        }
        if (type == typeof(UI.Font))
            return files.File(path, fontExtensions) is { } font ? UI.Font.Load(path, font) : null;
        throw new NotSupportedException($"Resources of type {type.Name} cannot be loaded by path.");
    }

    /// <summary>A PNG and its optional description; without one the whole image is a single frame.</summary>
    SpriteSheet? LoadSheet(string path)
    {
        var cached = cache.GetValueOrDefault((typeof(SpriteSheet), path)) as SpriteSheet;
        if (cached is not null) return cached;
        if (files.File(path, pngExtension) is not { } png) return null;
        var (width, height) = MediaHeaders.PngSize(png);
        var description = files.File(path, sheetExtension);
        // Without a description, a 200×100 PNG becomes one centred frame of 2×1 world units.
        var sheet = description is not null
            ? SheetDescription.Read(path, png, File.ReadAllText(description), width, height)
            : new SpriteSheet(path, 100f, [new Sprite(path, png, path, new PixelRect(0, 0, width, height), new(0.5f, 0.5f), 100f)], []);
        // Load stores only under the type asked for; when that is Sprite, this entry is what later
        // sheet loads find.
        cache[(typeof(SpriteSheet), path)] = sheet;
        return sheet;
    }
}
