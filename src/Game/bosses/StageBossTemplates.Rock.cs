/*
 * Builds the rock guardian's object tree and the two animation controllers that drive it. The head
 * is made before the anchor and the body parts, because their scripts hold a reference to it.
 * Trunk and head run on separate animators, one on the group and one on the figure, so a parameter
 * set on one does not reach the other. Places and sizes are written in world units and divided by
 * GroupScale before use.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;

namespace Crownfall.Bosses;

// The rock guardian (unit 63): a stone trunk that never walks, standing on the floor at its square, and
// its head (the boss figure) resting in the trunk's socket. The head throws boulders; after each attack
// it crushes one of the room's three lanes (RockLanes). The arms and the back plate fall away at its death.
public static partial class StageBossTemplates
{
    public const string RockGuardianName = "RockGuardian";
    public const int RockGuardianUnit = 63;
    /// <summary>The trunk's centre above the boss square's centre, so its feet stand on the floor below.</summary>
    static readonly Vector2 TrunkAt = new(0f, 1.44f);
    /// <summary>The head's home in the trunk's socket.</summary>
    public static readonly Vector2 RockHeadHome = new(0f, 2.3f);
    const float HeadRadius = 0.7f, AnchorRadius = 0.3f, CrushHeadRadius = 0.3f;
    static readonly Vector2 ArmAt = new(1.375f, 1.19f), PlateAt = new(0f, 2.5f);
    static readonly Vector2 ArmSize = new(0.8f, 2f), PlateSize = new(2.4f, 0.5f);
    const float RockRelease = 0.3f, RockAttackLength = 0.6f;

    static GameObject RockGuardian()
    {
        var sheet = Sheet(RockGuardianName);
        var group = Group(RockGuardianName);
        var trunk = Point(group, "Trunk", TrunkAt).GameObject;
        var body = trunk.AddComponent<SpriteRenderer>();
        body.Sprite = Frame(sheet, "body_0");
        body.SortingOrder = SortingOrder - 2;
        group.AddComponent<Animator>().Controller = RockBodyController(sheet);

        // The circle passed here replaces Figure's box, so the size only places the slow and stun
        // marks: 1.4 / 2 + 0.3 = 1 unit above the head's centre.
        var (head, boss) = Figure(group, RockGuardianName + "(Boss)", sheet, RockHeadController(sheet), new Vector2(2 * HeadRadius, 2 * HeadRadius),
            BossPatternScript.BossType.RockBoss, RockGuardianUnit, new CircleCollider2D { Radius = HeadRadius / GroupScale });
        head.Transform.LocalPosition = new Vector3(RockHeadHome / GroupScale, 0f);
        head.GetComponent<MonsterDestroy>()!.RockBossDeathEffect = DeathEffects.RockDust;
        // A smaller trigger that travels with the head; its own tag and layer keep its contacts
        // apart from those of the head's circle.
        var crushHead = Point(head, BossPatternScript.CrushHeadTag, Vector2.Zero).GameObject;
        crushHead.Tag = BossPatternScript.CrushHeadTag;
        crushHead.Layer = GameLayers.Default;
        crushHead.AddComponent(new CircleCollider2D { Radius = CrushHeadRadius / GroupScale, IsTrigger = true });
        var muzzle = Point(head, "AttackPoint", Vector2.Zero);
        head.AddComponent(new MonsterTargeting { MonsterIndex = RockGuardianUnit, MonsterBolt = HazardTemplates.Boulder, AttackPoint = muzzle });

        // Parented to the group, not the head, so it keeps marking the home place while the head
        // is away.
        var anchor = Point(group, "HeadAnchor", RockHeadHome).GameObject;
        anchor.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        anchor.AddComponent(new CircleCollider2D { Radius = AnchorRadius / GroupScale, IsTrigger = true });
        anchor.AddComponent(new RockBossHeadReturnScript { Head = head });
        boss.RockBossHeadPos = anchor;
        var lanes = Point(group, BossPatternScript.EarthquakeName, RockHeadHome);
        // Cancels the group's scale (5 × 1/5 = 1), so children of this point are laid out in world
        // units.
        lanes.LocalScale = new Vector3(1f / GroupScale, 1f / GroupScale, 1f);

        // One picture serves both arms: the left negates ArmAt.X, the right flips the sprite. From
        // back to front the orders are plate 2, trunk 3, arms 4, head 5.
        BodyPart(group, head, Frame(sheet, "part_0"), new Vector2(-ArmAt.X, ArmAt.Y), ArmSize, flip: false);
        BodyPart(group, head, Frame(sheet, "part_0"), ArmAt, ArmSize, flip: true);
        BodyPart(group, head, Frame(sheet, "part_1"), PlateAt, PlateSize, flip: false, order: SortingOrder - 3);
        return group;
    }

    /// <summary>A part held on the trunk until the head has no hit points; then it falls and is gone on the ground.</summary>
    static void BodyPart(GameObject group, GameObject head, Sprite sprite, Vector2 at, Vector2 size, bool flip, int order = SortingOrder - 1)
    {
        var part = Point(group, "BodyPart", at).GameObject;
        part.Layer = GameLayers.DeathMonster;
        var renderer = part.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.FlipX = flip;
        renderer.SortingOrder = order;
        // Without gravity and with its collider disabled, the part hangs in place and touches
        // nothing until these are changed.
        part.AddComponent(new Rigidbody2D { GravityScale = 0f });
        part.AddComponent(new BoxCollider2D { Size = size / GroupScale, IsTrigger = true, Enabled = false });
        part.AddComponent(new Earth_Guardian_bodyScrpt { MainObject = head });
    }

    /// <summary>The trunk breathes at the room's pace ("Speed"); "Death" is set as the controller stops for good.</summary>
    static AnimatorController RockBodyController(SpriteSheet sheet)
    {
        var controller = new AnimatorController(RockGuardianName + "Body");
        controller.AddFloat("Speed", 1f);
        controller.AddBool("Death");
        var source = sheet.Clip("body")!;
        // The animator sits on the group, so the clip must name the child it draws on; "Trunk" has
        // to match the name given in RockGuardian.
        var clip = new AnimationClip(RockGuardianName + ".body", source.Length, loop: true).Sprites("Trunk", source.FrameTime, [.. source.Frames]);
        controller.AddState("Body", clip).SpeedParameter = "Speed";
        return controller;
    }

    static AnimatorController RockHeadController(SpriteSheet sheet)
    {
        var controller = new AnimatorController(RockGuardianName);
        controller.AddBool("Attack");
        controller.AddBool("Crush");
        controller.AddBool("Death");
        var idle = controller.AddState("Idle", Looping(sheet, "idle"));
        // Four frames of 0.15 s fill the 0.6 s loop, and the boulder leaves at 0.3 s, halfway
        // through the crush_0 pose. Changing RockRelease alone would put frames and length out of
        // step.
        var attackClip = new AnimationClip(RockGuardianName + ".attack", RockAttackLength, loop: true)
            .Sprites("", RockRelease / 2, Frame(sheet, "head_0"), Frame(sheet, "crush_0"), Frame(sheet, "crush_0"), Frame(sheet, "head_0"))
            .Event(0f, nameof(BossPatternScript.BossSound))
            .Event(RockRelease, nameof(MonsterTargeting.RockBossAttack))
            .Event(RockAttackLength, nameof(BossPatternScript.attackEnd));
        var attack = controller.AddState("Attack", attackClip);
        idle.AddTransition(attack).If("Attack");
        attack.AddTransition(idle).IfNot("Attack");
        // Has no end event, so the head stays in this state until code clears "Crush".
        var crushClip = SheetClip(sheet, "crush", loop: false).Event(0f, nameof(BossPatternScript.EarthGuardianCrush));
        var crush = controller.AddState("Crush", crushClip);
        idle.AddTransition(crush).If("Crush");
        crush.AddTransition(idle).IfNot("Crush");
        var deathSource = sheet.Clip("death")!;
        // The length is fixed at 1 s whatever the sheet's death clip lasts, and the last two
        // events are timed to that end, so they must move with it.
        var deathClip = new AnimationClip(RockGuardianName + ".death", 1f, loop: false)
            .Sprites("", deathSource.FrameTime, [.. deathSource.Frames])
            .Event(0f, nameof(MonsterDestroy.EarthGuardianDeathEffect))
            .Event(1f, nameof(MonsterDestroy.MonsterLayerChange))
            .Event(1f, nameof(BossPatternScript.BossDestroySec), 2f);
        var death = controller.AddState("Death", deathClip);
        controller.BaseLayer.AddAnyStateTransition(death).If("Death");
        return controller;
    }
}
