using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Game.Tests.Bosses;

/// <summary>
/// A stand-in for the hero's body at a spot, narrow enough to stand in one vine segment or quake piece:
/// tagged "Player" on the hero's layer, it records every "PlayerHit" it is sent.
/// </summary>
internal sealed class HitRecorder : Component
{
    public readonly List<float> Hits = [];

    public void PlayerHit(float Damage) => Hits.Add(Damage);

    public static HitRecorder At(Vector3 at)
    {
        var body = new GameObject("HitRecorder") { Tag = "Player", Layer = GameLayers.Player };
        body.Transform.Position = at;
        body.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        body.AddComponent(new BoxCollider2D { Size = new Vector2(0.04f, 0.3f) });
        return body.AddComponent<HitRecorder>();
    }
}
