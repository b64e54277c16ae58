using System.Numerics;

namespace Crownfall.Engine.Physics;

/// <param name="Point">Where the surfaces touch, in world space.</param>
/// <param name="Normal">Unit normal pointing from the other collider toward the one being told.</param>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal);
