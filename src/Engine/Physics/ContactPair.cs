using System.Numerics;

namespace Crownfall.Engine.Physics;

/// <summary>
/// Two colliders in contact, ordered by creation (A before B). A pair lives from the step it is first
/// seen until the first step it is not; it belongs to one life of each collider (see
/// <see cref="Collider2D.generation"/>), so re-enabling a collider starts new pairs. Ended pairs are
/// kept for reuse once their exit has been delivered.
/// </summary>
internal sealed class ContactPair
{
    public static readonly Comparison<ContactPair> ByColliders = (x, y) =>
        x.A.id != y.A.id ? x.A.id.CompareTo(y.A.id) : x.B.id.CompareTo(y.B.id);

    public Collider2D A = null!;
    public Collider2D B = null!;
    public bool IsTrigger;
    public int GenerationA;
    public int GenerationB;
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

    public (long, long) Key => (A.id, B.id);

    public ContactPair Begin(Collider2D a, Collider2D b, bool isTrigger)
    {
        A = a;
        B = b;
        IsTrigger = isTrigger;
        GenerationA = a.generation;
        GenerationB = b.generation;
        Entered = ToldA = ToldB = false;
        BodyA = BodyB = null;
        PointCount = 0;
        return this;
    }

    public void Forget()
    {
        A = B = null!;
        BodyA = BodyB = null;
    }

    public bool IsLifeOf(Collider2D a, Collider2D b, bool trigger) =>
        IsTrigger == trigger && GenerationA == a.generation && GenerationB == b.generation;
}
