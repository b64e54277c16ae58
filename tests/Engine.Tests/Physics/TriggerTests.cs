/*
 * Checks which trigger and collision callbacks objects receive, in what order and how often. Thing
 * builds the unit boxes of most scenes, without gravity and with a ContactLog that records each
 * callback as a string such as "TriggerEnter Mover". A test moves, disables, destroys or adds
 * objects between steps, or from inside a callback, and then compares the recorded strings. Events
 * appear only when the host steps, so the number of steps between two changes decides the expected
 * list.
 */
using System.Numerics;
using Crownfall.Engine.Physics;

namespace Crownfall.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// None stands for no Rigidbody2D. The other members must keep the order of RigidbodyType2D,
    /// shifted by one, because Thing converts them by subtracting 1.
    /// </summary>
    public enum Body
    {
        None,
        Dynamic,
        Kinematic,
        Static,
    }

    /// <summary>
    /// Makes a box of side 1, so two of them on one axis overlap exactly while their centres are
    /// less than 1 apart.
    /// </summary>
    static GameObject Thing(string name, Vector2 at, Body body, bool trigger)
    {
        // Dynamic has the value 1 here and becomes 0 in the cast; None is turned into null before
        // the cast, since it would become -1.
        var obj = PhysicsScene.Box(name, at, Vector2.One, body == Body.None ? null : (RigidbodyType2D)(body - 1), trigger);
        // Without gravity the boxes stay level, so only the moves made by a test bring them
        // together or apart.
        if (obj.GetComponent<Rigidbody2D>() is { } rb) rb.GravityScale = 0;
        obj.AddComponent<ContactLog>();
        return obj;
    }

    /// <summary>
    /// The last column is false exactly in the rows where neither side has a body. One body of any
    /// type is enough, even a static one, and whether the mover is itself a trigger makes no
    /// difference.
    /// </summary>
    [Theory]
    [InlineData(Body.None, Body.Dynamic, false, true)]
    [InlineData(Body.None, Body.Kinematic, false, true)]
    [InlineData(Body.None, Body.Static, false, true)]
    [InlineData(Body.None, Body.None, false, false)]
    [InlineData(Body.Static, Body.Kinematic, true, true)]
    [InlineData(Body.Kinematic, Body.Kinematic, true, true)]
    [InlineData(Body.Dynamic, Body.Static, true, true)]
    [InlineData(Body.Static, Body.Static, true, true)]
    [InlineData(Body.None, Body.None, true, false)]
    [InlineData(Body.Kinematic, Body.Dynamic, true, true)]
    public void A_trigger_reports_enter_once_stay_every_later_step_and_exit_when_apart(Body zoneBody, Body moverBody, bool moverIsTrigger, bool reports)
    {
        GameObject zone = null!, mover = null!;
        var host = PhysicsScene.Open(() =>
        {
            zone = Thing("Zone", Vector2.Zero, zoneBody, trigger: true);
            mover = Thing("Mover", new Vector2(5, 0), moverBody, moverIsTrigger);
        });
        // The boxes are 4 apart at their edges here, so these steps must add nothing to the logs.
        host.Steps(2);
        mover.Transform.Position = new Vector3(0.5f, 0, 0);
        // Four steps in contact give one enter and three stays, because the step that enters does
        // not also report a stay.
        host.Steps(4);
        mover.Transform.Position = new Vector3(5, 0, 0);
        // The first of these steps reports the exit; the other two would show a repeated one.
        host.Steps(3);

        // Both sides must hear the same sequence, each with the name of the other.
        foreach (var (obj, other) in new[] { (zone, "Mover"), (mover, "Zone") })
        {
            var events = obj.GetComponent<ContactLog>()!.Events;
            if (reports)
                Assert.Equal([$"TriggerEnter {other}", $"TriggerStay {other}", $"TriggerStay {other}", $"TriggerStay {other}", $"TriggerExit {other}"], events);
            else
                Assert.Empty(events);
        }
    }

    public enum Creep
    {
        /// <summary>A body among more triggers than bodies: it looks, and keeps what it found while it creeps.</summary>
        BodyPastTriggers,
        /// <summary>A trigger without a body creeps over a still body: the trigger looks and keeps what it found.</summary>
        TriggerOverBody,
        /// <summary>One trigger, one moving body: the trigger looks and must look again every step.</summary>
        BodyPastOneTrigger,
    }

    /// <summary>
    /// Moves one box slowly through the other and compares the reported contact with the real
    /// overlap after every step. A result kept too long shows as a late exit, and one not refreshed
    /// as a late enter.
    /// </summary>
    [Theory]
    [InlineData(Creep.BodyPastTriggers)]
    [InlineData(Creep.TriggerOverBody)]
    [InlineData(Creep.BodyPastOneTrigger)]
    public void A_pair_creeping_through_lasts_exactly_while_the_outlines_overlap(Creep creep)
    {
        // Distance per step, not per second.
        const float Speed = 0.03f;
        GameObject zone = null!, mover = null!;
        var host = PhysicsScene.Open(() =>
        {
            var moverIsTrigger = creep == Creep.TriggerOverBody;
            // The roles swap for TriggerOverBody: the zone becomes the solid body and the mover
            // the trigger without a body. In the other two cases the zone is the trigger.
            zone = Thing("Zone", Vector2.Zero, moverIsTrigger ? Body.Dynamic : Body.None, trigger: !moverIsTrigger);
            mover = Thing("Mover", new Vector2(-2f, 0), moverIsTrigger ? Body.None : Body.Dynamic, moverIsTrigger);
            // Dividing by the step length gives a velocity that moves the body 0.03 in each step,
            // the same pace as the trigger that is moved by hand below.
            if (!moverIsTrigger) mover.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(Speed / PhysicsScene.Step, 0);
            // Two more triggers make three against one body. They stand at 20 and 23, while the
            // mover ends near 2.2, so they never take part in a contact.
            if (creep == Creep.BodyPastTriggers)
                for (var i = 0; i < 2; i++) Thing("Far", new Vector2(20 + 3 * i, 0), Body.None, trigger: true);
        });
        host.Steps();
        var log = zone.GetComponent<ContactLog>()!;
        for (var step = 0; step < 140; step++)
        {
            if (creep == Creep.TriggerOverBody) mover.Transform.Position += new Vector3(Speed, 0, 0);
            host.Steps();
            // The centre distance less the two half widths: a mover at -1.4 gives 0.4, still
            // apart, and one at 0.3 gives -0.7, overlapping.
            var gap = MathF.Abs(mover.Position2().X - zone.Position2().X) - 1;
            // Touching counts as overlapping; right at the edge either answer is fair.
            if (MathF.Abs(gap) < 0.01f) continue;
            // An enter without its exit means the pair is in contact now.
            var inside = log.Count("TriggerEnter") > log.Count("TriggerExit");
            Assert.True(inside == gap < 0, $"step {step}: gap {gap}, in contact {inside}");
        }
        // The check in the loop skips steps close to the edge, so a pair flickering there would be
        // caught only by these totals.
        Assert.Equal(1, log.Count("TriggerEnter"));
        Assert.Equal(1, log.Count("TriggerExit"));
    }

    public enum Ending
    {
        DisableCollider,
        DisableOtherCollider,
        Destroy,
        Deactivate,
        DeactivateParent,
        ToggleTrigger,
    }

    /// <summary>
    /// Ends the contact in six ways without moving either box apart. The zone is the side that is
    /// read, because it stays active in every case while the mover may be gone.
    /// </summary>
    [Theory]
    [InlineData(Ending.DisableCollider)]
    [InlineData(Ending.DisableOtherCollider)]
    [InlineData(Ending.Destroy)]
    [InlineData(Ending.Deactivate)]
    [InlineData(Ending.DeactivateParent)]
    [InlineData(Ending.ToggleTrigger)]
    public void A_pair_exits_once_when_a_side_is_disabled_destroyed_or_deactivated(Ending ending)
    {
        GameObject zone = null!, mover = null!, holder = null!;
        var host = PhysicsScene.Open(() =>
        {
            zone = Thing("Zone", Vector2.Zero, Body.None, trigger: true);
            // The holder exists so that the mover can be deactivated through its parent, without
            // being touched itself.
            holder = new GameObject("Holder");
            mover = Thing("Mover", new Vector2(0.5f, 0), Body.Kinematic, trigger: false);
            mover.Transform.SetParent(holder.Transform);
        });
        // Two steps leave the zone with one enter and one stay, so the exit is the only event
        // still to come.
        host.Steps(2);
        switch (ending)
        {
            case Ending.DisableCollider: mover.GetComponent<Collider2D>()!.Enabled = false; break;
            case Ending.DisableOtherCollider: zone.GetComponent<Collider2D>()!.Enabled = false; break;
            case Ending.Destroy: EngineObject.Destroy(mover); break;
            case Ending.Deactivate: mover.SetActive(false); break;
            case Ending.DeactivateParent: holder.SetActive(false); break;
            // The boxes still overlap, but neither is a trigger now, so the trigger pair has to
            // end. The expected list also leaves no room for a collision event in its place.
            case Ending.ToggleTrigger: zone.GetComponent<Collider2D>()!.IsTrigger = false; break;
        }
        // One step is enough for the exit; the others show that it is not reported twice.
        host.Steps(3);

        var zoneEvents = zone.GetComponent<ContactLog>()!.Events;
        Assert.Equal(["TriggerEnter Mover", "TriggerStay Mover", "TriggerExit Mover"], zoneEvents);
    }

    /// <summary>
    /// Covers three ways for a contact to begin without movement: enabling a collider, switching it
    /// off and on between two steps, and creating a new object inside the zone.
    /// </summary>
    [Fact]
    public void A_collider_enabled_or_created_while_overlapping_enters_at_the_next_step()
    {
        GameObject zone = null!, mover = null!;
        var host = PhysicsScene.Open(() =>
        {
            zone = Thing("Zone", Vector2.Zero, Body.None, trigger: true);
            mover = Thing("Mover", new Vector2(0.5f, 0), Body.Kinematic, trigger: false);
        });
        host.Steps();
        var log = zone.GetComponent<ContactLog>()!;
        mover.GetComponent<Collider2D>()!.Enabled = false;
        // The step taken while the collider is off is what makes this a plain exit followed by an
        // enter.
        host.Steps();
        mover.GetComponent<Collider2D>()!.Enabled = true;
        host.Steps();
        Assert.Equal(["TriggerEnter Mover", "TriggerExit Mover", "TriggerEnter Mover"], log.Events);

        // Off and on again between two steps is a new pair: the old one exits, the new one enters.
        mover.GetComponent<Collider2D>()!.Enabled = false;
        mover.GetComponent<Collider2D>()!.Enabled = true;
        Thing("Late", new Vector2(-0.5f, 0), Body.Dynamic, trigger: false);
        host.Steps();
        // The first three events were compared above. In the rest, the exit of the old pair must
        // come before both enters.
        Assert.Equal(["TriggerExit Mover", "TriggerEnter Mover", "TriggerEnter Late"], log.Events.Skip(3));
    }

    public enum Cut
    {
        DisableOwnCollider,
        DestroyOwnObject,
        DeactivateOwnObject,
    }

    /// <summary>
    /// The shot overlaps two monsters in the same step but removes itself in its first enter
    /// callback, while the second contact is still waiting to be reported.
    /// </summary>
    [Theory]
    [InlineData(Cut.DisableOwnCollider)]
    [InlineData(Cut.DestroyOwnObject)]
    [InlineData(Cut.DeactivateOwnObject)]
    public void A_shot_that_ends_itself_in_its_first_callback_hits_one_monster_only(Cut cut)
    {
        GameObject shot = null!, first = null!, second = null!;
        // Held directly so that the events can still be read after the shot has destroyed its own
        // object.
        ContactLog shotLog = null!;
        var host = PhysicsScene.Open(() =>
        {
            // The monsters span -1.1 to -0.1 and 0.1 to 1.1, so they do not touch each other, yet
            // a shot at the origin overlaps each by 0.4.
            first = Thing("First", new Vector2(-0.6f, 0), Body.Dynamic, trigger: false);
            second = Thing("Second", new Vector2(0.6f, 0), Body.Dynamic, trigger: false);
            shot = Thing("Shot", new Vector2(0, 5), Body.Kinematic, trigger: true);
            shotLog = shot.GetComponent<ContactLog>()!;
            shotLog.OnEvent = (log, kind) =>
            {
                // The shot ends itself on the enter only; its own exit event also comes through
                // here and must not act again.
                if (kind != "TriggerEnter") return;
                switch (cut)
                {
                    case Cut.DisableOwnCollider: log.GetComponent<Collider2D>()!.Enabled = false; break;
                    case Cut.DestroyOwnObject: EngineObject.Destroy(log.GameObject); break;
                    case Cut.DeactivateOwnObject: log.GameObject.SetActive(false); break;
                }
            };
        });
        // The shot is still 5 above the monsters, so both contacts begin together in the step
        // after it is moved.
        host.Steps();
        shot.Transform.Position = Vector3.Zero;
        host.Steps(2);

        // The older monster is told first, then the shot, which ends itself: the second pair is cut.
        var shotEvents = shotLog.Events;
        Assert.Equal("TriggerEnter First", shotEvents[0]);
        // With only its collider disabled the shot's object is still active and hears the exit.
        // Destroyed or deactivated, it hears nothing more.
        Assert.Equal(cut == Cut.DisableOwnCollider ? ["TriggerExit First"] : [], shotEvents.Skip(1));
        // The monster that was told of the enter must get the matching exit in all three cases.
        Assert.Equal(["TriggerEnter Shot", "TriggerExit Shot"], first.GetComponent<ContactLog>()!.Events);
        Assert.Empty(second.GetComponent<ContactLog>()!.Events);
    }

    /// <summary>
    /// The body is on the root and the solid collider on a child. The collision must be reported to
    /// both objects, with the details seen from the child's side.
    /// </summary>
    [Fact]
    public void Contacts_of_a_child_collider_reach_the_body_object_too()
    {
        GameObject root = null!, wallSide = null!;
        var host = PhysicsScene.Open(() =>
        {
            PhysicsScene.Box("Ground", new Vector2(0, -0.5f), new Vector2(20, 1));
            root = new GameObject("Shot");
            root.Transform.Position = new Vector3(0, 1, 0);
            root.AddComponent<Rigidbody2D>();
            // The root's own collider is a trigger and cannot carry it. At rest it spans 0.2 to
            // 0.4 above the ground, so it does not touch the ground and adds no trigger event to
            // the root's log.
            root.AddComponent(new CircleCollider2D { Radius = 0.1f, IsTrigger = true });
            root.AddComponent<ContactLog>();
            wallSide = new GameObject("WallSide");
            wallSide.Transform.SetParent(root.Transform, worldPositionStays: false);
            wallSide.Transform.LocalPosition = new Vector3(0, -0.2f, 0);
            wallSide.AddComponent(new BoxCollider2D { Size = new Vector2(0.2f, 0.2f) });
            wallSide.AddComponent<ContactLog>();
        });
        host.Steps(60);

        // The child box hangs 0.2 below the root and is 0.2 high: it rests on the ground with the root 0.3 up.
        Assert.InRange(root.Position2().Y, 0.29f, 0.31f);
        Assert.Equal("CollisionEnter Ground", root.GetComponent<ContactLog>()!.Events[0]);
        Assert.Equal("CollisionEnter Ground", wallSide.GetComponent<ContactLog>()!.Events[0]);
        var collision = wallSide.GetComponent<ContactLog>()!.Collisions[0];
        // OtherCollider is the listener's own collider in this contact, while GameObject is the
        // object it met.
        Assert.Same(wallSide.GetComponent<Collider2D>(), collision.OtherCollider);
        Assert.Equal("Ground", collision.GameObject.Name);
        Assert.True(collision.ContactCount >= 1);
        // The normal points from the ground towards the listener, so it is straight up.
        Assert.Equal(new Vector2(0, 1), collision.GetContact(0).Normal);
        // The last argument is the number of decimals compared: the contact point must round to
        // 0.0, the height of the ground top.
        Assert.Equal(0, collision.GetContact(0).Point.Y, 1);
    }

    sealed class EnterOnly : Component, IContactListener
    {
        public int Enters;

        public void OnTriggerEnter2D(Collider2D other)
        {
            // Counted before the throw, so the count shows that the callback ran although it never
            // finishes.
            Enters++;
            throw new InvalidOperationException("boom");
        }
    }

    /// <summary>
    /// A callback that throws must not stop the callbacks of other components, on the same object
    /// or on the other one. The exception has to be counted by the loop and logged instead.
    /// </summary>
    [Fact]
    public void A_throwing_callback_is_isolated_and_the_other_listeners_still_hear()
    {
        GameObject zone = null!;
        EnterOnly thrower = null!;
        var host = PhysicsScene.Open(() =>
        {
            zone = Thing("Zone", Vector2.Zero, Body.None, trigger: true);
            // Added between two logs: Thing has already given the zone one, and the next line adds
            // another. This order shows that a listener called after the throw still hears.
            thrower = zone.AddComponent<EnterOnly>();
            zone.AddComponent<ContactLog>();
            Thing("Mover", new Vector2(0.5f, 0), Body.Kinematic, trigger: false);
        });
        var sink = new MemoryLogSink();
        // Sinks are registered for the whole process, so the finally block removes this one even
        // when a step throws.
        Log.AddSink(sink);
        try
        {
            host.Steps(3);
        }
        finally
        {
            Log.RemoveSink(sink);
        }
        Assert.Equal(1, thrower.Enters);
        Assert.Equal(1, host.Loop.IsolatedExceptions);
        // The log line must name the object, the component type and the callback, so that the
        // source of the exception can be found.
        Assert.Contains(sink.Errors, e => e.StartsWith("Zone (EnterOnly.OnTriggerEnter2D): InvalidOperationException: boom"));
        // The zone has a log before the thrower and one after it; both hear everything.
        foreach (var log in zone.GetComponents<ContactLog>())
            Assert.Equal(["TriggerEnter Mover", "TriggerStay Mover", "TriggerStay Mover"], log.Events);
        Assert.Equal(["TriggerEnter Zone", "TriggerStay Zone", "TriggerStay Zone"], GameObject.Find("Mover")!.GetComponent<ContactLog>()!.Events);
    }
}
