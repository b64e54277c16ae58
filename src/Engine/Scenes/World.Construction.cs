namespace Crownfall.Engine;

internal sealed partial class World
{
    int constructionDepth;
    readonly List<GameObject> constructed = [];

    /// <summary>
    /// Builds a tree without waking it: objects created inside <paramref name="build"/> get Awake and
    /// OnEnable only when the outermost build ends, in tree order, after every binding resolved.
    /// </summary>
    public T Construct<T>(Func<T> build)
    {
        constructionDepth++;
        T result;
        try
        {
            result = build();
        }
        finally
        {
            constructionDepth--;
        }
        if (constructionDepth == 0) FinishConstruction();
        return result;
    }

    void FinishConstruction()
    {
        var objects = constructed.ToArray();
        constructed.Clear();
        foreach (var obj in objects) obj.underConstruction = false;

        var errors = new List<string>();
        foreach (var obj in objects)
            foreach (var c in obj.components)
                if (c is IBindingOwner owner) owner.ResolveBindings(errors);
        if (errors.Count > 0)
        {
            foreach (var obj in objects)
                if (obj.Transform.parent is null || !objects.Contains(obj.Transform.parent.GameObject)) Discard(obj);
            throw new BindingException(errors);
        }

        // The whole build is active before the first Awake, so a component that wakes can find any object
        // of the build by name, also one later in the tree. Waking then goes in tree order and skips what
        // an earlier Awake has hidden; that object wakes when it is shown.
        var activated = new List<GameObject>();
        foreach (var obj in objects)
            if (!obj.destroyed) Activate(obj, activated);
        foreach (var obj in activated)
        {
            if (!obj.ActiveInHierarchy) continue;
            foreach (var c in obj.components.ToArray())
                if (!c.destroyed && c is not Transform) Wake(c);
        }
    }

    // Marks a subtree active in the hierarchy by its flags, in tree order, without waking anything.
    void Activate(GameObject obj, List<GameObject> activated)
    {
        if (obj.activeInHierarchy || !obj.ActiveSelf || !ParentActive(obj)) return;
        obj.activeInHierarchy = true;
        activated.Add(obj);
        foreach (var child in obj.Transform.children)
            if (!child.destroyed) Activate(child.GameObject, activated);
    }

    /// <summary>Removes a tree that never woke, without callbacks.</summary>
    void Discard(GameObject obj)
    {
        foreach (var child in obj.Transform.children.ToArray()) Discard(child.GameObject);
        obj.destroyed = true;
        foreach (var c in obj.components) c.destroyed = true;
        if (obj.Transform.parent is { } p) p.children.Remove(obj.Transform);
        else obj.scene?.roots.Remove(obj);
    }
}
