/*
 * Checks how dynamic bodies move: free fall, landing, sliding along a wall, tipping, forces,
 * frozen axes and teleports. The tests build a scene through PhysicsScene, advance it by whole
 * fixed steps and compare positions and velocities with values worked out by hand. Free motion is
 * compared closely, while contacts get a small range because the solver may settle slightly off
 * the exact surface. Pusher is the helper that keeps a box pressed against the wall.
 */
using System.Numerics;
using Crownfall.Engine.Physics;

namespace Crownfall.Engine.Tests.Physics;

public class FallingTests
{
    const float G = 9.81f;

    /// <summary>Semi-implicit Euler at 0.02 s: after n steps a body has fallen a·h²·n(n+1)/2.</summary>
    static float Fallen(float acceleration, int steps) => acceleration * PhysicsScene.Step * PhysicsScene.Step * steps * (steps + 1) / 2;

    [Theory]
    [InlineData(3f)]
    [InlineData(1f)]
    public void A_dropped_box_falls_by_the_formula_lands_on_time_and_rests_on_the_ground(float gravityScale)
    {
        GameObject box = null!;
        ContactLog log = null!;
        var host = PhysicsScene.Open(() =>
        {
            PhysicsScene.Box("Ground", new Vector2(0, -0.5f), new Vector2(20, 1));
            // The half height is 0.25, so the underside starts at 2, exactly the distance the box
            // falls before it touches the ground's top at 0.
            box = PhysicsScene.Box("Box", new Vector2(0, 2.25f), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
            box.GetComponent<Rigidbody2D>()!.GravityScale = gravityScale;
            log = box.AddComponent<ContactLog>();
        });
        var a = G * gravityScale;
        // The first step at which the free-fall formula covers the gap of 2: step 32 at gravity
        // scale 1 and step 18 at scale 3.
        var landing = Enumerable.Range(1, 200).First(n => Fallen(a, n) >= 2);

        host.Steps(5);
        Assert.Equal(2.25f - Fallen(a, 5), box.Position2().Y, 4);
        Assert.Equal(-a * PhysicsScene.Step * 5, box.GetComponent<Rigidbody2D>()!.Velocity.Y, 4);

        // Stays -1 if no contact comes by step landing + 2, and the range check below then fails.
        // The loop starts at 6 because five steps have already run.
        var landedAt = -1;
        for (var step = 6; step <= landing + 2 && landedAt < 0; step++)
        {
            host.Steps();
            if (log.Count("CollisionEnter") > 0) landedAt = step;
        }
        Assert.InRange(landedAt, landing - 1, landing + 1);

        host.Steps(100);
        Assert.InRange(box.Position2().Y - 0.25f, -0.01f, 0.01f);
        Assert.Equal(0, box.Position2().X, 3);
        // One enter and no exit means that the box neither bounced nor lost contact while resting.
        Assert.Equal(["CollisionEnter Ground"], log.Events.Where(e => !e.StartsWith("CollisionStay")).ToList());
    }

    [Fact]
    public void A_box_pushed_into_a_wall_keeps_its_x_and_slides_down()
    {
        GameObject box = null!;
        var host = PhysicsScene.Open(() =>
        {
            PhysicsScene.Box("Wall", new Vector2(1.5f, 0), new Vector2(1, 20));
            box = PhysicsScene.Box("Box", new Vector2(0, 5), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
            var body = box.GetComponent<Rigidbody2D>()!;
            body.GravityScale = 3;
            body.Constraints = RigidbodyConstraints2D.FreezeRotation;
            // Without friction the sideways push cannot hold the box up against the wall.
            body.SharedMaterial = new PhysicsMaterial2D(friction: 0, bounciness: 0);
            box.AddComponent(new Pusher { Velocity = new Vector2(5, 0) });
        });

        host.Steps(10);
        var x = box.Position2().X;
        var y = box.Position2().Y;
        // The wall's left face is at x = 1 and the box is 0.25 to each side, so it stops at 0.75.
        // At 5 × 0.02 = 0.1 per step it gets there in 8 steps.
        Assert.InRange(x, 0.75f - 0.01f, 0.75f + 0.01f);

        host.Steps(10);
        Assert.Equal(x, box.Position2().X, 3);
        // Free fall would cover about 1.8 in these ten steps, so 0.5 shows sliding without
        // demanding an exact speed.
        Assert.True(box.Position2().Y < y - 0.5f, $"it slid from {y} to {box.Position2().Y}");
        Assert.Equal(0, box.Transform.EulerAngles.Z);
    }

    [Theory]
    [InlineData(RigidbodyConstraints2D.FreezeRotation, false)]
    [InlineData(RigidbodyConstraints2D.None, true)]
    public void A_box_landing_half_over_a_ledge_tips_only_when_rotation_is_free(RigidbodyConstraints2D constraints, bool tips)
    {
        GameObject box = null!;
        var host = PhysicsScene.Open(() =>
        {
            PhysicsScene.Box("Ledge", new Vector2(-1, -0.5f), new Vector2(2, 1));
            // The ledge ends at x = 0 and the box's centre is at 0.1, just past the edge, so its
            // weight turns it over unless rotation is frozen.
            box = PhysicsScene.Box("Box", new Vector2(0.1f, 1), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
            box.GetComponent<Rigidbody2D>()!.Constraints = constraints;
        });

        host.Steps(60);
        // Shifting by 180 before and after the wrap is meant to give a signed angle, such as -10
        // for 350, so a slight clockwise turn is not taken for a large one.
        var angle = Mathf.NormalizeAngle(box.Transform.EulerAngles.Z + 180) - 180;
        if (tips) Assert.True(MathF.Abs(angle) > 10, $"angle {angle}");
        else Assert.Equal(0, angle);
    }

    [Fact]
    public void A_force_changes_the_velocity_once_by_force_times_step_over_mass()
    {
        Rigidbody2D body = null!;
        var host = PhysicsScene.Open(() =>
        {
            body = PhysicsScene.Box("Box", Vector2.Zero, new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic).GetComponent<Rigidbody2D>()!;
            body.GravityScale = 0;
            body.Mass = 2;
        });
        host.Steps();
        body.AddForce(new Vector2(50, 100));
        host.Steps();
        Assert.Equal(new Vector2(50 * 0.02f / 2, 100 * 0.02f / 2), body.Velocity);
        // The force must be used up by one step. If it were kept, the velocity would grow by (0.5,
        // 1) in each of these steps.
        host.Steps(3);
        Assert.Equal(new Vector2(0.5f, 1f), body.Velocity);
    }

    [Fact]
    public void A_frozen_axis_keeps_its_coordinate_and_has_no_velocity()
    {
        Rigidbody2D body = null!;
        var host = PhysicsScene.Open(() =>
        {
            body = PhysicsScene.Box("Box", new Vector2(1, 1), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic).GetComponent<Rigidbody2D>()!;
            body.Constraints = RigidbodyConstraints2D.FreezePositionY;
            body.Velocity = new Vector2(2, 3);
        });
        host.Steps(10);
        // Compared without tolerance: the frozen axis must not move at all, despite the starting
        // velocity of 3 and gravity.
        Assert.Equal(1, body.GameObject.Position2().Y);
        Assert.Equal(0, body.Velocity.Y);
        Assert.Equal(1 + 2 * 0.02f * 10, body.GameObject.Position2().X, 4);
    }

    [Fact]
    public void Writing_the_transform_teleports_the_body()
    {
        GameObject box = null!;
        var host = PhysicsScene.Open(() =>
        {
            box = PhysicsScene.Box("Box", Vector2.Zero, new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
            box.GetComponent<Rigidbody2D>()!.GravityScale = 0;
        });
        host.Steps();
        box.Transform.Position = new Vector3(7, 8, 0);
        // Asked before any step, so the query itself has to take the new transform into account.
        Assert.Same(box.GetComponent<Collider2D>(), Physics2D.OverlapPoint(new Vector2(7, 8)));
        host.Steps();
        // The step must adopt the written position, not restore the body's old one. Gravity is
        // off, so nothing else moves it.
        Assert.Equal(new Vector2(7, 8), box.GetComponent<Rigidbody2D>()!.Position);
        Assert.Equal(new Vector2(7, 8), box.Position2());
    }

    sealed class Pusher : Component, IFixedUpdate
    {
        public Vector2 Velocity;

        public void FixedUpdate()
        {
            var body = GetComponent<Rigidbody2D>()!;
            // Only x is overwritten. Keeping y lets gravity build up, and x is set again in each
            // fixed step because the wall takes it away.
            body.Velocity = new Vector2(Velocity.X, body.Velocity.Y);
        }
    }
}
