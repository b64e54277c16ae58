/*
 * Empties the contact queue that the step filled, turning each entry into listener callbacks on
 * game objects. An entry is either a custom action or a pair event; a pair event is told to side A
 * and then to side B, and on each side to the collider's object and then to its body's object.
 * Callbacks may disable or destroy colliders, so liveness is checked again around the calls and a
 * cut pair stops there. Ended pairs are recycled only after the whole queue is done.
 */
using System.Numerics;

namespace Crownfall.Engine.Physics;

// Delivering queued contacts after the step, to the colliders' objects and their bodies' objects.
internal sealed partial class PhysicsWorld
{
    /// <summary>
    /// The order is shared with Callback, whose result is both an index here and a bit number in
    /// the Implemented mask; trigger names take 0 to 2, collision names 3 to 5.
    /// </summary>
    static readonly string[] callbackNames =
    [
        nameof(IContactListener.OnTriggerEnter2D), nameof(IContactListener.OnTriggerStay2D), nameof(IContactListener.OnTriggerExit2D),
        nameof(IContactListener.OnCollisionEnter2D), nameof(IContactListener.OnCollisionStay2D), nameof(IContactListener.OnCollisionExit2D),
    ];

    readonly List<ContactEvent> queued = [];
    /// <summary>Per listener type, a bit for each callback it implements (the others are empty defaults).</summary>
    readonly Dictionary<Type, int> implemented = [];

    /// <summary>Queues a delivery of its own among the step's contacts (tests use it to check the frame order).</summary>
    internal void QueueContact(Action dispatch) => queued.Add(new ContactEvent(null, ContactPhase.Enter, false, false, dispatch));

    public void DispatchContacts()
    {
        // Count is read again on each turn, so a contact queued by a callback is still delivered
        // in this pass.
        for (var i = 0; i < queued.Count; i++)
        {
            var e = queued[i];
            if (e.Custom is { } custom)
            {
                try
                {
                    custom();
                }
                catch (Exception ex)
                {
                    loop.ReportException(null, "contact", ex);
                }
                continue;
            }
            var p = e.Pair!;
            // Normals are told pointing from the other collider toward the one being told.
            if (Deliver(e, ref p.ToldA, p.A, p.BodyA, p.B, -p.Normal)) Deliver(e, ref p.ToldB, p.B, p.BodyB, p.A, p.Normal);
        }
        queued.Clear();
        // Queued events point at these pairs, so they go back to the spare stack, where Mark
        // reuses them, only once the queue is empty.
        foreach (var p in ended)
        {
            p.Forget();
            spare.Push(p);
        }
        ended.Clear();
    }

    /// <summary>Tells one side; false when the pair was cut on the way.</summary>
    bool Deliver(in ContactEvent e, ref bool told, Collider2D self, Rigidbody2D? body, Collider2D other, Vector2 normal)
    {
        if (Cut(e)) return false;
        // A side that missed Enter because the pair was cut gets no Stay or Exit either, while the
        // other side still has its turn.
        if (e.Phase == ContactPhase.Enter) told = true;
        else if (!told) return true;
        Collision2D? collision = null;
        if (self.owner is not { } own) return true;
        if (!DeliverTo(own, e, self, other, normal, ref collision)) return false;
        var bodyObject = body?.owner;
        // A collider on the body's own object is told once, not twice.
        return bodyObject is null || bodyObject == own || DeliverTo(bodyObject, e, self, other, normal, ref collision);
    }

    bool DeliverTo(GameObject target, in ContactEvent e, Collider2D self, Collider2D other, Vector2 normal, ref Collision2D? collision)
    {
        var components = target.components;
        var count = components.Count;
        // The count taken up front leaves out components added by a callback; the live count
        // guards against removals.
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c is not IContactListener listener || (Implemented(c.GetType()) & (1 << Callback(e))) == 0 || !c.CanRun) continue;
            if (Cut(e)) return false;
            if (!e.Pair!.IsTrigger) collision ??= Describe(e, self, other, normal);
            try
            {
                Call(listener, e, other, collision);
            }
            catch (Exception ex)
            {
                loop.ReportException(c, callbackNames[Callback(e)], ex);
            }
        }
        return !Cut(e);
    }

    /// <summary>A collider that took part when the step ended was disabled, deactivated or destroyed since.</summary>
    static bool Cut(in ContactEvent e) => (e.LiveA && !e.Pair!.A.IsLive) || (e.LiveB && !e.Pair!.B.IsLive);

    static Collision2D Describe(in ContactEvent e, Collider2D self, Collider2D other, Vector2 normal)
    {
        var p = e.Pair!;
        // An Exit carries no points, since the outlines no longer touch.
        var count = e.Phase == ContactPhase.Exit ? 0 : p.PointCount;
        return new Collision2D(other, self, count, new ContactPoint2D(p.Point0, normal), new ContactPoint2D(p.Point1, normal));
    }

    static void Call(IContactListener listener, in ContactEvent e, Collider2D other, Collision2D? collision)
    {
        switch (e.Pair!.IsTrigger, e.Phase)
        {
            case (true, ContactPhase.Enter): listener.OnTriggerEnter2D(other); break;
            case (true, ContactPhase.Stay): listener.OnTriggerStay2D(other); break;
            case (true, ContactPhase.Exit): listener.OnTriggerExit2D(other); break;
            case (false, ContactPhase.Enter): listener.OnCollisionEnter2D(collision!.Value); break;
            case (false, ContactPhase.Stay): listener.OnCollisionStay2D(collision!.Value); break;
            default: listener.OnCollisionExit2D(collision!.Value); break;
        }
    }

    /// <summary>The callback's index in <see cref="callbackNames"/>.</summary>
    static int Callback(in ContactEvent e) => (e.Pair!.IsTrigger ? 0 : 3) + (int)e.Phase;

    int Implemented(Type type)
    {
        if (implemented.TryGetValue(type, out var mask)) return mask;
        // A callback left to its default maps to a method declared by the interface itself.
        // Overriding only OnTriggerEnter2D and OnCollisionExit2D gives bits 0 and 5, a mask of 33.
        var map = type.GetInterfaceMap(typeof(IContactListener));
        for (var i = 0; i < map.InterfaceMethods.Length; i++)
            if (map.TargetMethods[i].DeclaringType != typeof(IContactListener))
                mask |= 1 << Array.IndexOf(callbackNames, map.InterfaceMethods[i].Name);
        implemented[type] = mask;
        return mask;
    }
}
