/*
 * Checks 2D physics by its visible results: where bodies come to rest, what they pass through, how
 * fast they move, and what overlap queries find. Each test builds its scene in the callback given
 * to PhysicsScene.Open, which fills locals declared as null!, so the objects can be used once Open
 * has returned. The test then advances the host by a set number of steps, in places changes a body
 * between steps, and compares positions, velocities, query results or the events a ContactLog
 * recorded. Most expected numbers follow from shape sizes and from surfaces placed at round
 * heights, so changing a size means working out the limits again.
 */
using System.Numerics;
using Crownfall.Engine.Physics;

namespace Crownfall.Engine.Tests.Physics;

public class ShapeTests
{
    public enum Shape
    {
        Box,
        Circle,
        Capsule,
        SidewaysCapsule,
        Triangle,
        ConcaveL,
    }

    /// <summary>Every shape reaches 0.5 below its object's centre.</summary>
    static void AddShape(GameObject obj, Shape shape)
    {
        switch (shape)
        {
            case Shape.Box: obj.AddComponent(new BoxCollider2D()); break;
            case Shape.Circle: obj.AddComponent(new CircleCollider2D()); break;
            case Shape.Capsule: obj.AddComponent(new CapsuleCollider2D { Size = new Vector2(0.5f, 1) }); break;
            // With a horizontal direction the round ends sit left and right, so the height of 1 is
            // the full thickness and the bottom is still 0.5 below the centre.
            case Shape.SidewaysCapsule: obj.AddComponent(new CapsuleCollider2D { Size = new Vector2(2, 1), Direction = CapsuleDirection2D.Horizontal }); break;
            case Shape.Triangle: obj.AddComponent(new PolygonCollider2D { Points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)] }); break;
            case Shape.ConcaveL:
                // The corner at (0, 0) turns inward and cuts away the upper right quarter, which
                // makes the outline concave. The lower edge still spans the full width at -0.5.
                obj.AddComponent(new PolygonCollider2D { Points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0), new(0, 0), new(0, 0.5f), new(-0.5f, 0.5f)] });
                break;
        }
    }

    /// <summary>
    /// Runs all six shapes on a box ground, and the box, circle and upright capsule on an edge
    /// ground as well. Both grounds have their top at y 0, so one expected height serves every row.
    /// </summary>
    [Theory]
    [InlineData(Shape.Box, false)]
    [InlineData(Shape.Circle, false)]
    [InlineData(Shape.Capsule, false)]
    [InlineData(Shape.SidewaysCapsule, false)]
    [InlineData(Shape.Triangle, false)]
    [InlineData(Shape.ConcaveL, false)]
    [InlineData(Shape.Box, true)]
    [InlineData(Shape.Circle, true)]
    [InlineData(Shape.Capsule, true)]
    public void Each_shape_comes_to_rest_on_its_authored_bottom(Shape shape, bool edgeGround)
    {
        GameObject body = null!;
        var host = PhysicsScene.Open(() =>
        {
            var ground = new GameObject("Ground");
            // The middle point lies straight below the body, so the body lands across the joint of
            // two edge segments. In the box case, half the height of 1 is cancelled by the offset
            // of -0.5, which also puts the top at 0.
            if (edgeGround) ground.AddComponent(new EdgeCollider2D { Points = [new(-10, 0), new(0, 0), new(10, 0)] });
            else ground.AddComponent(new BoxCollider2D { Size = new Vector2(20, 1), Offset = new Vector2(0, -0.5f) });
            body = new GameObject("Body");
            body.Transform.Position = new Vector3(0, 2, 0);
            // Without frozen rotation a narrow shape could tip over and rest on a side, and the
            // expected height of 0.5 would no longer hold.
            body.AddComponent(new Rigidbody2D { Constraints = RigidbodyConstraints2D.FreezeRotation });
            AddShape(body, shape);
        });
        host.Steps(100);
        // The bottom is 0.5 below the centre and the ground top is at 0, so the centre must settle
        // at 0.5, give or take 0.01.
        Assert.InRange(body.Position2().Y, 0.49f, 0.51f);
        // This point is just above the ground and just inside the lowest part of the body, so
        // finding the body there shows that the shape itself, and not only its centre, is where it
        // should be.
        Assert.Equal("Body", Physics2D.OverlapPoint(new Vector2(0, 0.05f), 1)?.Name);
    }

    /// <summary>
    /// The hero starts on solid ground, jumps through the platform from below and must come down on
    /// top of it. The event list matters as much as the height: a contact reported on the way up
    /// would add entries to it.
    /// </summary>
    [Fact]
    public void A_one_way_platform_lets_a_body_jump_up_through_it_and_then_holds_it()
    {
        GameObject hero = null!;
        var host = PhysicsScene.Open(() =>
        {
            // The layer is named and made one-way before the platform is built, because the
            // platform looks its layer up by that name.
            var layers = GameLoop.Current.Layers.Name(7, "PassGround").SetOneWay(7);
            PhysicsScene.Box("Ground", new Vector2(0, -0.5f), new Vector2(20, 1));
            PhysicsScene.Box("Platform", new Vector2(0, 2), new Vector2(4, 0.2f)).Layer = layers.Layer("PassGround");
            // The hero is 0.5 high, so a centre at 0.25 puts its bottom exactly on the ground top
            // at 0.
            hero = PhysicsScene.Box("Hero", new Vector2(0, 0.25f), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
            hero.AddComponent<ContactLog>();
        });
        // These steps let the ground contact be reported before the jump; otherwise the log would
        // not begin with entering and leaving the ground.
        host.Steps(5);
        hero.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0, 9);
        host.Steps(100);
        // The platform top is at 2 + 0.1 = 2.1 and the hero is 0.25 from centre to bottom, so it
        // rests at 2.35.
        Assert.InRange(hero.Position2().Y, 2.1f + 0.25f - 0.01f, 2.1f + 0.25f + 0.01f);
        // Stay events are dropped because their number depends on how many steps each contact
        // lasts, while the enters and exits have a fixed order.
        var events = hero.GetComponent<ContactLog>()!.Events.Where(e => !e.StartsWith("CollisionStay")).ToList();
        Assert.Equal(["CollisionEnter Ground", "CollisionExit Ground", "CollisionEnter Platform"], events);
    }

    /// <summary>
    /// The platform top is at y 0 and its bottom at -0.375, and the capsule reaches 0.51 each way
    /// from its centre. From 1 its lower end starts 0.49 above the top; from 0 it spans -0.51 to
    /// 0.51, and from -0.1 it spans -0.61 to 0.41, so both of those start across the whole
    /// platform.
    /// </summary>
    [Theory]
    // Let go above the platform, it lands on the top.
    [InlineData(1f, true)]
    // Let go with its lower half inside (as at the top of a jump through it), it falls through: its upper
    // end must not catch on the top while the rest of it is inside.
    [InlineData(0f, false)]
    [InlineData(-0.1f, false)]
    public void A_capsule_lands_on_a_one_way_platform_or_passes_it_as_one_body(float startY, bool lands)
    {
        GameObject hero = null!;
        var host = PhysicsScene.Open(() =>
        {
            var layers = GameLoop.Current.Layers.Name(7, "PassGround").SetOneWay(7);
            PhysicsScene.Box("Platform", new Vector2(0, -0.1875f), new Vector2(4, 0.375f)).Layer = layers.Layer("PassGround");
            hero = new GameObject("Hero");
            hero.Transform.Position = new Vector3(0.3f, startY, 0);
            hero.AddComponent(new Rigidbody2D { GravityScale = 3, Constraints = RigidbodyConstraints2D.FreezeRotation });
            hero.AddComponent(new CapsuleCollider2D { Size = new Vector2(0.45f, 1.02f) });
        });
        host.Steps(50);
        // Landed, the centre is half the capsule's height above the top, at 0.51. Passed through,
        // a centre below -1 puts the upper end below -0.49, clear of the platform's bottom at
        // -0.375.
        if (lands) Assert.InRange(hero.Position2().Y, 0.51f - 0.02f, 0.51f + 0.01f);
        else Assert.True(hero.Position2().Y < -1f, $"the capsule hangs at {hero.Position2().Y}");
    }

    /// <summary>
    /// Switches the type in both directions in mid-air, so it covers the stop as well as the return
    /// to falling.
    /// </summary>
    [Fact]
    public void A_falling_body_switched_to_static_stops_where_it_is()
    {
        Rigidbody2D body = null!;
        var host = PhysicsScene.Open(() =>
            body = PhysicsScene.Box("Box", new Vector2(0, 5), Vector2.One, RigidbodyType2D.Dynamic).GetComponent<Rigidbody2D>()!);
        host.Steps(10);
        body.BodyType = RigidbodyType2D.Static;
        // Read after the switch, so that the exact comparison below covers only steps taken as a
        // static body.
        var y = body.GameObject.Position2().Y;
        host.Steps(10);
        Assert.Equal(y, body.GameObject.Position2().Y);
        Assert.Equal(Vector2.Zero, body.Velocity);
        body.BodyType = RigidbodyType2D.Dynamic;
        host.Steps(10);
        // Falling again by more than 0.1 shows that gravity acts on the body once more and that it
        // did not stay frozen.
        Assert.True(body.GameObject.Position2().Y < y - 0.1f);
    }

    /// <summary>
    /// Removes only the Rigidbody2D, not its object. The colliders on the object and its child must
    /// stop falling, still answer queries, and no longer report an attached body.
    /// </summary>
    [Fact]
    public void Colliders_of_a_removed_body_stay_in_place_without_it()
    {
        GameObject box = null!;
        var host = PhysicsScene.Open(() =>
        {
            box = PhysicsScene.Box("Box", new Vector2(0, 5), Vector2.One, RigidbodyType2D.Dynamic);
            var child = new GameObject("Child");
            child.Transform.SetParent(box.Transform, worldPositionStays: false);
            // The child is offset by 2 along x, so a query at (2, y) can meet the child's circle
            // but not the box, which ends at x 0.5.
            child.Transform.LocalPosition = new Vector3(2, 0, 0);
            child.AddComponent(new CircleCollider2D { Radius = 0.25f });
        });
        host.Steps(10);
        var y = box.Position2().Y;
        Assert.Equal("Child", Physics2D.OverlapPoint(new Vector2(2, y))?.Name);
        // The child has no body of its own, so its collider must be attached to the one on its
        // parent.
        Assert.Same(box.GetComponent<Rigidbody2D>(), GameObject.Find("Box/Child")!.GetComponent<Collider2D>()!.AttachedRigidbody);

        // The destroy is carried out after the next step, which still moves the body.
        EngineObject.Destroy(box.GetComponent<Rigidbody2D>());
        host.Steps();
        // Read again because the step just taken still moved the body; the earlier height would be
        // out of date.
        y = box.Position2().Y;
        host.Steps(10);
        Assert.Equal(y, box.Position2().Y);
        Assert.Equal("Child", Physics2D.OverlapPoint(new Vector2(2, y))?.Name);
        Assert.Null(GameObject.Find("Box/Child")!.GetComponent<Collider2D>()!.AttachedRigidbody);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void A_bouncy_material_throws_a_falling_ball_back_up(float bounciness, bool bounces)
    {
        Rigidbody2D ball = null!;
        var host = PhysicsScene.Open(() =>
        {
            PhysicsScene.Box("Ground", new Vector2(0, -0.5f), new Vector2(20, 1));
            // The ball starts with its lowest point at 2.75, so it is already falling fast when it
            // meets the ground at 0.
            ball = PhysicsScene.Circle("Ball", new Vector2(0, 3), 0.25f, RigidbodyType2D.Dynamic).GetComponent<Rigidbody2D>()!;
            ball.SharedMaterial = new PhysicsMaterial2D(friction: 0.4f, bounciness: bounciness);
        });
        // Latched over all steps, since the ball moves up only for a while after each bounce and a
        // single check at the end could miss it. Gravity alone never gives a positive speed here,
        // and the threshold of 3 leaves out small corrections at the contact.
        var wentUp = false;
        for (var i = 0; i < 60; i++)
        {
            host.Steps();
            wentUp |= ball.Velocity.Y > 3;
        }
        Assert.Equal(bounces, wentUp);
    }

    [Fact]
    public void A_body_that_is_not_simulated_leaves_physics_and_queries_until_it_is_again()
    {
        Rigidbody2D body = null!;
        var host = PhysicsScene.Open(() =>
            body = PhysicsScene.Box("Box", new Vector2(0, 5), Vector2.One, RigidbodyType2D.Dynamic).GetComponent<Rigidbody2D>()!);
        // One step is taken first, so the body is already falling when it is taken out of the
        // simulation.
        host.Steps();
        body.Simulated = false;
        var y = body.GameObject.Position2().Y;
        host.Steps(5);
        Assert.Equal(y, body.GameObject.Position2().Y);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0, y)));
        body.Simulated = true;
        // Queried without a step in between: the body must be found again as soon as the flag is
        // set.
        Assert.Equal("Box", Physics2D.OverlapPoint(new Vector2(0, y))?.Name);
        host.Steps(5);
        Assert.True(body.GameObject.Position2().Y < y);
    }

    /// <summary>
    /// A null type builds the wall without a Rigidbody2D; the other row gives it a dynamic one, so
    /// the shot is tested against a wall that can itself move.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(RigidbodyType2D.Dynamic)]
    public void A_fast_continuous_shot_stops_at_a_thin_wall_instead_of_passing_it(RigidbodyType2D? wallType)
    {
        GameObject shot = null!;
        var host = PhysicsScene.Open(() =>
        {
            var wall = PhysicsScene.Box("Wall", new Vector2(3, 0), new Vector2(0.05f, 4), wallType).GetComponent<Rigidbody2D>();
            if (wall is not null)
            {
                // No gravity keeps the dynamic wall from falling out of the path, and the large
                // mass keeps the light shot from pushing it noticeably.
                wall.GravityScale = 0;
                wall.Mass = 1000;
            }
            shot = PhysicsScene.Circle("Shot", Vector2.Zero, 0.05f, RigidbodyType2D.Dynamic);
            var body = shot.GetComponent<Rigidbody2D>()!;
            body.GravityScale = 0;
            // The shot's edge has 2.925 to travel before it touches the wall, and must do so
            // within three steps. That is nearly a whole unit per step against a wall 0.05 thick,
            // so checking only the end position of each step could miss it.
            body.CollisionDetection = CollisionDetectionMode2D.Continuous;
            body.Velocity = new Vector2(90, 0);
            shot.AddComponent<ContactLog>();
        });
        host.Steps(3);
        Assert.True(shot.Position2().X < 3, $"the shot got to {shot.Position2().X}");
        // The position alone would also pass for a shot that never arrived, so the first event
        // must be the hit.
        Assert.Equal("CollisionEnter Wall", shot.GetComponent<ContactLog>()!.Events[0]);
    }
}
