using System.Numerics;

namespace Crownfall.Engine.Physics;

/// <summary>
/// Two colliders in contact, ordered by creation (A before B). A pair lives from the step it is first
/// seen until the first step it is not; it belongs to one life of each collider (see
/// <see cref="Collider2D.generation"/>), so re-enabling a collider starts new pairs.
/// </summary>
internal sealed class ContactPair(Collider2D a, Collider2D b, bool isTrigger)
{
    public static readonly Comparison<ContactPair> ByColliders = (x, y) =>
        x.A.id != y.A.id ? x.A.id.CompareTo(y.A.id) : x.B.id.CompareTo(y.B.id);

    public Collider2D A { get; } = a;
    public Collider2D B { get; } = b;
    public bool IsTrigger { get; } = isTrigger;
    public int GenerationA { get; } = a.generation;
    public int GenerationB { get; } = b.generation;
    public (long, long) Key => (A.id, B.id);

    public int SeenStep;
    public bool Entered;
    /// <summary>Which sides were told the enter: a side cut before it gets no stays or exit either.</summary>
    public bool ToldA;
    public bool ToldB;
    /// <summary>The bodies when last seen, so an exit still reaches a body's object.</summary>
    public Rigidbody2D? BodyA;
    public Rigidbody2D? BodyB;
    /// <summary>Solid contacts: the normal from A toward B and up to two points, from the last step.</summary>
    public Vector2 Normal;
    public int PointCount;
    public Vector2 Point0;
    public Vector2 Point1;

    public bool IsLifeOf(Collider2D a, Collider2D b, bool trigger) =>
        IsTrigger == trigger && GenerationA == a.generation && GenerationB == b.generation;
}
