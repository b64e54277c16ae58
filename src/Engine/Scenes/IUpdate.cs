namespace Crownfall.Engine;

/// <summary>Called every frame, also at time scale 0 (with a delta of 0).</summary>
public interface IUpdate
{
    void Update();
}
