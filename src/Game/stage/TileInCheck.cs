using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Stage;

/// <summary>
/// A wall square that pushes out a hero caught inside it: every physics step the hero stays in its
/// trigger, the hero moves 0.1 up and 0.1 sideways, away from a wall found beside the square (to −x
/// when there is one on the right or none at all).
/// </summary>
public sealed class TileInCheck : Component, IUpdate, IContactListener
{
    public const float ProbeWidth = 0.2f;
    public const float Push = 0.1f;

    public Transform? wall_Right_Check;
    public Transform? wall_Left_Check;
    public float wallCheckDistance;
    public int _layerMask;
    public bool isRightWall;
    public bool isLeftWall;

    public void Update()
    {
        isRightWall = Probe(wall_Right_Check, ProbeWidth);
        isLeftWall = Probe(wall_Left_Check, -ProbeWidth);
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (!other.CompareTag("Player")) return;
        var sideways = isRightWall ? -Push : isLeftWall ? Push : -Push;
        other.Transform.Translate(new Vector3(sideways, Push, 0));
    }

    bool Probe(Transform? point, float width)
    {
        if (point is null) return false;
        var p = point.Position;
        return Physics2D.OverlapBox(new Vector2(p.X, p.Y), new Vector2(width, wallCheckDistance), 0, _layerMask) is not null;
    }
}
