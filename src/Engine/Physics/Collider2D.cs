using System.Numerics;

namespace Crownfall.Engine.Physics;

/// <summary>
/// A collision outline on an object. It belongs to the nearest <see cref="Rigidbody2D"/> on its object
/// or an ancestor; without one it stands where its transform puts it and follows the transform when
/// moved. Outlines follow the object's world scale, mirroring included. Size, offset and the flags may
/// change at any time: the physics world picks the change up at the next step or query. A collider
/// that is enabled or turned into a trigger while overlapping something reports enter at the next step.
/// </summary>
public abstract partial class Collider2D : Component
{
    bool isTrigger;
    Vector2 offset;
    PhysicsMaterial2D? sharedMaterial;

    /// <summary>A trigger reports overlaps and never pushes; toggling it ends the pairs it is in.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            if (registered) generation++;
            ShapeChanged();
        }
    }

    /// <summary>The outline's centre in the object's own space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            if (offset == value) return;
            offset = value;
            ShapeChanged();
        }
    }

    /// <summary>This collider's surface; when none, the body's material, else the default one.</summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            sharedMaterial = value;
            ShapeChanged();
        }
    }

    /// <summary>The body this collider belongs to: the nearest one on its object or its ancestors.</summary>
    public Rigidbody2D? AttachedRigidbody => owner is null ? null : FindBody();

    /// <summary>True when the point lies inside or on the outline.</summary>
    public bool OverlapPoint(Vector2 point) => GameLoop.Current.Physics.Contains(this, point);

    /// <summary>Adds the outline in the object's own space, offset included.</summary>
    private protected abstract void BuildShapes(ShapeSink sink);

    private protected void ShapeChanged()
    {
        if (registered) GameLoop.Current.Physics.MarkDirty(this);
    }

    protected sealed override void OnEnable() => GameLoop.Current.Physics.Add(this);

    protected sealed override void OnDisable() => GameLoop.Current.Physics.Remove(this);

    Rigidbody2D? FindBody()
    {
        for (var t = Transform; t is not null; t = t.parent)
            if (t.GameObject.GetComponent<Rigidbody2D>() is { } body) return body;
        return null;
    }
}
