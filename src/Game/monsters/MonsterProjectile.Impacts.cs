using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Crownfall.Shell;

namespace Crownfall.Monsters;

// What a bolt does by what it touches: the hero (or, under the reflect potion, a turn back), the
// ground, an ice wall and a breakable wall. Anything else it passes through.
public sealed partial class MonsterProjectile
{
    const float EffectSeconds = 2f;
    /// <summary>A landed icicle shows its shattered look this long.</summary>
    const float ShatterSeconds = 0.1f;
    const int IceWallSound = 67;

    public void OnTriggerEnter2D(Collider2D other)
    {
        var touched = other.GameObject;
        switch (touched.Tag)
        {
            case "Player": HitHero(touched); break;
            case "Ground":
                if (Icicle) Shatter();
                else
                {
                    ImpactEffect();
                    End();
                }
                if (YetiKing) LeaveWall();
                break;
            case "YetiKingWall":
                if (Icicle)
                {
                    Shatter();
                    break;
                }
                // The wall takes the hit: any explosion of the effect keeps its own damage.
                Effect();
                End();
                touched.GetComponent<IYetiKingWall>()?.ThawWallRefrash();
                break;
            case "DestroyWall":
                ImpactEffect();
                End();
                break;
        }
    }

    /// <summary>The reflect potion turns the bolt back unharmed; otherwise the hero takes the damage and the bolt's slow.</summary>
    void HitHero(GameObject hero)
    {
        if (myChar.Reflection)
        {
            Transform.EulerAngles = Transform.EulerAngles with { Z = Transform.EulerAngles.Z + 180f };
        }
        else
        {
            hero.SendMessage("PlayerHit", Damage);
            if (Yeti) hero.GetComponent<PlayerController>()?.SlowUse(3f, 0.5f);
            if (YetiKing) hero.GetComponent<PlayerController>()?.SlowUse(2f, 0.25f);
            End();
        }
        ImpactEffect();
    }

    /// <summary>An icicle stops where it lands and shows itself shattered before it goes.</summary>
    void Shatter()
    {
        ImpactEffect();
        Icicle1?.SetActive(false);
        Icicle2?.SetActive(true);
        Destroy(GameObject, ShatterSeconds);
        BoltSpeed = 0f;
    }

    /// <summary>A Yeti King bolt's ice wall, standing where the bolt landed.</summary>
    void LeaveWall()
    {
        if (YetiKingWall is null) return;
        var wall = YetiKingWall.Instantiate(null, Transform.Position, 0f);
        if (wall.GetComponent<IYetiKingWall>() is { } ice) ice.PosCheck = false;
        SoundManager.Instance?.PlaySfx(IceWallSound, 1f);
    }

    /// <summary>The impact effect; one that explodes deals the bolt's damage.</summary>
    void ImpactEffect()
    {
        if (Effect() is { } effect && effect.GetComponent<IExplosionDamage>() is { } explosion) explosion.Damage = Damage;
    }

    GameObject? Effect()
    {
        if (HitEffect is null) return null;
        var holder = MonsterProjectileManager.IsAlive() ? MonsterProjectileManager.Transform : null;
        var effect = HitEffect.Instantiate(holder, Transform.Position, 0f);
        Destroy(effect, EffectSeconds);
        return effect;
    }

    /// <summary>Gone at the end of the frame; a second touch in the same step must not hit again.</summary>
    void End()
    {
        if (GetComponent<Collider2D>() is { } own) own.Enabled = false;
        Destroy(GameObject);
    }
}
