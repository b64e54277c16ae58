namespace Crownfall.Engine;

internal sealed partial class World
{
    /// <summary>Active objects in tree order: the active scene's roots, then the survivors.</summary>
    IEnumerable<GameObject> ActiveObjects()
    {
        foreach (var scene in (Scene[])[ActiveScene, Persistent])
            foreach (var root in scene.roots.ToArray())
                foreach (var obj in ActiveTree(root))
                    yield return obj;
    }

    static IEnumerable<GameObject> ActiveTree(GameObject obj)
    {
        if (!obj.ActiveInHierarchy) yield break;
        yield return obj;
        foreach (var child in obj.Transform.children.ToArray())
            foreach (var o in ActiveTree(child.GameObject))
                yield return o;
    }

    public GameObject? Find(string nameOrPath)
    {
        var parts = nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return null;
        foreach (var obj in ActiveObjects())
        {
            if (obj.Name != parts[0]) continue;
            var found = FindActivePath(obj, parts, 1);
            if (found is not null) return found;
        }
        return null;
    }

    static GameObject? FindActivePath(GameObject obj, string[] parts, int index)
    {
        if (index == parts.Length) return obj;
        foreach (var child in obj.Transform.children)
        {
            var o = child.GameObject;
            if (o.ActiveInHierarchy && o.Name == parts[index] && FindActivePath(o, parts, index + 1) is { } found) return found;
        }
        return null;
    }

    public GameObject? FindWithTag(string tag) => ActiveObjects().FirstOrDefault(o => o.Tag == tag);

    public List<GameObject> FindAllWithTag(string tag) => [.. ActiveObjects().Where(o => o.Tag == tag)];

    public T? FindFirstComponent<T>() where T : class
    {
        foreach (var obj in ActiveObjects())
            if (obj.GetComponent<T>() is { } found) return found;
        return null;
    }

    public List<T> FindAllComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var obj in ActiveObjects()) found.AddRange(obj.GetComponents<T>());
        return found;
    }
}
