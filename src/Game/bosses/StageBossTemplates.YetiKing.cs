using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Monsters;

namespace Crownfall.Bosses;

// The Yeti King (unit 64): it walks the floor, throws two aimed ice chunks per attack (each leaves an
// ice wall where it lands), leaps, and storms; its icicles and walls come from their own templates.
public static partial class StageBossTemplates
{
    public const string YetiKingName = "YetiKing";
    public const int YetiKingUnit = 64;
    const int YetiKingThrows = 2;
    /// <summary>The body's box in world units, standing on the feet, which are drawn 34 pixels below the picture's pivot.</summary>
    static readonly Vector2 YetiKingSize = new(2.2f, 2.9f);
    const float YetiKingFeetPixels = 34f, YetiKingProbe = 0.4f;
    /// <summary>The attack winds up (arms high, eyes burning) before the chunk flies.</summary>
    const float ThrowRelease = 0.6f, LandingAt = 0.9f, StormIcicles = 0.4f;
    const int LandingThud = 63;

    static GameObject YetiKing()
    {
        var sheet = Sheet(YetiKingName);
        var group = Group(YetiKingName);
        var (figure, boss) = Figure(group, YetiKingName + "(Boss)", sheet, YetiKingController(sheet), YetiKingSize, BossPatternScript.BossType.SnowBoss, YetiKingUnit);
        // The room stands the group on the middle of its square, half a unit above the floor: the feet go on the floor.
        var feet = -YetiKingFeetPixels / sheet.PixelsPerUnit * GroupScale;
        figure.Transform.LocalPosition = new Vector3(0f, (-feet - 0.5f) / GroupScale, 0f);
        figure.GetComponent<Engine.Physics.BoxCollider2D>()!.Offset = new Vector2(0f, feet + YetiKingSize.Y / 2) / GroupScale;
        boss.attackCount = YetiKingThrows;
        boss._layerMask = GameLayers.Mask(GameLayers.Ground);
        boss.wallCheck = Point(figure, "WallCheck", new Vector2(YetiKingSize.X / 2 + 0.1f, feet + 1f));
        boss.wallCheckDistance = YetiKingProbe;
        boss.Icicle = YetiKingPropTemplates.Icicle;
        boss.IceWall = YetiKingPropTemplates.IceWall;
        boss.Blizzard = Blizzard(figure);
        var muzzle = Point(figure, "AttackPoint", new Vector2(1f, 0.6f));
        figure.AddComponent(new MonsterTargeting { MonsterIndex = YetiKingUnit, MonsterBolt = BoltTemplates.YetiKing, TargetShot = true, AttackPoint = muzzle });
        return group;
    }

    /// <summary>The snow round the king while it storms: hidden until then.</summary>
    static GameObject Blizzard(GameObject figure)
    {
        var props = Resources.Load<SpriteSheet>(YetiKingPropTemplates.SheetPath)!;
        var blizzard = Point(figure, "Blizzard", Vector2.Zero).GameObject;
        blizzard.Transform.LocalScale = new Vector3(1f / GroupScale, 1f / GroupScale, 1f);
        blizzard.AddComponent(new SpriteRenderer { Sprite = Frame(props, "blizzard_0"), SortingOrder = SortingOrder + 1 });
        blizzard.AddComponent(new SpriteSheetEffect { Clip = props.Clip("blizzard")!, RemoveWhenDone = false });
        blizzard.SetActive(false);
        return blizzard;
    }

    /// <summary>
    /// Walk (the default), attack, jump and storm while their bools hold, all still while frozen, and the
    /// death from anywhere. The jump's landing sets the icicles falling before its end; each storm loop
    /// grows its icicles and ends.
    /// </summary>
    static AnimatorController YetiKingController(SpriteSheet sheet)
    {
        var controller = new AnimatorController(YetiKingName);
        foreach (var parameter in new[] { "Attack", "Jump", "Storm", "Death" }) controller.AddBool(parameter);
        controller.AddFloat("Stun", 1f);
        var walk = controller.AddState("Walk", Looping(sheet, "walk"));
        var attack = SheetClip(sheet, "attack", loop: true)
            .Event(0f, nameof(BossPatternScript.BossSound))
            .Event(ThrowRelease, nameof(MonsterTargeting.YetiKingAttack));
        attack.Event(attack.Length, nameof(BossPatternScript.attackEnd));
        var jump = SheetClip(sheet, "jump", loop: false)
            .Event(LandingAt, nameof(BossPatternScript.SFXBossSound), LandingThud)
            .Event(LandingAt, nameof(BossPatternScript.YetiKingIcicleTrue));
        jump.Event(jump.Length, nameof(BossPatternScript.YetiKingJumpEnd));
        var storm = SheetClip(sheet, "storm", loop: true).Event(StormIcicles, nameof(BossPatternScript.YetiKingStorm));
        storm.Event(storm.Length, nameof(BossPatternScript.StormEnd));
        foreach (var (name, clip) in new[] { ("Attack", attack), ("Jump", jump), ("Storm", storm) })
        {
            var state = controller.AddState(name, clip);
            state.SpeedParameter = "Stun";
            walk.AddTransition(state).If(name);
            state.AddTransition(walk).IfNot(name);
        }
        walk.SpeedParameter = "Stun";
        var death = SheetClip(sheet, "death", loop: false);
        death.Event(death.Length, nameof(MonsterDestroy.MonsterLayerChange));
        death.Event(death.Length, nameof(BossPatternScript.BossDestroySec), 2f);
        controller.BaseLayer.AddAnyStateTransition(controller.AddState("Death", death)).If("Death");
        return controller;
    }
}
