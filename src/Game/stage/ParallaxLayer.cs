using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>
/// A background layer that drifts sideways with the main camera by <see cref="Follow"/> of the camera's
/// offset from the layer's own centre (0 stands still, 1 moves with the camera). Runs after the camera moved.
/// </summary>
[ExecutionOrder(100)]
public sealed class ParallaxLayer : Component, ILateUpdate
{
    public float Follow;
    [NonSerialized] float baseX;

    protected override void Awake() => baseX = Transform.LocalPosition.X;

    public void LateUpdate()
    {
        if (Camera.Main is not { } camera || Transform.Parent is not { } parent) return;
        var offset = camera.Transform.Position.X - parent.Position.X - baseX;
        Transform.LocalPosition = Transform.LocalPosition with { X = baseX + offset * Follow };
    }
}
