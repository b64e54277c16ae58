using System.Numerics;

namespace Crownfall.Engine;

public partial class Transform
{
    [NonSerialized] internal Transform? parent;
    [NonSerialized] internal readonly List<Transform> children = [];

    public Transform? Parent => parent;
    public Transform Root => parent is null ? this : parent.Root;
    public int ChildCount => children.Count;

    /// <summary>Children by index include inactive ones and ones destroyed this frame.</summary>
    public Transform GetChild(int index) => children[index];

    public IReadOnlyList<Transform> Children => children;

    /// <summary>A direct child by name, or a path "a/b/c" of children; inactive children count.</summary>
    public Transform? Find(string nameOrPath)
    {
        // Walked part by part over the text itself: scripts look children up every frame.
        var current = this;
        var rest = nameOrPath.AsSpan();
        while (true)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (!child.destroyed && part.SequenceEqual(child.GameObject.Name))
                {
                    next = child;
                    break;
                }
            }
            if (next is null) return null;
            current = next;
            if (slash < 0) return current;
            rest = rest[(slash + 1)..];
        }
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>
    /// Re-parents as the last child. With <paramref name="worldPositionStays"/> the world position,
    /// rotation and scale are kept; otherwise the local values are.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"{GameObject.Path} cannot become a child of its own descendant {newParent.GameObject.Path}.");

        Vector3 worldPosition = default, worldAngles = default, worldScale = default;
        if (worldPositionStays)
        {
            worldPosition = Position;
            worldAngles = EulerAngles;
            worldScale = LossyScale;
        }

        GameLoop.Current.World.Reparent(this, newParent);
        OnParentChanged();

        if (worldPositionStays)
        {
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(
                parentScale.X != 0 ? worldScale.X / parentScale.X : localScale.X,
                parentScale.Y != 0 ? worldScale.Y / parentScale.Y : localScale.Y,
                parentScale.Z != 0 ? worldScale.Z / parentScale.Z : localScale.Z);
            EulerAngles = worldAngles;
            Position = worldPosition;
        }
        else
        {
            MarkDirty();
        }
    }

    /// <summary>Lets a rect transform re-anchor to its new parent before world values are restored.</summary>
    internal virtual void OnParentChanged()
    {
    }

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? GameObject.scene?.roots.IndexOf(GameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        var list = parent?.children;
        if (list is null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Children by index, for destroy-all-children loops that must not see the list change.</summary>
    public Transform[] ChildrenSnapshot() => [.. children];
}
