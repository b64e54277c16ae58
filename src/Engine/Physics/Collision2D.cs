namespace Crownfall.Engine.Physics;

/// <summary>
/// A solid contact as seen from one side: <see cref="Collider"/> is the other collider, and
/// <see cref="OtherCollider"/> the one whose object is being told. Normals point toward the one told.
/// An exit carries no contact points. A value, so that telling a contact allocates nothing.
/// </summary>
public readonly struct Collision2D
{
    readonly ContactPoint2D first;
    readonly ContactPoint2D second;

    internal Collision2D(Collider2D collider, Collider2D otherCollider, int contactCount, ContactPoint2D first, ContactPoint2D second)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        ContactCount = contactCount;
        this.first = first;
        this.second = second;
    }

    public Collider2D Collider { get; }
    public Collider2D OtherCollider { get; }
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public int ContactCount { get; }

    public ContactPoint2D GetContact(int index)
    {
        if ((uint)index >= (uint)ContactCount)
            throw new ArgumentOutOfRangeException(nameof(index), $"This contact has {ContactCount} points.");
        return index == 0 ? first : second;
    }
}
