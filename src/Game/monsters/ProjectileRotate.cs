using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Monsters;

/// <summary>
/// The spinning blade of a hostile projectile: it turns once a second and hurts the hero it touches. A
/// boulder's blade hurts at every touch and stays; a bolt's blade ends its bolt; the final boss's star
/// ends the star. The reflect potion does not turn blades back.
/// </summary>
public sealed class ProjectileRotate : Component, IUpdate, IContactListener
{
    const float EffectSeconds = 2f;
    const float DegreesPerSecond = 360f;

    public float Damage;
    /// <summary>Part of a boulder: its damage is the boulder's, and it stays after hits.</summary>
    public bool BossProjectileCheck;
    /// <summary>Part of the final boss's star: a hit removes <see cref="NinjaParent"/>.</summary>
    public bool NinjaSkillCheck;
    public Template? HitEffect;
    /// <summary>The star the blade belongs to; the final boss gives the damage then.</summary>
    public GameObject? NinjaParent;

    protected override void Start()
    {
        var parent = Transform.Parent?.GameObject;
        if (BossProjectileCheck) Damage = parent?.GetComponent<MonsterBounceProjectile>()?.Damage ?? Damage;
        else if (!NinjaParent.IsAlive()) Damage = parent?.GetComponent<MonsterProjectile>()?.Damage ?? Damage;
    }

    public void Update() => Transform.Rotate(DegreesPerSecond * Time.DeltaTime);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Player")) return;
        other.SendMessage("PlayerHit", Damage);
        if (BossProjectileCheck) return;
        if (HitEffect is not null) Destroy(HitEffect.Instantiate(null, Transform.Position, 0f), EffectSeconds);
        if (NinjaSkillCheck) Destroy(NinjaParent);
        else if (Transform.Parent is { } bolt) Destroy(bolt.GameObject);
    }
}
