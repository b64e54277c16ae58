/*
 * Looks up active objects by path, tag or component with one shared depth-first walk. Each public
 * find makes a small visitor struct, passes it by reference through Walk, WalkRoots and WalkTree,
 * and reads the result from the visitor or from the list it filled. A visitor that returns true
 * unwinds the whole walk, which is how the single-result finds stop at the first match.
 */
namespace Crownfall.Engine;

internal sealed partial class World
{
    /// <summary>A test or a collection run over active objects; returning true ends the walk.</summary>
    interface IVisitor
    {
        bool Visit(GameObject obj);
    }

    /// <summary>
    /// Visits active objects in tree order: the active scene's roots, then the survivors. Finds run no
    /// game code, so the tree cannot change under the walk and no snapshot is needed.
    /// </summary>
    bool Walk<TVisitor>(ref TVisitor visitor) where TVisitor : struct, IVisitor =>
        WalkRoots(ActiveScene, ref visitor) || WalkRoots(Persistent, ref visitor);

    static bool WalkRoots<TVisitor>(Scene scene, ref TVisitor visitor) where TVisitor : struct, IVisitor
    {
        foreach (var root in scene.roots)
            if (WalkTree(root, ref visitor)) return true;
        return false;
    }

    /// <summary>
    /// The visitor travels by ref because it is a struct: passed by value, Found would be set on a
    /// copy and the caller would read null.
    /// </summary>
    static bool WalkTree<TVisitor>(GameObject obj, ref TVisitor visitor) where TVisitor : struct, IVisitor
    {
        // An inactive object hides its whole subtree from the finds.
        if (!obj.ActiveInHierarchy) return false;
        if (visitor.Visit(obj)) return true;
        foreach (var child in obj.Transform.children)
            if (WalkTree(child.GameObject, ref visitor)) return true;
        return false;
    }

    /// <summary>
    /// Matches the first part against an object at any depth, and the remaining parts against
    /// direct children from there. With "A/B", an A that has no active child B does not end the
    /// walk, so a later A can still match.
    /// </summary>
    struct ByPath(string[] parts) : IVisitor
    {
        public GameObject? Found;

        public bool Visit(GameObject obj) =>
            obj.Name == parts[0] && (Found = FindActivePath(obj, parts, 1)) is not null;
    }

    /// <summary>
    /// Without a list the walk stops at the first match; with one, Visit keeps returning false so
    /// that the walk reaches the rest.
    /// </summary>
    struct ByTag(string tag, List<GameObject>? all) : IVisitor
    {
        public GameObject? Found;

        public bool Visit(GameObject obj)
        {
            if (obj.Tag != tag) return false;
            Found ??= obj;
            all?.Add(obj);
            return all is null;
        }
    }

    struct ByComponent<T>(List<T>? all) : IVisitor where T : class
    {
        public T? Found;

        public bool Visit(GameObject obj)
        {
            if (all is not null)
            {
                // Only destroyed components are left out here, so disabled ones on active objects
                // are collected too, and one object can add several matches.
                foreach (var c in obj.components)
                    if (!c.destroyed && c is T match) all.Add(match);
                return false;
            }
            return (Found = obj.GetComponent<T>()) is not null;
        }
    }

    const int MaxCachedPaths = 512;
    readonly Dictionary<string, string[]> pathParts = [];

    public GameObject? Find(string nameOrPath)
    {
        // Scripts look the same few paths up every frame: each is split once.
        if (!pathParts.TryGetValue(nameOrPath, out var parts))
        {
            // Emptying the cache at the limit bounds its memory when callers build many different
            // paths; dropped entries are simply split again.
            if (pathParts.Count >= MaxCachedPaths) pathParts.Clear();
            // Empty parts are dropped, so "/a//b" gives "a" and "b", while "" or "/" gives no
            // parts and finds nothing.
            parts = pathParts[nameOrPath] = nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        }
        if (parts.Length == 0) return null;
        var visitor = new ByPath(parts);
        Walk(ref visitor);
        return visitor.Found;
    }

    /// <summary>
    /// Resolves the parts from index onwards below obj, which has already matched the part before.
    /// If a branch fails deeper down, the loop goes on to the next sibling of the same name.
    /// </summary>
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

    public GameObject? FindWithTag(string tag)
    {
        var visitor = new ByTag(tag, null);
        Walk(ref visitor);
        return visitor.Found;
    }

    /// <summary>Adds every active object with that tag to <paramref name="found"/>, in tree order.</summary>
    public List<GameObject> FindAllWithTag(string tag, List<GameObject> found)
    {
        var visitor = new ByTag(tag, found);
        Walk(ref visitor);
        return found;
    }

    /// <summary>
    /// T may be an interface as well as a component class; the result is null when no active object
    /// has a match.
    /// </summary>
    public T? FindFirstComponent<T>() where T : class
    {
        var visitor = new ByComponent<T>(null);
        Walk(ref visitor);
        return visitor.Found;
    }

    public List<T> FindAllComponents<T>() where T : class
    {
        var found = new List<T>();
        var visitor = new ByComponent<T>(found);
        Walk(ref visitor);
        return found;
    }
}
