using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

// A monster touched: the element, then a plain hit, or a hit that bounces on to the next monster.
public sealed partial class ProjectileScript
{
    const float BounceReach = 2f;
    const float HitEffectSeconds = 2f;

    public void OnTriggerEnter2D(Collider2D other)
    {
        var monster = other.GameObject;
        if (!monster.CompareTag("Monster")) return;
        ElementEffect(monster);
        var monsters = PlayerTargeting.Instance.MonsterList;
        if ((myChar.Ninja || InRunSkill.Level(SkillSlot.Bounce) > 0) && monsters.Count >= 2) BounceHit(monster, monsters);
        else PlainHit(monster);
    }

    void PlainHit(GameObject monster)
    {
        monster.SendMessage("AttackHit", Damage);
        SpawnHitEffect();
        End();
    }

    /// <summary>
    /// Hits, then turns toward the nearest other monster within reach at half the damage. With no
    /// bounces left the shot flies on through; with its last bounce used, or no monster in reach, it ends.
    /// </summary>
    void BounceHit(GameObject monster, List<GameObject> monsters)
    {
        if (myChar.Wizard) WizardBounce = true;
        var index = monsters.IndexOf(monster);
        monster.SendMessage("AttackHit", Damage);
        if (bounceCnt < 1) return;
        var way = ResultDir(index, monsters);
        NewDir = new Vector3(way * BounceShootSpeed, 0f);
        Transform.EulerAngles = new Vector3(0f, 0f, Mathf.Atan2Degrees(NewDir.Y, NewDir.X) - 90f);
        SpawnHitEffect();
        bounceCnt--;
        Damage *= 0.5f;
        if (_rigidbody is not null) _rigidbody.Velocity = Transform.Up * WeaponSpeed;
        if (bounceCnt != 0) return;
        if (_rigidbody is not null) _rigidbody.Velocity = Vector2.Zero;
        End();
    }

    /// <summary>
    /// The way from the shot to the nearest hit point of another listed monster closer than 2 units
    /// (among equals the first in list order); none ends the shot at the end of the frame.
    /// </summary>
    public Vector2 ResultDir(int index, List<GameObject> monsters)
    {
        var here = new Vector2(Transform.Position.X, Transform.Position.Y);
        var best = BounceReach;
        Vector2? nearest = null;
        for (var i = 0; i < monsters.Count; i++)
        {
            if (i == index || !monsters[i].IsAlive()) continue;
            if (monsters[i].Transform.Find("HitPoint") is not { } hitPoint) continue;
            var at = new Vector2(hitPoint.Position.X, hitPoint.Position.Y);
            var distance = Vector2.Distance(here, at);
            if (distance <= BounceReach && distance < best)
            {
                best = distance;
                nearest = at;
            }
        }
        if (nearest is { } target) return Mathf.Normalize(target - here);
        End();
        return Vector2.Zero;
    }

    /// <summary>A copy of the hit effect where the shot is, unturned, in the holder, gone after 2 s.</summary>
    void SpawnHitEffect()
    {
        if (HitEffect is null) return;
        var effect = Instantiate(HitEffect, Transform.Position, 0f, PlayerObjectManager?.Transform);
        if (ElementalCnt == 2 && effect.GetComponentInChildren<FrozenExplosion>(includeInactive: true) is { } blast) blast.SlowTime = SlowTime;
        Destroy(effect, HitEffectSeconds);
    }

    /// <summary>The shot touches nothing more and is removed at the end of the frame.</summary>
    void End()
    {
        if (_collider2D is not null) _collider2D.Enabled = false;
        Destroy(GameObject);
    }
}
