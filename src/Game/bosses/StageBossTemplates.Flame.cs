using System.Numerics;
using Crownfall.Engine;
using Crownfall.Monsters;

namespace Crownfall.Bosses;

// The flame boss (unit 60): three aimed fireballs per cycle, the last with two more at 45 degrees;
// then monsters through portals and a teleport through its magic circle, which fires a ring of eight.
public static partial class StageBossTemplates
{
    public const string FlameBossName = "FlameBoss";
    public const int FlameBossUnit = 60;
    const int FlameBossAttacks = 3;
    /// <summary>The figure's box in world units.</summary>
    static readonly Vector2 FlameBossSize = new(1.8f, 3.6f);
    /// <summary>The fireball swells in the raised hand, ahead of the figure.</summary>
    static readonly Vector2 Muzzle = new(1.5f, 0.8f);
    /// <summary>The summon holder's offset from the group's origin: the summon spots then spread round the room's middle.</summary>
    static readonly Vector2 SummonOrigin = new(-1f, -4f);
    /// <summary>The flame boss's attack: the fireball grows in its hands before it flies.</summary>
    const float AttackRelease = 0.6f, AttackLength = 0.9f;
    /// <summary>The circle: it glows up, the boss shows again, the ring fires, the circle fades.</summary>
    const float CircleFull = 0.3f, CirclePaidIn = 0.5f, CircleShot = 0.8f, CircleEnd = 1.2f;
    const string SummonedFlyer = "Bat";

    static GameObject FlameBoss()
    {
        var sheet = Sheet(FlameBossName);
        var group = Group(FlameBossName);
        var (figure, boss) = Figure(group, FlameBossName + "(Boss)", sheet, FlameController(sheet), FlameBossSize, BossPatternScript.BossType.FlameBoss, FlameBossUnit);
        boss.attackCount = FlameBossAttacks;
        boss.RecallPortal = FlamePortal;
        boss.SummonedMonster = Resources.Load<Template>(MonsterTemplates.Folder + SummonedFlyer);
        var muzzle = Point(figure, "AttackPoint", Muzzle);
        figure.AddComponent(new MonsterTargeting { MonsterIndex = FlameBossUnit, MonsterBolt = BoltTemplates.Fireball, TargetShot = true, AttackPoint = muzzle });

        var summons = Point(group, "FlameBossSummonePos", SummonOrigin);
        summons.LocalScale = new Vector3(1f / GroupScale, 1f / GroupScale, 1f);
        boss.FlameBossSummonePos = summons.GameObject;
        MagicCircle(group, figure, sheet);
        return group;
    }

    static AnimatorController FlameController(SpriteSheet sheet)
    {
        var controller = new AnimatorController(FlameBossName);
        controller.AddBool("Attack");
        controller.AddBool("Death");
        controller.AddFloat("Stun", 1f);
        var idle = controller.AddState("Idle", Looping(sheet, "idle"));
        idle.SpeedParameter = "Stun";
        var attackClip = new AnimationClip(FlameBossName + ".attack", AttackLength, loop: true)
            .Sprites("", AttackRelease / 2, Frame(sheet, "attack_0"), Frame(sheet, "attack_1"), Frame(sheet, "idle_0"))
            .Event(0f, nameof(BossPatternScript.BossSound))
            .Event(AttackRelease, nameof(MonsterTargeting.Attack))
            .Event(AttackLength, nameof(BossPatternScript.attackEnd));
        var attack = controller.AddState("Attack", attackClip);
        attack.SpeedParameter = "Stun";
        idle.AddTransition(attack).If("Attack");
        attack.AddTransition(idle).IfNot("Attack");
        var deathClip = SheetClip(sheet, "death", loop: false);
        deathClip.Event(deathClip.Length, nameof(MonsterDestroy.MonsterLayerChange))
            .Event(deathClip.Length, nameof(BossPatternScript.BossDestroySec), 2f);
        var death = controller.AddState("Death", deathClip);
        controller.BaseLayer.AddAnyStateTransition(death).If("Death");
        return controller;
    }

    /// <summary>
    /// "PadeIn_Circle": the ring of fire behind the boss, unseen until a teleport plays its clip: it opens
    /// and glows (the warning), the boss shows again, the ring of bolts flies, and the circle fades.
    /// </summary>
    static void MagicCircle(GameObject group, GameObject figure, SpriteSheet sheet)
    {
        var circle = Point(group, BossPatternScript.MagicCircleName, Vector2.Zero).GameObject;
        var renderer = circle.AddComponent<SpriteRenderer>();
        renderer.Sprite = Frame(sheet, "flamecircle_0");
        renderer.SortingOrder = SortingOrder - 1;
        renderer.Color = Color.White with { A = 0f };
        var turns = sheet.Clip("flamecircle")!;
        var clip = new AnimationClip(FlameBossName + ".circle", CircleEnd)
            .Sprites("", turns.FrameTime, [.. Enumerable.Range(0, (int)MathF.Round(CircleEnd / turns.FrameTime)).Select(i => turns.Frames[i % turns.Frames.Count])])
            .Alpha("", (0f, 0f), (CircleFull, 1f), (CircleShot, 1f), (CircleEnd, 0f))
            .Scale("", (0f, new Vector3(0.5f, 0.5f, 1f)), (CircleFull, Vector3.One), (CircleEnd, new Vector3(1.15f, 1.15f, 1f)))
            .Event(CirclePaidIn, nameof(MagicCircleScript.BossPaidIn))
            .Event(CircleShot, nameof(MagicCircleScript.FadeInShot))
            .Event(CircleEnd, nameof(MagicCircleScript.AnimEnabled));
        var controller = new AnimatorController(FlameBossName + "Circle");
        controller.AddState("Circle", clip);
        circle.AddComponent(new Animator { Controller = controller });
        circle.AddComponent(new MagicCircleScript { BossObject = figure });
    }

    /// <summary>The flame portal a summon comes through; tagged like every summoning portal, so the door waits while one is open.</summary>
    static readonly Template FlamePortal = new("Effects/FlamePortal", () =>
    {
        var portal = new GameObject("RecallPortal") { Tag = "Summon" };
        var picture = Point(portal, "Picture", Vector2.Zero).GameObject;
        picture.Transform.LocalScale = new Vector3(GroupScale, GroupScale, 1f);
        picture.AddComponent<SpriteRenderer>().SortingOrder = SortingOrder - 1;
        picture.AddComponent(new SpriteSheetEffect { Clip = Sheet(FlameBossName).Clip("flameportal")!, RemoveWhenDone = false });
        return portal;
    });

    static AnimationClip Looping(SpriteSheet sheet, string name) => SheetClip(sheet, name, loop: true);

    static Sprite Frame(SpriteSheet sheet, string name) =>
        sheet.Frame(name) ?? throw new InvalidOperationException($"{sheet.Path} has no frame \"{name}\".");
}
