namespace Crownfall.Engine;

/// <summary>
/// Resources by path without extension below the resource root: <see cref="TextAsset"/> (.txt, .json),
/// <see cref="Sprite"/> and <see cref="SpriteSheet"/> (.png with an optional .sheet.json),
/// <see cref="AudioClip"/> (.wav, .ogg) and registered <see cref="Template"/>s. None when missing; cached.
/// </summary>
public static class Resources
{
    static ResourceStore Store => GameLoop.Current.Resources;

    public static T? Load<T>(string path) where T : class => Store.Load<T>(path);

    /// <summary>Drops a cached resource; the next load reads the file again.</summary>
    public static void Unload(object resource) => Store.Unload(resource);

    /// <summary>Registers an object template under a resource path.</summary>
    public static void RegisterTemplate(string path, Func<GameObject> build) => Store.RegisterTemplate(path, build);

    public static IEnumerable<string> TemplatePaths => Store.TemplatePaths;

    public static string Root => Store.Root;
}
