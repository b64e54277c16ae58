/*
 * Adds components to an object and searches for them on it, its children and its ancestors. The
 * AddComponent overloads all end in the one taking an instance, which hands it to World.Attach.
 * Searches match by runtime type, so an interface works as T, and they skip destroyed components.
 * SendMessage passes its call on to OperationDispatch.
 */
namespace Crownfall.Engine;

public sealed partial class GameObject
{
    /// <summary>
    /// This is the live list, not a copy: it changes as components are attached, and destroyed ones
    /// are not filtered out here.
    /// </summary>
    public IReadOnlyList<Component> Components => components;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type.", nameof(type));
        // A non-public parameterless constructor is enough. A Transform type passes the check
        // above but is refused by the overload called here.
        return AddComponent((Component)Activator.CreateInstance(type, nonPublic: true)!);
    }

    /// <summary>Adds a component built by the caller; its Awake runs inside this call on an active object.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (destroyed) throw new InvalidOperationException($"{name} is destroyed.");
        // The constructor attaches the transform straight through World.Attach, so it does not
        // meet this check.
        if (component is Transform) throw new InvalidOperationException("An object has exactly one transform.");
        GameLoop.Current.World.Attach(component, this);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (!c.destroyed && c is T match) return match;
        return null;
    }

    /// <summary>
    /// When the result is false, component is null despite its non-nullable type.
    /// </summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in components)
            if (!c.destroyed && c is T match) found.Add(match);
        return found;
    }

    /// <summary>Self first, then children depth-first in child order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search for its whole subtree, since nothing below it can be
        // active in the hierarchy.
        if (!includeInactive && !ActiveInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in transform.children)
            if (child.GameObject.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>
    /// One list is passed down the recursion, so results come out self first, then depth-first in
    /// child order.
    /// </summary>
    void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components)
            if (!c.destroyed && c is T match) found.Add(match);
        foreach (var child in transform.children)
            child.GameObject.CollectInChildren(found, includeInactive);
    }

    /// <summary>Self first, then the nearest ancestors.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            var o = t.GameObject;
            // Skips this level but keeps climbing, because an ancestor of an inactive object can
            // be active. From Button under an inactive Panel under an active Canvas, only Canvas
            // is searched.
            if (!includeInactive && !o.ActiveInHierarchy) continue;
            if (o.GetComponent<T>() is { } found) return found;
        }
        return null;
    }

    /// <summary>
    /// Calls the operation of that name, taking one number or nothing, on every component of this
    /// object that has it, in component order. No receiver is fine.
    /// </summary>
    public void SendMessage(string operation, float value) =>
        OperationDispatch.SendMessage(this, operation, OperationArgument.Of(value));

    public void SendMessage(string operation) =>
        OperationDispatch.SendMessage(this, operation, OperationArgument.None);
}
