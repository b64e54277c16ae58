using System.Collections;
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;

namespace Crownfall.Bosses;

// The close-combat skills: the swordsman's teleport, swords and dash, the corrupted swordsman's dash
// alternating with rings of fire bolts, and the warrior's whirlwind.
public sealed partial class FinalBossPattern
{
    public const float FireBoltSpeed = 2.5f;
    public const int CorruptedSwords = 4, FireStrikes = 4, FireBoltsPerRing = 8;
    public const float FanDelay = 0.15f, WhirlwindSeconds = 5f;

    /// <summary>The throne-skill row every skill reads.</summary>
    public ThroneSkillTemplate? SkillRow => myChar.ThroneSkillDataMgr.GetTemplate(myChar.SkillNo);

    /// <summary>D: the boss's own unit damage.</summary>
    float BossDamage => Row?.Damage ?? 0f;

    /// <summary>H: the unit damage of the throne hero's class row.</summary>
    float HeroDamage => instance?.UnitDataMgr.GetTemplate(FinalBossTemplates.FirstClassRow + myChar.RegalonHeroNum)?.Damage ?? 0f;

    /// <summary>A value above one half sends a teleport to the right side.</summary>
    public static bool RightSide(float v) => v > 0.5f;

    /// <summary>The turn of bolt <paramref name="i"/> of a fire strike made while <paramref name="count"/> strikes remain.</summary>
    public static float FireStrikeTurn(int i, int count) => i * 45f + (count % 2 == 1 ? 22.5f : 0f);

    void Freeze(RigidbodyConstraints2D constraints)
    {
        if (_rigidbody is { } body) body.Constraints = constraints;
    }

    const RigidbodyConstraints2D Hold = RigidbodyConstraints2D.FreezeRotation | RigidbodyConstraints2D.FreezePositionY;

    void Stop()
    {
        if (_rigidbody is { } body) body.Velocity = Vector2.Zero;
    }

    GameObject Spawn(Template template, Vector3 at, float damage)
    {
        var made = template.Instantiate(MonsterProjectile?.Transform, at, 0f);
        if (made.GetComponent<FinalBossSword_Projectile>() is { } shot)
        {
            shot.Damage = damage;
            shot.SkillNo = myChar.SkillNo;
        }
        return made;
    }

    Vector3 Muzzle => AttackPoint?.Position ?? Transform.Position;

    /// <summary>How the swordsman's and the archer's teleports begin: seen and hit again, the skill clip on, standing still, a side drawn.</summary>
    void BeginTeleport()
    {
        SkillEffect = true;
        var v = GameRandom.Value;
        if (_collider is not null) _collider.Enabled = true;
        _anim?.SetBool("Skill", true);
        Stop();
        SkillMoveRLCheck = RightSide(v);
    }

    public void SwordsmanTeleport()
    {
        BeginTeleport();
        var slots = SkillMoveRLCheck ? RSwordManPos : LSwordManPos;
        var turn = SkillMoveRLCheck ? 90f : -90f;
        // The side's first two slots are the boss's own teleport points, high and low.
        var k = GameRandom.Range(0, 2);
        if (slots.Count > k)
        {
            Transform.Position = slots[k].Transform.Position;
            slots.RemoveAt(k);
        }
        if (SkillProjectile.Count == 0) return;
        // Both sides' swords hurt alike.
        var damage = BossDamage * myChar.MultiDamage;
        var count = throneType == ThroneType.Corrupted_Swordsman ? CorruptedSwords : SkillRow?.K_ProjectileNo ?? 0;
        for (var n = 0; n < count && slots.Count > 0; n++)
        {
            var j = GameRandom.Range(0, slots.Count);
            var sword = Spawn(SkillProjectile[0], Transform.Position, damage);
            sword.Transform.SetParent(slots[j].Transform, worldPositionStays: false);
            sword.Transform.LocalPosition = Vector3.Zero;
            sword.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
            slots.RemoveAt(j);
        }
    }

    public void SwordsmanSkillEnd()
    {
        _anim?.SetBool("Skill", false);
        _anim?.SetBool("Casting", false);
        SkillEffect = false;
    }

    void DashStep()
    {
        if (SkillEffect) return;
        var speed = (SkillRow?.K_Speed ?? 0f) * myChar.SlowSpeed * Time.DeltaTime;
        Transform.Position += new Vector3(SkillMoveRLCheck ? -speed : speed, 0f, 0f);
        if (SkillMoveRLCheck ? SkillTouchingWallLeft : SkillTouchingWallRight)
        {
            isSkill = false;
            _anim?.SetBool("Casting", false);
            Freeze(RigidbodyConstraints2D.FreezeRotation);
            SkillEffect = true;
        }
        if (throneType == ThroneType.Corrupted_Swordsman)
        {
            SkillCoolTime = Row?.P3 ?? 0f;
            Corrupted_Swordsman_SkillType = 1;
        }
        else SkillCoolTime = SkillRow?.K_CoolTime ?? 0f;
    }

    public void Corrupted_Swordsman_Casting2End()
    {
        _anim?.SetBool("Skill2", true);
        Corrupted_SwordsmanStrikeCnt = FireStrikes;
    }

    public void Corrupted_SwordsmanFireStrike()
    {
        if (SkillProjectile.Count < 2) return;
        for (var i = 0; i < FireBoltsPerRing; i++)
        {
            var bolt = SkillProjectile[1].Instantiate(MonsterProjectile?.Transform, Muzzle, FireStrikeTurn(i, Corrupted_SwordsmanStrikeCnt));
            if (bolt.GetComponent<MonsterProjectile>() is { } monsterBolt)
            {
                monsterBolt.BoltSpeed = FireBoltSpeed;
                monsterBolt.Damage = BossDamage * myChar.MultiDamage;
            }
        }
    }

    public void Corrupted_SwordsmanFireStrikeEndCheck()
    {
        if (Corrupted_SwordsmanStrikeCnt-- > 1) return;
        isSkill = false;
        _anim?.SetBool("Casting2", false);
        _anim?.SetBool("Skill2", false);
        Freeze(RigidbodyConstraints2D.FreezeRotation);
        Corrupted_Swordsman_SkillType = 0;
        SkillCoolTime = Row?.P2 ?? 0f;
    }
}
