/*
 * Builds the copy in two passes inside World.Construct. CopyTree first creates the objects and
 * components, recording each original with its copy in a map and listing the component pairs.
 * CopyFields then fills each pair through Remap, which looks references up in that map. Last,
 * Place sets the parent and any requested pose. The field list of each type is found by reflection
 * once and cached.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Crownfall.Engine;

/// <summary>
/// Copies a live tree: each component's fields (arrays and lists element by element), with references
/// into the tree pointing at the copies and references outside it kept. Names are kept.
/// </summary>
internal static class Cloner
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    public static GameObject Clone(GameObject original, Transform? parent, Vector3? position, float? rotationZ)
    {
        if (!original.IsAlive()) throw new ArgumentException("Cannot clone a destroyed object.", nameof(original));
        return GameLoop.Current.World.Construct(() =>
        {
            // Keyed by identity, so a type with its own Equals cannot make two originals share one
            // entry.
            var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            var pairs = new List<(Component From, Component To)>();
            var root = CopyTree(original, map, pairs);
            // Needs the finished map: a field may refer to an object that comes later in the tree.
            foreach (var (from, to) in pairs) CopyFields(from, to, map);
            if (parent is null && original.Transform.Parent is not null)
            {
                // A copy made without a parent stands where the original stands in the world.
                root.Transform.LocalScale = original.Transform.LossyScale;
                root.Transform.EulerAngles = original.Transform.EulerAngles;
                root.Transform.Position = original.Transform.Position;
            }
            // Runs after the world pose is carried over, so a requested position or rotation
            // replaces that part of it.
            Place(root, parent, position, rotationZ);
            return root;
        });
    }

    /// <summary>Puts a new root under its parent (keeping local values) and at the asked world pose.</summary>
    public static void Place(GameObject root, Transform? parent, Vector3? position, float? rotationZ)
    {
        // The parent comes first because keeping local values moves the object in the world; a
        // position set earlier would be lost.
        if (parent is not null) root.Transform.SetParent(parent, worldPositionStays: false);
        if (position is { } p) root.Transform.Position = p;
        if (rotationZ is { } r) root.Transform.EulerAngles = root.Transform.EulerAngles with { Z = r };
    }

    static GameObject CopyTree(GameObject from, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        // Uses the runtime type, so a derived transform is copied as its own kind.
        var transform = (Transform)Activator.CreateInstance(from.Transform.GetType(), nonPublic: true)!;
        var to = new GameObject(from.Name, transform) { Tag = from.Tag, Layer = from.Layer };
        if (!from.ActiveSelf) to.SetActive(false);
        map[from] = to;
        map[from.Transform] = transform;
        pairs.Add((from.Transform, transform));
        foreach (var c in from.components)
        {
            // The transform is already mapped above. A destroyed component gets no map entry, so
            // references to it still point at the original.
            if (c is Transform || c.destroyed) continue;
            var copy = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            // Copied here because FieldsOf stops before Component's own fields. With no owner yet,
            // the setter just stores the value.
            copy.Enabled = c.Enabled;
            map[c] = copy;
            pairs.Add((c, copy));
            to.AddComponent(copy);
        }
        foreach (var child in from.Transform.children)
        {
            if (child.destroyed) continue;
            var childCopy = CopyTree(child.GameObject, map, pairs);
            childCopy.Transform.SetParent(transform, worldPositionStays: false);
        }
        return to;
    }

    static void CopyFields(Component from, Component to, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(from.GetType()))
            field.SetValue(to, Remap(field.GetValue(from), map));
    }

    static FieldInfo[] FieldsOf(Type type) => fieldsByType.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Reflection does not return a base class's private fields, so each level is read by
        // itself. For B derived from A derived from Component, that gives B's fields, then A's.
        for (var x = t; x is not null && x != typeof(Component) && x != typeof(EngineObject); x = x.BaseType)
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsDefined(typeof(NonSerializedAttribute), inherit: false)) fields.Add(f);
        return [.. fields];
    });

    /// <summary>
    /// Only the containers handled here are copied; other values, such as a dictionary, are shared
    /// with the original. Containers are not put in the map, so two fields holding one list end up
    /// with a list each.
    /// </summary>
    static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject o:
                return map.TryGetValue(o, out var copy) ? copy : o;
            case OperationBinding binding:
                return binding.Remapped(v => Remap(v, map));
            case Array array:
                var newArray = (Array)array.Clone();
                // Clone has already copied value-type elements; a reference inside a struct
                // element is not remapped.
                if (!array.GetType().GetElementType()!.IsValueType)
                    for (var i = 0; i < newArray.Length; i++) newArray.SetValue(Remap(array.GetValue(i), map), i);
                return newArray;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) newList.Add(Remap(item, map));
                return newList;
            default:
                return value;
        }
    }
}
