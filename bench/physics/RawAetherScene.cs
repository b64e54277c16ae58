using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Crownfall.Bench.Physics;

/// <summary>
/// The physics benchmark's room built straight on Aether: the same walls, sensor circles and elastic
/// balls, and after each step one walk over the touching contacts in place of the engine's events.
/// </summary>
internal sealed class RawAetherScene
{
    readonly World world = new(AVector2.Zero);

    public RawAetherScene(int bodies, int triggers, float room)
    {
        var random = new Random(1);
        Wall(new AVector2(room / 2, -0.5f), new AVector2(room + 2, 1));
        Wall(new AVector2(room / 2, room + 0.5f), new AVector2(room + 2, 1));
        Wall(new AVector2(-0.5f, room / 2), new AVector2(1, room + 2));
        Wall(new AVector2(room + 0.5f, room / 2), new AVector2(1, room + 2));

        for (var i = 0; i < triggers; i++)
        {
            var area = world.CreateBody(new AVector2(1 + i % 40 * 0.95f, 1 + i / 40 * 1.5f), 0, BodyType.Static);
            area.CreateCircle(0.3f, 1).IsSensor = true;
        }
        for (var i = 0; i < bodies; i++)
        {
            var ball = world.CreateBody(new AVector2(1 + i % 25 * 1.5f, 1 + i / 25 * 1.9f), 0, BodyType.Dynamic);
            var fixture = ball.CreateCircle(0.2f, 1);
            fixture.Friction = 0;
            fixture.Restitution = 1;
            var angle = (float)(random.NextDouble() * Math.Tau);
            ball.LinearVelocity = new AVector2(MathF.Cos(angle), MathF.Sin(angle)) * (2 + 4 * (float)random.NextDouble());
        }
    }

    /// <summary>One step; returns the touching contacts, as a listener would count them.</summary>
    public int Step(float seconds)
    {
        world.Step(seconds);
        var touching = 0;
        var head = world.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
            if (c.IsTouching && c.Enabled) touching++;
        return touching;
    }

    void Wall(AVector2 at, AVector2 size)
    {
        var wall = world.CreateBody(at, 0, BodyType.Static);
        var fixture = wall.CreateRectangle(size.X, size.Y, 1, AVector2.Zero);
        fixture.Friction = 0;
        fixture.Restitution = 1;
    }
}
