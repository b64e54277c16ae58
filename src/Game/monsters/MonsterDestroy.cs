using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Monsters;

/// <summary>
/// What a monster leaves when it dies, raised by its death clip: the death effects, the switch to the
/// corpse layer and tag, its removal, the trap or ring of bolts of a trap leaver and the hero's ring
/// of skill bolts. It sits on a ground monster's root (directly under the room's "Monster" node) or on
/// a flyer's picture, whose parent is the flyer's root.
/// </summary>
public sealed class MonsterDestroy : Component
{
    /// <summary>What a monster leaves where it dies.</summary>
    public enum TrapType
    {
        NotTrapMonster = 0,
        /// <summary>A trap object stays where the monster died.</summary>
        InstallationTypeTrap = 1,
        /// <summary>A ring of six bolts.</summary>
        CircleProjectileTrap = 2,
    }

    public const string RoomMonsterNode = "Monster";
    const float EffectSeconds = 2.5f;
    const float RingBoltSeconds = 2f;
    const float BossRoomEffectScale = 0.8f;
    /// <summary>The monster whose trap explodes with its own row's damage.</summary>
    const int ExplodingTrapRow = 10;
    /// <summary>The in-run skill that makes every death ring out hero bolts.</summary>
    const int DeathRingSkill = 10;
    const float DeathRingSpeed = 3.5f;
    /// <summary>No ring bolt flies straight up or straight down.</summary>
    static readonly float[] ringAngles = [0f, 45f, 135f, 180f, 225f, 315f];

