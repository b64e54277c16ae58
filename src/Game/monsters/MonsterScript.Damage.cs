using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Monsters;

// Contact damage, hits taken and death, the individual slow.
public sealed partial class MonsterScript
{
    /// <summary>Skill entries read here: head shot and heal on kill.</summary>
    const int HeadShotSkill = 14, HealOnKillSkill = 11;
    /// <summary>The snow walker whose hits make it run.</summary>
    const int AngerRunUnit = 37;
    const int DeathSound = 9;

    /// <summary>What a touch of this monster costs the hero: the row's damage times the room's multiplier.</summary>
    public float ContactDamage => Row is { } row ? row.Damage * myChar.MultiDamage : 0f;

    /// <summary>A hero body that starts touching the monster takes its contact damage; its receiver decides whether it counts.</summary>
    public void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Rigidbody?.GameObject ?? collision.GameObject;
        if (!other.CompareTag("Player") || Row is null) return;
        other.SendMessage("PlayerHit", ContactDamage);
    }

    /// <summary>A hit of <paramref name="Damage"/>: flash, then by kind nothing more, a short path or the full path with anger and death.</summary>
    public void AttackHit(float Damage)
    {
        _shader?.EnableKeyword(Material.HitEffect);
        Invoke(nameof(HitEffectEnd), HitFlashSeconds);

        if (SnailMonster)
        {
            // A crouched snail is inside its shell.
            if (MoveCountdown > 0) ShortHit(Damage);
        }
        else if (InvincibilityMonster)
        {
            if (_anim?.GetBool("Invincibility") != true) ShortHit(Damage);
        }
        else
        {
            FullHit(Damage);
        }
    }

    void FullHit(float damage)
    {
        HeadShot();
        monsterHp -= damage;
        if (attributeMonsterType == AttributeType.Snow && !EliteMonster && HorizontalMoveMonster && MonsterIndex == AngerRunUnit)
            StartAngerRun();
        if (monsterHp > 0) return;

        ItemDrop();
        SoundManager.Instance?.PlaySfx(DeathSound, 1f);
        HealOnKill();
        _anim?.SetBool("Death", true);
        if (TagUnchange) BecomeTrap();
        else Retag(GameLayers.DeathMonster, DeathTag);
        StopBody();
    }

    /// <summary>A moving snail or an invincible kind while open: no death sound, no trap, no anger.</summary>
    void ShortHit(float damage)
    {
        HeadShot();
        monsterHp -= damage;
        if (monsterHp > 0) return;

        ItemDrop();
        HealOnKill();
        _anim?.SetBool("Death", true);
        Retag(GameLayers.DeathMonster, DeathTag);
        StopBody();
    }

    /// <summary>With the head-shot skill a lucky draw kills outright; a mid-boss is immune.</summary>
    void HeadShot()
    {
        if (Skill(HeadShotSkill) < 1 || MiddleBoss) return;
        if (GameRandom.Range(0, 100) < myChar.HeadShootPer) monsterHp = 0;
    }

    /// <summary>With the heal-on-kill skill a hurt hero may win back 1 % of its maximum; the stage caps it.</summary>
    void HealOnKill()
    {
        if (Skill(HealOnKillSkill) < 1 || myChar.currentHp >= myChar.maxHp) return;
        if (GameRandom.Range(0, 100) < myChar.BloodPer) myChar.currentHp += Mathf.CeilProduct(myChar.maxHp, 0.01f);
    }

    /// <summary>The trap form: it stays where it died as a frozen box that still hurts on contact.</summary>
    void BecomeTrap()
    {
        Retag(GameLayers.Trap, TrapTag);
        if (GetComponent<CapsuleCollider2D>() is { } capsule) capsule.Enabled = false;
        if (GetComponent<BoxCollider2D>() is { } box) box.Enabled = true;
        if (_rigidbody is not null) _rigidbody.Constraints = RigidbodyConstraints2D.FreezeAll;
    }

    void Retag(int layer, string tag)
    {
        GameObject.Layer = layer;
        GameObject.Tag = tag;
    }

    void StopBody()
    {
        if (_rigidbody is not null) _rigidbody.Velocity = Vector2.Zero;
    }

    /// <summary>Starts a slow of its own for <paramref name="Time"/> seconds; each message runs its own timer.</summary>
    public void IndividualSlowCheck(float Time) => StartRoutine(SlowActive(Time));

    /// <summary>Half speed for a while; the first slow to end restores full speed, even under a longer one.</summary>
    public System.Collections.IEnumerator SlowActive(float Time)
    {
        SlowNum = 0.5f;
        yield return new WaitForSeconds(Time);
        SlowNum = 1f;
    }

    /// <summary>An in-run skill counter, 0 when the stage or the entry is missing.</summary>
    static int Skill(int index) =>
        GameManager.Instance?.PlayerSkill is { } skills && index < skills.Count ? skills[index] : 0;
}
