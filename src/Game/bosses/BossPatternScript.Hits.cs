using System.Collections;
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Bosses;

// Contact damage, hits, death and the individual slow.
public sealed partial class BossPatternScript
{
    const float HitFlashSeconds = 0.1f;
    const float IndividualSlow = 0.5f;

    /// <summary>A hero touching the boss takes the row's damage times the room's multiplier; a fallen boss hurts no one.</summary>
    public void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Rigidbody?.GameObject ?? collision.GameObject;
        if (!other.CompareTag("Player") || monsterHp <= 0) return;
        if (Stage?.UnitDataMgr.GetTemplate(MonsterIndex) is not { } row) return;
        collision.GameObject.SendMessage("PlayerHit", row.Damage * myChar.MultiDamage);
    }

    /// <summary>
    /// A hit: the bar loses at most the HP the boss had left, the picture flashes, and at 0 the boss
    /// dies: its death clip starts, it stops, every monster bolt goes and it leaves the monster layers.
    /// It keeps its tag, so the room stays uncleared until the death clip retags it.
    /// </summary>
    public void AttackHit(float Damage)
    {
        if (monsterHp > 0) myChar.CurrentBossHp -= MathF.Min(Damage, monsterHp);
        monsterHp -= Damage;
        _shader?.EnableKeyword(Material.HitEffect);
        Invoke(nameof(HitEffectEnd), HitFlashSeconds);
        if (monsterHp > 0) return;
        _anim?.SetBool("Death", true);
        if (_rigidbody is not null) _rigidbody.Velocity = Vector2.Zero;
        Stage?.StageClear();
        GameObject.Layer = GameLayers.Default;
        if (bossType == BossType.RockBoss) RockBossDeath();
    }

    public void HitEffectEnd() => _shader?.DisableKeyword(Material.HitEffect);

    /// <summary>Half speed for <paramref name="Time"/> s; each slow runs its own timer and the first to end lifts it.</summary>
    public void IndividualSlowCheck(float Time) => StartRoutine(SlowActive(Time));

    public IEnumerator SlowActive(float Time)
    {
        SlowNum = IndividualSlow;
        yield return new WaitForSeconds(Time);
        SlowNum = 1f;
    }
}
