using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Bosses;

/// <summary>
/// A piece of a boss room's hazard (a thorn vine segment, a quake piece): switched off until its wave
/// lights it, its picture standing on <c>foot</c>, a trigger box over it that only its own clip switches
/// on (so it hurts only while it stands up) and that clip, which ends by switching the piece off.
/// </summary>
internal static class BossHazardPiece
{
    public static GameObject Make(string name, Transform parent, Vector3 foot, Sprite? first, int order, Vector2 box, AnimatorController clip)
    {
        var piece = new GameObject(name) { Layer = GameLayers.Trigger };
        piece.Transform.SetParent(parent, worldPositionStays: false);
        piece.Transform.Position = foot;
        piece.SetActive(false);
        var renderer = piece.AddComponent<SpriteRenderer>();
        renderer.Sprite = first;
        renderer.SortingOrder = order;
        piece.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        piece.AddComponent(new BoxCollider2D { Size = box, Offset = new Vector2(0, box.Y / 2), IsTrigger = true, Enabled = false });
        piece.AddComponent<Animator>().Controller = clip;
        return piece;
    }
}
