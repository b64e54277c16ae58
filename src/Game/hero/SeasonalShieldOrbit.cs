using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>Keeps the seasonal shield's holder on the active hero and turns it, so the pieces circle the hero.</summary>
public sealed class SeasonalShieldOrbit : Component, ILateUpdate
{
    /// <summary>Degrees a second of the pieces' turn.</summary>
    public float TurnSpeed = 120f;

    public void LateUpdate()
    {
        if (StageHeroes.ActiveHero(MyObject.MyChar) is not { } hero) return;
        Transform.Position = hero.Transform.Position;
        var angles = Transform.EulerAngles;
        Transform.EulerAngles = angles with { Z = (angles.Z + TurnSpeed * Time.DeltaTime) % 360f };
    }
}
