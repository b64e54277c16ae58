using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Crownfall.Monsters;
using Crownfall.Stage;

namespace Crownfall.Bosses;

/// <summary>
/// The final boss as rooms place it ("Monsters/FinalBoss"): a holder at its square with the boss
/// figure inside, so that the crown and the key land in the room three levels up. The figure takes the
/// class and the look of the hero on the throne when the room is built: Knight to Ninja become the
/// Swordsman to Ninja classes on unit rows 24 to 28, in the throne hero's costume, shooting that hero's
/// shots. Also the basic shots and the crown.
/// </summary>
public static class FinalBossTemplates
{
    public const string Name = "FinalBoss";
    public const string Path = MonsterTemplates.Folder + Name;
    public const string CrownPath = "Pickups/Crown";
    public const int FirstClassRow = 24;
    /// <summary>The near-hero probe's radius and the basic shots' speed, in world units.</summary>
    public const float MoveCheckRange = 1.5f, OrbSpeed = 7f;
    public const int SortingOrder = 6;
    const float S = FinalBossPattern.FigureScale;
    /// <summary>The figure's feet and body, in world units from the picture's pivot.</summary>
    const float FeetY = -0.9f, BodyWidth = 0.9f, BodyHeight = 1.8f, WallCheckDistance = 1.2f;
    static readonly string[] classFolders = ["SwordMan", "Warrior", "Archer", "Wizard", "Ninja"];
    /// <summary>The tutorial's old king: his own look, the Knight's great-sword shots.</summary>
    const string OldKingFolder = "SkeletonKing", OldKingShots = "SwordMan";

    public static void Register()
    {
        Resources.RegisterTemplate(Path, Build);
        Resources.RegisterTemplate(CrownPath, FinalBossCrown.Build);
    }

    /// <summary>The throne hero's index, held to the five heroes (the Warrior when the profile names none of them).</summary>
    public static int ThroneHero(MyObject profile) => profile.RegalonHeroNum is >= 0 and <= 4 ? profile.RegalonHeroNum : 1;

    static GameObject Build()
    {
        var profile = MyObject.MyChar;
        var hero = ThroneHero(profile);
        var holder = new GameObject(Name);
        var boss = Figure(hero, profile.Tutorial);
        boss.Transform.SetParent(holder.Transform, worldPositionStays: false);
        var pattern = boss.GetComponent<FinalBossPattern>()!;
        pattern.RSwordParent = SwordSlots(holder, "RSwordParent", RightSideX);
        pattern.LSwordParent = SwordSlots(holder, "LSwordParent", LeftSideX);
        pattern.TopArrowPos = ArrowPoints(holder);
        return holder;
    }

