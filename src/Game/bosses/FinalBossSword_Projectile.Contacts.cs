using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;
using Crownfall.Stage;

namespace Crownfall.Bosses;

// What a skill projectile does by what it touches, per class and tag.
public sealed partial class FinalBossSword_Projectile
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        var tag = other.GameObject.Tag;
        switch (throneType)
        {
            // Stars hurt through their spinning part and bounce on the ground by their body.
            case ThroneType.Ninja:
                return;
            case ThroneType.Archer when ArcherShot:
                if (tag != "Ground") return;
                if (ArcherArrowLastCheck)
                {
                    FinalBoss?.GetComponent<FinalBossPattern>()?.ArcherArrowRain();
                    if (Transform.ChildCount > 0 && Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } picture) picture.Enabled = false;
                    Destroy(GameObject, LastArrowSeconds);
                }
                else Destroy(GameObject);
                return;
            case ThroneType.Archer:
                if (tag == "Player")
                {
                    if (ArcherArrowLastCheck) FinalBoss?.GetComponent<FinalBossPattern>()?.ArcherTeleport();
                    HitHero(other.GameObject);
                }
                else if (tag == "Ground")
                {
                    LeaveEffect();
                    if (ArcherArrowLastCheck) FinalBoss?.GetComponent<FinalBossPattern>()?.ArcherTeleport();
                    Destroy(GameObject);
                }
                else if (tag == "DestroyWall") End();
                return;
            default:
                if (tag == "Player") HitHero(other.GameObject);
                else if (tag is "Ground" or "DestroyWall") End();
                return;
        }
    }

    /// <summary>A star loses a bounce on every ground contact and goes on the one that finds it at 1 or less.</summary>
    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (throneType != ThroneType.Ninja || !collision.GameObject.CompareTag("Ground")) return;
        var before = Bounce;
        Bounce--;
        if (before >= 2) return;
        if (HitEffect is not null) Destroy(HitEffect.Instantiate(null, Transform.Position, 0f), EffectSeconds);
        Destroy(GameObject);
    }

    /// <summary>Under the reflect potion the projectile turns back unharmed; otherwise the hero takes the hit.</summary>
    void HitHero(GameObject hero)
    {
        if (myChar.Reflection) Transform.EulerAngles += new System.Numerics.Vector3(0f, 0f, 180f);
        else
        {
            hero.SendMessage("PlayerHit", Damage);
            Destroy(GameObject);
        }
        LeaveEffect();
    }

    void End()
    {
        LeaveEffect();
        Destroy(GameObject);
    }

    /// <summary>The hit effect under the projectile holder, handed this projectile's damage if it blows up.</summary>
    void LeaveEffect()
    {
        if (HitEffect is null) return;
        var effect = HitEffect.Instantiate(null, Transform.Position, 0f);
        effect.Transform.SetParent(MonsterProjectileManager?.Transform, worldPositionStays: true);
        if (effect.GetComponent<IExplosionDamage>() is { } explosion) explosion.Damage = Damage;
        Destroy(effect, EffectSeconds);
    }
}
