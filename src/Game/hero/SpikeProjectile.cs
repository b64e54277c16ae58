using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>
/// A spike of the earth stone's burst: flies straight along its up axis, passes through the monster it
/// burst from and hits the next one; the ground stops it. It has no time limit of its own.
/// </summary>
public sealed class SpikeProjectile : Component, IUpdate, IContactListener
{
    public MyObject? myChar;
    /// <summary>The monster the spike must not hit.</summary>
    public GameObject? HitMonster;
    public float BoltSpeed = 5f;
    public float Damage;

    protected override void Start() => myChar = MyObject.MyChar;

    public void Update() => Transform.Translate(new System.Numerics.Vector3(0f, BoltSpeed * Time.DeltaTime, 0f));

    public void OnTriggerEnter2D(Collider2D other)
    {
        var touched = other.GameObject;
        if (touched.CompareTag("Monster"))
        {
            if (ReferenceEquals(touched, HitMonster)) return;
            touched.SendMessage("AttackHit", Damage);
            End();
        }
        else if (touched.CompareTag("Ground"))
        {
            End();
        }
    }

    void End()
    {
        if (GetComponent<Collider2D>() is { } own) own.Enabled = false;
        Destroy(GameObject);
    }
}
