using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Monsters;

/// <summary>A warning line 9 units to the side its projectile is turned to: right when turned anticlockwise, else left.</summary>
public sealed class DangerLine : Component, IUpdate
{
    const float Length = 9f;

    /// <summary>The object whose rotation picks the side.</summary>
    public GameObject? Projectile;
    public LineRenderer? _lineRender;

    protected override void Start() => _lineRender = GetComponent<LineRenderer>();

    public void Update()
    {
        if (_lineRender is null) return;
        var at = Transform.Position;
        var right = Projectile is not null && Projectile.Transform.Rotation.Z > 0;
        _lineRender.SetPosition(0, at);
        _lineRender.SetPosition(1, at + new Vector3(right ? Length : -Length, 0f, 0f));
    }
}
