using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Crownfall.Engine.Physics;

// One-way platforms: the library asks before a solid contact starts touching, every step until it does.
internal sealed partial class PhysicsWorld
{
    const float LandingTolerance = 0.05f;

    /// <summary>
    /// A collider on a one-way layer is solid only to what comes down onto its top: anything moving up,
    /// or with its bottom below the platform's top, passes through (and is asked again next step).
    /// </summary>
    bool LetContactBegin(Contact contact)
    {
        var a = contact.FixtureA;
        var b = contact.FixtureB;
        var aOneWay = a.Tag is Collider2D ca && Layers.IsOneWay(ca.builtLayer);
        var bOneWay = b.Tag is Collider2D cb && Layers.IsOneWay(cb.builtLayer);
        if (aOneWay == bOneWay) return true;
        return aOneWay ? Lands(b, a) : Lands(a, b);
    }

    static bool Lands(Fixture mover, Fixture platform)
    {
        var rise = mover.Body.LinearVelocity.Y - platform.Body.LinearVelocity.Y;
        if (rise > 0.01f) return false;
        // A fast fall sinks further into the platform within one step before the contact is seen.
        var tolerance = LandingTolerance - rise * StepSeconds;
        return Edge(mover, lowest: true) >= Edge(platform, lowest: false) - tolerance;
    }

    /// <summary>
    /// The lowest or highest point of the fixture's whole collider: a collider made of several shapes,
    /// such as a capsule, lands or passes as one, so its upper end never catches on a platform that its
    /// lower part is still inside.
    /// </summary>
    static float Edge(Fixture fixture, bool lowest)
    {
        fixture.Body.GetTransform(out var transform);
        if (fixture.Tag is not Collider2D { fixtures.Count: > 1 } collider) return EdgeOf(fixture, ref transform, lowest);
        var edge = lowest ? float.MaxValue : float.MinValue;
        foreach (var shape in collider.fixtures)
        {
            var e = EdgeOf(shape, ref transform, lowest);
            edge = lowest ? MathF.Min(edge, e) : MathF.Max(edge, e);
        }
        return edge;
    }

    static float EdgeOf(Fixture fixture, ref AetherTransform transform, bool lowest)
    {
        fixture.Shape.ComputeAABB(out var box, ref transform, 0);
        return lowest ? box.LowerBound.Y : box.UpperBound.Y;
    }
}
