using System.Collections;
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Bosses;

// Hits, the individual slow, death with the crown and the key, the costume layers, the skill
// cooldown, and the small handlers the boss's clips call.
public sealed partial class FinalBossPattern
{
    public const float HitFlashSeconds = 0.1f;
    public const float SlowFactor = 0.5f;
    const int DeathSound = 20, CrownSound = 21;

    /// <summary>A hit: flash, lose HP (the targeting keeps a copy); at 0 or below the boss falls.</summary>
    public void AttackHit(float Damage)
    {
        _shader?.EnableKeyword(Material.HitEffect);
        Invoke(nameof(HitEffectEnd), HitFlashSeconds);
        monsterHp -= Damage;
        if (GetComponent<FinalBossTargeting>() is { } targeting) targeting.monsterHp = monsterHp;
        if (monsterHp > 0) return;
        SoundManager.Instance?.PlaySfx(DeathSound, 1f);
        _anim?.SetBool("Death", true);
        if (_rigidbody is { } body) body.Velocity = Vector2.Zero;
        GameObject.Layer = GameLayers.DeathMonster;
        GameObject.Tag = "DeathMonster";
        if (myChar.Tutorial) RoomManager.Instance.TutoCheck = 1;
    }

    public void HitEffectEnd() => _shader?.DisableKeyword(Material.HitEffect);

    /// <summary>Half speed for <paramref name="Time"/> s; overlapping slows run side by side and the first to end restores full speed.</summary>
    public void IndividualSlowCheck(float Time) => StartRoutine(Slowed(Time));

    IEnumerator Slowed(float seconds)
    {
        SlowNum = SlowFactor;
        yield return new WaitForSeconds(seconds);
        SlowNum = 1f;
    }

    /// <summary>Death clip: the crown at "Crown" and the key at "KeyPos", both in the room at the figures' scale.</summary>
    public void CrownCreate()
    {
        var room = Transform.Parent?.Parent?.Parent;
        Leave(Crown, "Crown", room);
        Leave(BoxKey, "KeyPos", room);
    }

    void Leave(Template? template, string point, Transform? room)
    {
        if (template is null) return;
        var at = Transform.Find(point)?.Position ?? Transform.Position;
        var made = template.Instantiate(null, at, 0f);
        made.Transform.SetParent(room, worldPositionStays: true);
        made.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 0f);
    }

    public void CrownDropSound() => SoundManager.Instance?.PlaySfx(CrownSound, 1f);

    /// <summary>The death clip's last event; the run's win is the flag the frame step keeps setting.</summary>
    public void RegalonBossKill() { }

    public void RoomNum_1() => RoomPhase(1);
    public void RoomNum_2() => RoomPhase(2);
    public void RoomNum_3() => RoomPhase(3);

    void RoomPhase(int number)
    {
        if (instance?.RoomManagerObj is { } rooms && rooms.ActiveSelf) RoomManager.Instance.RoomNum = number;
    }

    public void OutLineOn() => _shader?.EnableKeyword(Material.Outline);
    public void OutLineOff() => _shader?.DisableKeyword(Material.Outline);

    /// <summary>The boss cannot be hit; the archer also stops in the air.</summary>
    public void ColliderEnabled()
    {
        if (_collider is not null) _collider.Enabled = false;
        if (throneType == ThroneType.Archer && _rigidbody is { } body) body.Constraints = RigidbodyConstraints2D.FreezeAll;
    }

    public void CenterTeleport() => Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);

    public void SkillEffectOff() => SkillEffectObject?.SetActive(false);

    public void BossSkill() { }

    /// <summary>Counts down to the next skill (never in the tutorial), then starts the class's skill.</summary>
    void SkillCountdown()
    {
        if (myChar.Tutorial)
        {
            isSkill = false;
            return;
        }
        if (SkillCoolTime > 0f)
        {
            SkillCoolTime -= Time.DeltaTime;
            return;
        }
        isSkill = true;
        SkillStart();
    }

    void SkillStart()
    {
        switch (throneType)
        {
            case ThroneType.Swordsman:
                _anim?.SetBool("Casting", true);
                Freeze(Hold);
                SkillEffect = true;
                break;
            case ThroneType.Warrior:
                _anim?.SetBool("Casting", true);
                SkillEffect = true;
                WhirlwindTime = WhirlwindSeconds;
                break;
            case ThroneType.Corrupted_Swordsman:
                Freeze(Hold);
                SkillEffect = true;
                _anim?.SetBool(Corrupted_Swordsman_SkillType == 0 ? "Casting" : "Casting2", true);
                break;
            case ThroneType.Archer:
                _anim?.SetBool("Casting", true);
                Freeze(Hold);
                SkillEffect = true;
                break;
            case ThroneType.Ninja:
                // The count waits for the clip's own start, which would otherwise come a frame too late.
                NinjaSkillCnt = SkillRow?.N_ProjectileNo ?? 0;
                _anim?.SetBool("Casting", true);
                break;
            default:
                // The wizard and the skeleton king: their cast clip carries the whole skill.
                _anim?.SetBool("Casting", true);
                break;
        }
    }

    void SkillStep()
    {
        switch (throneType)
        {
            case ThroneType.Swordsman or ThroneType.Corrupted_Swordsman: DashStep(); break;
            case ThroneType.Warrior: WarriorStep(); break;
            case ThroneType.Archer: ArcherStep(); break;
            case ThroneType.Ninja: NinjaStep(); break;
        }
    }

    /// <summary>The throne hero's costume as layer weights: layers 1..5 hold costume looks 1..5.</summary>
    public void CostumeLayers(int costume)
    {
        if (_anim is not { } anim) return;
        switch (costume)
        {
            case 0:
                for (var layer = 0; layer <= 4; layer++) anim.SetLayerWeight(layer, 0f);
                break;
            case >= 1 and <= 4:
                for (var layer = 1; layer <= 5; layer++) anim.SetLayerWeight(layer, layer == costume ? 1f : 0f);
                break;
            case 5:
                anim.SetLayerWeight(3, 0f);
                anim.SetLayerWeight(4, 0f);
                anim.SetLayerWeight(6, 0f);
                anim.SetLayerWeight(5, 1f);
                break;
        }
    }
}
