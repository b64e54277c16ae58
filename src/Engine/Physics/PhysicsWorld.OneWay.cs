using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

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
        mover.Body.GetTransform(out var moverTransform);
        platform.Body.GetTransform(out var platformTransform);
        mover.Shape.ComputeAABB(out var moverBox, ref moverTransform, 0);
        platform.Shape.ComputeAABB(out var platformBox, ref platformTransform, 0);
        // A fast fall sinks further into the platform within one step before the contact is seen.
        var tolerance = LandingTolerance - rise * StepSeconds;
        return moverBox.LowerBound.Y >= platformBox.UpperBound.Y - tolerance;
    }
}
