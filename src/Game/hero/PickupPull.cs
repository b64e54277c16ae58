using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>How loose items move: the pull that the stage and gift pickups share, and the push of an item leaving its dropper.</summary>
internal static class PickupPull
{
    /// <summary>World units per second of the pull.</summary>
    public const float PullSpeed = 10f;
    public const float FallingGravity = 0.5f;
    const float PushFactor = 100f;

    /// <summary>
    /// Outside the magnet circle the item is a solid body under half gravity; inside it, once it may be
    /// pulled, a trigger without gravity that flies straight to the hero, at depth 0.
    /// </summary>
    public static void Pull(Transform item, Collider2D collider, Rigidbody2D body, bool inCircle, bool mayPull, GameObject? hero)
    {
        if (!inCircle)
        {
            collider.IsTrigger = false;
            body.GravityScale = FallingGravity;
            return;
        }
        if (!mayPull) return;
        collider.IsTrigger = true;
        body.GravityScale = 0f;
        if (!hero.IsAlive()) return;
        var next = Mathf.MoveTowards(Flat(item.Position), Flat(hero.Transform.Position), PullSpeed * Time.DeltaTime);
        item.Position = new Vector3(next, 0f);
    }

    /// <summary>
    /// An item leaving a box or the merchant: one ordinary force of (x, y) × 100 with x from -<paramref name="reachX"/>
    /// to <paramref name="reachX"/> and y from 0 to <paramref name="reachY"/>, then free to move but not to turn.
    /// </summary>
    public static void PushOut(GameObject item, float reachX, float reachY)
    {
        if (item.GetComponent<Rigidbody2D>() is not { } body) return;
        body.AddForce(new Vector2(GameRandom.Range(-reachX, reachX) * PushFactor, GameRandom.Range(0f, reachY) * PushFactor));
        body.Constraints = RigidbodyConstraints2D.None;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
