using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;

namespace Crownfall.Bosses;

// The forest boss (unit 61): she floats between the waypoints, fires a gapped fan of thorns from her
// centre and, as each attack ends, splits: her copies (flyers, unit 62) come through portals on five of
// her waypoints, and each spent waypoint leaves her walk, so a room's waypoints bound her copies and
// she comes to a stop once fewer than two are left. Four thorn vine layouts wait beside her; the room's
// vine marks fill them (ForestVines).
public static partial class StageBossTemplates
{
    public const string ForestBossName = "ForestBoss";
    public const int ForestBossUnit = 61, ForestCopyUnit = 62;
    /// <summary>Copies of the other split, straight out of her at fixed offsets (with the waypoint summons off).</summary>
    const int ForestCopies = 3;
    static readonly Vector2 ForestBossSize = new(1.6f, 2.6f);
    /// <summary>The copies' picture scale: a little over half her size.</summary>
    const float CopyScale = 3.5f, CopyRadius = 0.5f;
    /// <summary>Her attack: the arms rise, the thorns fly, she splits.</summary>
    const float ForestRelease = 0.3f, ForestAttackLength = 0.6f;

    static GameObject ForestBoss()
    {
        var sheet = Sheet(ForestBossName);
        var group = Group(ForestBossName);
        var (figure, boss) = Figure(group, BossPatternScript.ForestBossName, sheet, ForestController(sheet), ForestBossSize,
            BossPatternScript.BossType.NaturalBoss, ForestBossUnit);
        // She floats while she lives and falls when she dies, so her body is dynamic without gravity.
        var body = figure.GetComponent<Rigidbody2D>()!;
        body.BodyType = RigidbodyType2D.Dynamic;
        body.GravityScale = 0f;
        boss.DivisionCount = ForestCopies;
        boss.MiddleDivisionCheck = true;
        boss.RecallPortal = MonsterTemplates.RecallPortal;
        boss.SummonedMonster = ForestCopy;
        boss.GroundCheck = Point(figure, "GroundCheck", new Vector2(0f, -ForestBossSize.Y / 2));
        figure.AddComponent(new MonsterTargeting { MonsterIndex = ForestBossUnit, MonsterBolt = BoltTemplates.Plain });
        ForestVines.Layouts(group, boss);
        return group;
    }

    static AnimatorController ForestController(SpriteSheet sheet)
    {
        var controller = new AnimatorController(ForestBossName);
        controller.AddBool("Attack");
        controller.AddBool("Death");
        controller.AddBool("Ground");
        var idle = controller.AddState("Idle", Looping(sheet, "idle"));
        var attackClip = new AnimationClip(ForestBossName + ".attack", ForestAttackLength, loop: true)
            .Sprites("", ForestRelease / 2, Frame(sheet, "attack_0"), Frame(sheet, "attack_1"), Frame(sheet, "division_0"), Frame(sheet, "idle_0"))
            .Event(0f, nameof(BossPatternScript.BossSound))
            .Event(ForestRelease, nameof(MonsterTargeting.Natural_GreenEyesAttack))
            .Event(ForestAttackLength, nameof(BossPatternScript.DivisionPattern))
            .Event(ForestAttackLength, nameof(BossPatternScript.attackEnd));
        var attack = controller.AddState("Attack", attackClip);
        idle.AddTransition(attack).If("Attack");
        attack.AddTransition(idle).IfNot("Attack");
        // She falls in her death pose; the landing lays her down, and the room clears once she lies still.
        var fall = controller.AddState("Death", SheetClip(sheet, "death", loop: false));
        controller.BaseLayer.AddAnyStateTransition(fall).If("Death");
        var groundSource = sheet.Clip("ground")!;
        var landed = new AnimationClip(ForestBossName + ".ground", 1f, loop: false)
            .Sprites("", groundSource.FrameTime, [.. groundSource.Frames])
            .Event(0f, nameof(MonsterDestroy.MonsterDeathEffect))
            .Event(1f, nameof(MonsterDestroy.MonsterLayerChange))
            .Event(1f, nameof(BossPatternScript.BossDestroySec), 2f);
        var ground = controller.AddState("Ground", landed);
        fall.AddTransition(ground).If("Ground");
        return controller;
    }

    /// <summary>Her copy: a chasing flyer in her looks, whose hits also lower the boss bar; it drops nothing.</summary>
    static readonly Template ForestCopy = new(MonsterTemplates.Folder + "ForestBossCopy", () =>
    {
        var sheet = Sheet(ForestBossName);
        var animations = new FlyerController(sheet, "ForestBossCopy").Death();
        var (root, body, brain) = FlyerBody.Build("ForestBossCopy", sheet, animations, ForestCopyUnit, CopyScale, CopyRadius);
        body.traceType = true;
        brain.NaturalDivisionCheck = true;
        brain.Non_DropCheck = true;
        var copy = new GameObject(BossPatternScript.ForestCopyName);
        copy.Transform.SetParent(root.Transform, worldPositionStays: false);
        copy.AddComponent(new BossPatternScript { bossType = BossPatternScript.BossType.NaturalBossDivision, MonsterIndex = ForestCopyUnit });
        return root;
    });
}
