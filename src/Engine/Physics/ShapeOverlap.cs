using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Crownfall.Engine.Physics;

/// <summary>Exact overlap and distance of two outlines, skins included, without allocating.</summary>
internal static class ShapeOverlap
{
    public static float Distance(in DistanceProxy a, in AetherTransform at, in DistanceProxy b, in AetherTransform bt)
    {
        var input = new DistanceInput { ProxyA = a, ProxyB = b, TransformA = at, TransformB = bt, UseRadii = true };
        nkast.Aether.Physics2D.Collision.Distance.ComputeDistance(out var output, out _, input);
        return output.Distance;
    }

    /// <summary>Touching counts, as in the library's own test.</summary>
    public static bool Overlaps(in DistanceProxy a, in AetherTransform at, in DistanceProxy b, in AetherTransform bt) =>
        Distance(a, at, b, bt) < 10 * Settings.Epsilon;
}