    /// <summary>
    /// The throne hero's champion; in the tutorial the old king, the skeleton king who sits on its throne,
    /// on the tutorial boss's own unit row (its few hit points, slow blows and reach) with spinning shots.
    /// </summary>
    static GameObject Figure(int hero, bool tutorial)
    {
        var shotType = tutorial ? BossType.Tutorial : (BossType)(hero + 1);
        var type = tutorial ? ThroneType.SkeletonKing : (ThroneType)hero;
        var looks = tutorial ? OldKingFolder : classFolders[hero];
        var folder = tutorial ? OldKingShots : classFolders[hero];
        var shotClass = tutorial ? FinalBossSword_Projectile.ThroneType.SwordMan : (FinalBossSword_Projectile.ThroneType)hero;
        var boss = new GameObject(Name + looks) { Tag = "Monster", Layer = GameLayers.Monster };
        boss.Transform.LocalScale = new Vector3(S, S, 1f);
        var body = boss.AddComponent<Rigidbody2D>();
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        body.SharedMaterial = HeroTemplates.Slippery;
        boss.AddComponent<BoxCollider2D>().Size = new Vector2(BodyWidth, BodyHeight) / S;
        var renderer = boss.AddComponent<SpriteRenderer>();
        renderer.Sprite = (tutorial ? FinalBossAnimations.OneLook(looks) : FinalBossAnimations.Sheet(looks, 0)).Frame("idle_0");
        renderer.SortingOrder = SortingOrder;
        renderer.SharedMaterial = new Material(Name);
        boss.AddComponent<Animator>().Controller = FinalBossAnimations.Build(looks, type, costumes: !tutorial);

        var effect = Point(boss, "Effect", 0f, BodyHeight / 2 + 0.3f);
        var slow = Point(effect.GameObject, "Slow", 0f, 0f);
        slow.LocalScale = new Vector3(0.1f, 0.1f, 1f);
        slow.GameObject.AddComponent(new SpriteRenderer { Sprite = Frame("Sprites/Effects/Combat", "hit_ice_0"), SortingOrder = SortingOrder + 1 });
        slow.GameObject.SetActive(false);
        Point(boss, "Crown", 0f, BodyHeight / 2);
        Point(boss, "KeyPos", 0.6f, 0f);
        Point(boss, "HitPoint", 0f, 0f);

        var pattern = boss.AddComponent(new FinalBossPattern
        {
            throneType = type,
            MonsterIndex = tutorial ? FinalBossTargeting.TutorialRow : FirstClassRow + hero,
            _layerMask = MonsterBody.GroundMask,
            _PlayerlayerMask = GameLayers.Mask(GameLayers.Player),
            Crown = Resources.Load<Template>(CrownPath),
            BoxKey = Resources.Load<Template>(StageItemTemplates.BoxKeyPath),
            wallCheckDistance = WallCheckDistance,
            MoveCheckRange = MoveCheckRange,
            AttackPoint = Point(boss, "AttackPoint", 0.3f, 0.2f),
            wallCheck = Point(boss, "WallCheck", BodyWidth / 2, 0f),
            wallCheckRight = Point(boss, "WallCheckRight", 0f, 0f),
            wallCheckLeft = Point(boss, "WallCheckLeft", 0f, 0f),
            groundCheck = Point(boss, "GroundCheck", 0f, FeetY),
            SkillEffectObject = Whirlwind(boss),
            SkillProjectile = FinalBossSkillShots.Of(folder, shotClass),
        });
        boss.AddComponent(new FinalBossTargeting
        {
            MonsterIndex = pattern.MonsterIndex,
            bossType = shotType,
            LayerPoint = type == ThroneType.Archer,
            _layerMask = GameLayers.Mask(GameLayers.Player),
            AttackPoint = pattern.AttackPoint,
            OrbSpeed = OrbSpeed,
            PlayerBolt = [.. Enumerable.Range(0, ShotTemplates.WeaponLooks).Select(look => FinalBossShots.Shot(folder, look, shotType))],
            BoltHitEffect = [HitEffects.Plain, HitEffects.Flame],
            _lineRender = type == ThroneType.Archer ? AimLine(boss) : null,
        });
        return boss;
    }

    /// <summary>The archer's thin red line from its muzzle to the hero, in world space.</summary>
    static LineRenderer AimLine(GameObject boss) =>
        boss.AddComponent(new LineRenderer { PositionCount = 2, Width = 0.03f, Color = new Color(1f, 0.2f, 0.2f, 0.6f), SortingOrder = SortingOrder - 1 });

    /// <summary>
    /// One side's sword slots along a wall of the throne room: the first two are the boss's own
    /// teleport points, above the ledges and on the floor, then four between them, so a side always
    /// holds a free slot per sword. Offsets are from the boss's square, in the ninth column of the
    /// room's bottom row.
    /// </summary>
    static GameObject SwordSlots(GameObject holder, string name, float x)
    {
        var parent = new GameObject(name);
        parent.Transform.SetParent(holder.Transform, worldPositionStays: false);
        foreach (var y in SlotHeights)
        {
            var slot = new GameObject("Slot");
            slot.Transform.SetParent(parent.Transform, worldPositionStays: false);
            slot.Transform.LocalPosition = new Vector3(x, y, 0f);
        }
        return parent;
    }

