using System.Numerics;

namespace Crownfall.Engine;

/// <summary>
/// A transform whose animated position is not its local position (a rect transform animates its
/// anchored position). Position tracks write <see cref="Transform.LocalPosition"/> otherwise.
/// </summary>
public interface IAnimatablePosition
{
    Vector3 AnimatedPosition { get; set; }
}