    public MyObject myChar = null!;
    /// <summary>The unit row that gives the ring bolts their speed and damage.</summary>
    public int MonsterIndex;
    public TrapType traptypes;
    public Template? DeathEffect;
    /// <summary>Always created.</summary>
    public Template? DeathEffect2;
    public Template? RockBossDeathEffect;
    /// <summary>The trap of an installed trap, or the bolt of the ring.</summary>
    public Template? TrapObject;
    /// <summary>The hero's skill bolt of the death ring.</summary>
    public Template? SkillObject;
    /// <summary>The monster-projectile holder.</summary>
    public GameObject? MonsterProjectile;
    /// <summary>Where the main effect and the rings appear, when set.</summary>
    public Transform? DeathEffectPos;
    public float DestroySecond;
    /// <summary>A flyer hides its picture as it dies.</summary>
    public bool SpriteFalseCheck;
    public bool ObjectDestroyCheck;
    /// <summary>The monster leaves a trap or a ring.</summary>
    public bool DeathTrap;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        MonsterProjectile = GameObject.Find(MonsterTargeting.HolderName);
    }

    Transform? Holder => MonsterProjectile.IsAlive() ? MonsterProjectile.Transform : null;

    /// <summary>The death effects, then the monster's removal and what it leaves, by where it sits.</summary>
    public void MonsterDeathEffect()
    {
        Effect(Made(DeathEffect2, nameof(DeathEffect2)), Transform.Position);
        if (DeathEffectPos is null)
        {
            if (ObjectDestroyCheck)
            {
                Destroy(GameObject, DestroySecond);
                MarkDead(GameObject);
            }
            if (DeathEffect is null) return;
            var main = Effect(DeathEffect, Transform.Position);
            if (myChar.Stage % 10 == 0) main.Transform.LocalScale = new Vector3(BossRoomEffectScale);
        }
        else
        {
            if (DeathEffect is null) return;
            Effect(DeathEffect, DeathEffectPos.Position);
        }

        var parent = Transform.Parent;
        if (parent is null || parent.Name == RoomMonsterNode) LeaveBehind();
        else if (SpriteFalseCheck)
        {
            GameObject.SetActive(false);
            Destroy(parent.GameObject, DestroySecond);
        }
        else
        {
            MarkDead(GameObject);
            if (ObjectDestroyCheck) Destroy(parent.GameObject, DestroySecond);
        }
    }

    /// <summary>A ground monster goes, or leaves its trap or ring.</summary>
    void LeaveBehind()
    {
        if (!DeathTrap)
        {
            Destroy(GameObject, EffectSeconds);
            MarkDead(GameObject);
            return;
        }
        switch (traptypes)
        {
            case TrapType.InstallationTypeTrap: InstallTrap(); break;
            case TrapType.CircleProjectileTrap:
                Ring();
                Destroy(GameObject, DestroySecond);
                break;
        }
    }

    /// <summary>The trap hurts with the monster's own row damage, unscaled; the bomb bug's trap explodes with it.</summary>
    void InstallTrap()
    {
        MarkDead(GameObject);
        var trap = Made(TrapObject, nameof(TrapObject)).Instantiate(Holder, Transform.Position, 0f);
        trap.Transform.LocalScale = new Vector3(1f, 1f, 0f);
        var index = GetComponent<MonsterScript>()?.MonsterIndex ?? MonsterIndex;
        if (trap.GetComponent<TrapDamage>() is { } damage && UnitRow(index) is { } row) damage.Damage = row.Damage;
        if (index == ExplodingTrapRow && trap.GetComponent<IExplosionDamage>() is { } explosion && UnitRow(ExplodingTrapRow) is { } bomb)
            explosion.Damage = bomb.Damage;
        Destroy(trap, DestroySecond);
    }

    /// <summary>Six bolts of the ring row's speed and damage (times the room's multiplier) from the ring point.</summary>
    void Ring()
    {
        var template = Made(TrapObject, nameof(TrapObject));
        var at = (DeathEffectPos ?? throw new InvalidOperationException($"{GameObject.Path}: a ring needs its DeathEffectPos.")).Position;
        var row = UnitRow(MonsterIndex);
        foreach (var angle in ringAngles)
        {
            var bolt = template.Instantiate(Holder, at, angle);
            if (bolt.GetComponent<IMonsterBolt>() is { } stats && row is not null)
            {
                stats.BoltSpeed = row.BoltSpeed;
                stats.Damage = row.Damage * myChar.MultiDamage;
            }
            Destroy(bolt, RingBoltSeconds);
        }
    }

    /// <summary>With the death-ring skill, eight hero skill bolts fly out from where the monster died.</summary>
    public void PlayerSkillTrap()
    {
        if (GameManager.Instance?.PlayerSkill is not { } skills || skills.Count <= DeathRingSkill || skills[DeathRingSkill] < 1) return;
        var template = Made(SkillObject, nameof(SkillObject));
        var at = traptypes == TrapType.CircleProjectileTrap && DeathEffectPos is not null ? DeathEffectPos.Position : Transform.Position;
        for (var angle = 0; angle < 360; angle += 45)
        {
            var bolt = template.Instantiate(null, at, angle);
            if (bolt.GetComponent<PlayerSkillProjectile>() is { } skill) skill.BoltSpeed = DeathRingSpeed;
            Destroy(bolt, RingBoltSeconds);
        }
    }

    public void EarthGuardianDeathEffect() => Effect(Made(RockBossDeathEffect, nameof(RockBossDeathEffect)), Transform.Position);

    public void MonsterLayerChange() => MarkDead(GameObject);

    /// <summary>The main effect alone; it removes itself.</summary>
    public void DeathEffectSolo() => Made(DeathEffect, nameof(DeathEffect)).Instantiate(null, Transform.Position, 0f);

    /// <summary>The corpse layer and tag: hero shots and the hero's monster list no longer see it.</summary>
    public static void MarkDead(GameObject target)
    {
        target.Layer = GameLayers.DeathMonster;
        target.Tag = MonsterScript.DeathTag;
    }

    GameObject Effect(Template template, Vector3 at)
    {
        var effect = template.Instantiate(null, at, 0f);
        Destroy(effect, EffectSeconds);
        return effect;
    }

    Template Made(Template? template, string field) =>
        template ?? throw new InvalidOperationException($"{GameObject.Path}: MonsterDestroy needs its {field} here.");

    static UnitTemplate? UnitRow(int index) => GameManager.Instance?.UnitDataMgr.GetTemplate(index);
}
