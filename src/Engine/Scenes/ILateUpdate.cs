namespace Crownfall.Engine;

/// <summary>Called every frame after animation, before layout.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}