    /// <summary>
    /// Lines the slots along the side walls and the rain's points up with the room the boss stands in,
    /// at square (<paramref name="col"/>, <paramref name="row"/>) of <paramref name="plan"/>: the slots
    /// are laid out for a boss in the middle of an 18-column room, and one standing elsewhere would
    /// teleport into a side wall or beyond it, where no shot reaches it. A slot that falls inside a block
    /// of ground moves to the nearest open square of its column, so no sword starts inside the ground.
    /// </summary>
    public static void FitToRoom(GameObject holder, RoomPlan plan, int col, int row)
    {
        if (holder.GetComponentInChildren<FinalBossPattern>(includeInactive: true) is not { } pattern) return;
        var at = plan.CellCentre(col, row);
        var left = new Vector3(plan.CellCentre(1, row).X - at.X - LeftSideX, 0f, 0f);
        var right = new Vector3(plan.CellCentre(plan.Width - 2, row).X - at.X - RightSideX, 0f, 0f);
        foreach (var (side, offset) in new[] { (pattern.LSwordParent, left), (pattern.RSwordParent, right) })
        {
            if (side is null) continue;
            side.Transform.LocalPosition = offset;
            foreach (var slot in side.Transform.Children)
            {
                var dx = (int)MathF.Round(offset.X + slot.LocalPosition.X);
                var dy = (int)MathF.Round(slot.LocalPosition.Y);
                if (OpenRowNear(plan, col + dx, row - dy) is { } open && open != row - dy)
                    slot.LocalPosition = slot.LocalPosition with { Y = row - open };
            }
        }
        foreach (var point in pattern.TopArrowPos) point.Transform.LocalPosition += left;
    }

    /// <summary>The row itself when its square is open, else the nearest open row of the column inside the walls.</summary>
    static int? OpenRowNear(RoomPlan plan, int col, int row)
    {
        for (var step = 0; step < plan.Height; step++)
            foreach (var r in new[] { row - step, row + step })
                if (r > 0 && r < plan.Height - 1 && !plan.IsSolid(col, r)) return r;
        return null;
    }

    /// <summary>Where the archer's rain falls from: a row of points just under the ceiling.</summary>
    static List<GameObject> ArrowPoints(GameObject holder) =>
        [.. Enumerable.Range(0, 8).Select(i =>
        {
            var point = new GameObject("TopArrowPos");
            point.Transform.SetParent(holder.Transform, worldPositionStays: false);
            point.Transform.LocalPosition = new Vector3(LeftSideX + 0.5f + i * 2f, 8f, 0f);
            return point;
        })];

    static readonly float[] SlotHeights = [7f, 0f, 1.4f, 2.8f, 4.2f, 5.6f];
    const float RightSideX = 7f, LeftSideX = -8f;

    /// <summary>The whirlwind's ring around the figure, hidden until the warrior spins.</summary>
    static GameObject Whirlwind(GameObject boss)
    {
        var ring = Point(boss, "Whirlwind", 0f, 0f).GameObject;
        ring.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        ring.AddComponent(new SpriteRenderer { Sprite = Frame("Sprites/Effects/Combat", "shockwave_0"), SortingOrder = SortingOrder - 1 });
        ring.SetActive(false);
        return ring;
    }

    /// <summary>A named child at a world offset from the figure's pivot.</summary>
    static Transform Point(GameObject parent, string name, float x, float y)
    {
        var point = new GameObject(name);
        point.Transform.SetParent(parent.Transform, worldPositionStays: false);
        point.Transform.LocalPosition = new Vector3(x / S, y / S, 0f);
        return point.Transform;
    }

    public static Sprite Frame(string sheet, string frame) =>
        Resources.Load<SpriteSheet>(sheet)?.Frame(frame) ?? throw new InvalidOperationException($"{sheet} has no frame \"{frame}\".");
}
