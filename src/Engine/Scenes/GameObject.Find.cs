namespace Crownfall.Engine;

public sealed partial class GameObject
{
    /// <summary>
    /// The first active object with that name, searching the whole scene in tree order. A path
    /// "a/b/c" finds an active "a" anywhere, then active children by name.
    /// </summary>
    public static GameObject? Find(string nameOrPath) => GameLoop.Current.World.Find(nameOrPath);

    public static GameObject? FindWithTag(string tag) => GameLoop.Current.World.FindWithTag(tag);

    /// <summary>Every active object with that tag, in tree order.</summary>
    public static List<GameObject> FindGameObjectsWithTag(string tag) => GameLoop.Current.World.FindAllWithTag(tag, []);

    /// <summary>Fills <paramref name="results"/> (cleared first) with every active object with that tag, without allocating.</summary>
    public static List<GameObject> FindGameObjectsWithTag(string tag, List<GameObject> results)
    {
        results.Clear();
        return GameLoop.Current.World.FindAllWithTag(tag, results);
    }
}
