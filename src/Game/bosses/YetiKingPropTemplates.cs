using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;

namespace Crownfall.Bosses;

/// <summary>
/// The Yeti King's hanging icicle ("Bosses/YetiKingIcicle") and ice wall ("Bosses/YetiKingWall"), at
/// scale 1 from their own sheet. The icicle hangs from its slot by its base and falls as an icicle bolt
/// of unit row 65; the wall stands on its slot by its foot, solid to the hero and hit by monster bolts.
/// </summary>
public static class YetiKingPropTemplates
{
    public const string IciclePath = "Bosses/YetiKingIcicle";
    public const string IceWallPath = "Bosses/YetiKingWall";
    public const string SheetPath = "Sprites/Bosses/Stage/YetiKingProps";
    public const int IcicleRow = 65;
    /// <summary>Icicles and walls draw over the room and behind the monsters.</summary>
    public const int SortingOrder = 4;
    const float IcicleBoltSpeed = 7f;
    /// <summary>The icicle's tip, from its base; the wall's solid part, from its foot (world units).</summary>
    const float TipY = -1.1f, WallWidth = 0.85f, WallHeight = 1.7f;
    /// <summary>The drop line reaches this far when no floor is below.</summary>
    public const float DropLineReach = 12f;

    public static readonly Template Icicle = new(IciclePath, BuildIcicle);
    public static readonly Template IceWall = new(IceWallPath, BuildIceWall);

    public static void Register()
    {
        Resources.RegisterTemplate(IciclePath, BuildIcicle);
        Resources.RegisterTemplate(IceWallPath, BuildIceWall);
    }

    /// <summary>An icicle slot ('I'): its icicle hangs from the top of the square, under the solid square above.</summary>
    public static void IcicleSlot(GameObject slot) => slot.Transform.LocalPosition += new Vector3(0f, 0.5f, 0f);

    /// <summary>
    /// An ice-wall slot ('X'): a raised wall stands with its foot a lift deep in the floor of the square, so
    /// that its one lift on its first frame sets it on the floor.
    /// </summary>
    public static void IceWallSlot(GameObject slot) => slot.Transform.LocalPosition -= new Vector3(0f, 0.5f + MonsterYetiKingWall.Lift, 0f);

    static GameObject BuildIcicle()
    {
        var icicle = new GameObject("YetiKingIcicle");
        icicle.AddComponent(new SpriteRenderer { Sprite = Sheet().Frame("icicle_grow_0"), SortingOrder = SortingOrder });
        var tip = Child(icicle, "AttackPoint", new Vector3(0f, TipY, 0f));
        var warning = Child(icicle, "DropLine", Vector3.Zero);
        warning.GameObject.AddComponent(new LineRenderer { PositionCount = 2, Width = 0.05f, Color = new Color(0.6f, 0.95f, 1f, 0.55f), SortingOrder = SortingOrder - 1 });
        warning.GameObject.SetActive(false);
        icicle.AddComponent<Animator>().Controller = IcicleController(warning.GameObject.Name);
        icicle.AddComponent(new YetiKingIcicle
        {
            MonsterIndex = IcicleRow,
            MonsterBolt = BoltTemplates.Icicle,
            AttackPoint = tip,
            BoltSpeed = IcicleBoltSpeed,
            ForwardShot = true,
        });
        return icicle;
    }

    /// <summary>Grows, then hangs; from either, "Attack" plays the warning and the fall.</summary>
    static AnimatorController IcicleController(string warning)
    {
        var controller = new AnimatorController("YetiKingIcicle");
        controller.AddBool("Attack");
        var grow = controller.AddState("Grow", Clip("icicle_grow"));
        var hang = controller.AddState("Hang", Clip("icicle"));
        grow.AddTransition(hang).AtExitTime();
        var source = Sheet().Clip("icicle_attack")!;
        var fall = Clip("icicle_attack");
        fall.Active(warning, new Keyframe<bool>(0f, true), new Keyframe<bool>(source.Length - 2 * source.FrameTime, false));
        fall.Event(source.Length - 2 * source.FrameTime, nameof(YetiKingIcicle.YetiKing_IcicleAttack));
        fall.Event(source.Length, nameof(YetiKingIcicle.MonsterDestroy));
        controller.BaseLayer.AddAnyStateTransition(controller.AddState("Attack", fall)).If("Attack");
        return controller;
    }

    static GameObject BuildIceWall()
    {
        var wall = new GameObject("IceWall") { Tag = "YetiKingWall", Layer = GameLayers.YetiKingWall };
        wall.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        wall.AddComponent(new BoxCollider2D { Size = new Vector2(WallWidth, WallHeight), Offset = new Vector2(0f, WallHeight / 2) });
        wall.AddComponent(new SpriteRenderer { Sprite = Sheet().Frame("icewall_0"), SortingOrder = SortingOrder });
        var controller = new AnimatorController("YetiKingWall");
        controller.AddBool("Thaw");
        var stand = controller.AddState("Stand", Clip("icewall"));
        var thawClip = Clip("thaw");
        thawClip.Event(thawClip.Length, nameof(MonsterYetiKingWall.DestroyObj));
        stand.AddTransition(controller.AddState("Thaw", thawClip)).If("Thaw");
        wall.AddComponent<Animator>().Controller = controller;
        wall.AddComponent<MonsterYetiKingWall>();
        return wall;
    }

    static Transform Child(GameObject parent, string name, Vector3 at)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        child.Transform.LocalPosition = at;
        return child.Transform;
    }

    static AnimationClip Clip(string name) =>
        AnimationClip.FromSpriteClip(Sheet().Clip(name) ?? throw new InvalidOperationException($"{SheetPath} has no clip \"{name}\"."), name: "YetiKing." + name);

    static SpriteSheet Sheet() =>
        Resources.Load<SpriteSheet>(SheetPath) ?? throw new InvalidOperationException($"The Yeti King's props need the sprite sheet \"{SheetPath}\".");
}
