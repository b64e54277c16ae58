using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>
/// A straight skill bolt sent out in rings of eight (the seasonal shield's earth effect, the death
/// ring of a monster killed under the ring skill). It always carries the hero's damage of the moment.
/// </summary>
public sealed class PlayerSkillProjectile : Component, IUpdate, IContactListener
{
    const float HitEffectSeconds = 2f;

    public MyObject? myChar;
    /// <summary>The effect made where the bolt ends.</summary>
    public Template? HitEffect;
    public float BoltSpeed = 5f;
    public float Damage;

    protected override void Start() => myChar = MyObject.MyChar;

    /// <summary>Takes up the hero's damage and flies on along its up axis.</summary>
    public void Update()
    {
        Damage = myChar!.Damage;
        Transform.Translate(new System.Numerics.Vector3(0f, BoltSpeed * Time.DeltaTime, 0f));
    }

    /// <summary>A monster takes the damage; a monster or the ground ends the bolt with its hit effect.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        var touched = other.GameObject;
        var monster = touched.CompareTag("Monster");
        if (!monster && !touched.CompareTag("Ground")) return;
        if (monster) touched.SendMessage("AttackHit", Damage);
        if (HitEffect is not null) Destroy(Instantiate(HitEffect, Transform.Position, 0f), HitEffectSeconds);
        // A second touch in the same step must not hit again before the removal.
        if (GetComponent<Collider2D>() is { } own) own.Enabled = false;
        Destroy(GameObject);
    }
}
