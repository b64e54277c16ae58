using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Crownfall.Monsters;

namespace Crownfall.Bosses;

/// <summary>
/// The stage bosses as boss rooms place them ("Monsters/" + name): a boss group at its square, scaled
/// like the monsters, holding the boss figure and the kind's props; the room's monster group above it
/// receives the loot. Each kind's template is built in its own part of this class.
/// </summary>
public static partial class StageBossTemplates
{
    /// <summary>
    /// The group's scale: the figure and its props are drawn for it, and the teleport's spread is measured
    /// in it (about 6.5 by 7 units round the group's square, so a boss in a room's middle row stays inside).
    /// </summary>
    public const float GroupScale = 5f;
    public const int SortingOrder = 5;
    public const string SheetFolder = "Sprites/Bosses/Stage/";
    const float WayFeelerRadius = 0.3f, MarkSize = 0.6f;

    /// <summary>Every stage-boss template by the name rooms use.</summary>
    static readonly IReadOnlyDictionary<string, Func<GameObject>> builders = new Dictionary<string, Func<GameObject>>
    {
        [FlameBossName] = FlameBoss,
        [YetiKingName] = YetiKing,
        [ForestBossName] = ForestBoss,
        [RockGuardianName] = RockGuardian,
    };

    public static IEnumerable<string> Names => builders.Keys;

    public static void Register()
    {
        foreach (var (name, build) in builders) Resources.RegisterTemplate(MonsterTemplates.Folder + name, build);
    }

    public static SpriteSheet Sheet(string name) =>
        Resources.Load<SpriteSheet>(SheetFolder + name) ?? throw new InvalidOperationException($"The boss sheet \"{SheetFolder}{name}\" is missing.");

    static GameObject Group(string name)
    {
        var group = new GameObject(name);
        group.Transform.LocalScale = new Vector3(GroupScale, GroupScale, 1f);
        return group;
    }

    /// <summary>
    /// The figure every kind shares: tagged "Monster" on the monster layer, a kinematic body its own
    /// steps move, a box of <paramref name="size"/> world units (or the kind's own <paramref name="collider"/>), its sprite with the hit flash, and the
    /// children the boss finds: "MovePoint" with the waypoint feeler, "Effect" (slow, freeze), "HitPoint",
    /// the drop point and the muzzle.
    /// </summary>
    static (GameObject Figure, BossPatternScript Boss) Figure(GameObject group, string name, SpriteSheet sheet, AnimatorController controller,
        Vector2 size, BossPatternScript.BossType kind, int unit, Collider2D? collider = null)
    {
        var figure = new GameObject(name) { Tag = "Monster", Layer = GameLayers.Monster };
        figure.Transform.SetParent(group.Transform, worldPositionStays: false);
        var body = figure.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        figure.AddComponent(collider ?? new BoxCollider2D { Size = size / GroupScale });
        var renderer = figure.AddComponent<SpriteRenderer>();
        renderer.Sprite = sheet.Frame("idle_0");
        renderer.SortingOrder = SortingOrder;
        renderer.SharedMaterial = new Material(name);
        figure.AddComponent<Animator>().Controller = controller;
        figure.AddComponent(new MonsterDestroy { DeathEffect = DeathEffects.Puff, DeathEffect2 = DeathEffects.Spark, SkillObject = ShotTemplates.SkillBolt });

        var move = Point(figure, BossPatternScript.MovePointName, Vector2.Zero);
        var feeler = Point(figure, "WayCheck", Vector2.Zero).GameObject;
        feeler.AddComponent(new CircleCollider2D { Radius = WayFeelerRadius / GroupScale, IsTrigger = true });
        feeler.AddComponent(new BossPattern_WayCheck { Boss = figure });
        var marks = Point(figure, BossPatternScript.EffectName, new Vector2(0f, size.Y / 2 + 0.3f)).GameObject;
        MonsterBody.Mark(marks, "Slow", "Sprites/Effects/Combat", "hit_ice_0", MarkSize, GroupScale);
        MonsterBody.Mark(marks, "Stun", "Sprites/Effects/Magic", "frozenmark_0", MarkSize, GroupScale);
        Point(figure, "HitPoint", Vector2.Zero);
        var boss = figure.AddComponent(new BossPatternScript
        {
            bossType = kind,
            MonsterIndex = unit,
            MovePoint = move,
            DropPos = Point(figure, "DropPos", Vector2.Zero),
        });
        return (figure, boss);
    }

    /// <summary>A named child at a world offset from its parent's pivot, in the group's scale.</summary>
    static Transform Point(GameObject parent, string name, Vector2 at)
    {
        var point = new GameObject(name);
        point.Transform.SetParent(parent.Transform, worldPositionStays: false);
        point.Transform.LocalPosition = new Vector3(at / GroupScale, 0f);
        return point.Transform;
    }

    /// <summary>A clip of the sheet as an animation clip, looping or played once.</summary>
    static AnimationClip SheetClip(SpriteSheet sheet, string name, bool loop)
    {
        var source = sheet.Clip(name) ?? throw new InvalidOperationException($"{sheet.Path} has no clip \"{name}\".");
        return new AnimationClip($"{sheet.Path}.{name}", source.Length, loop).Sprites("", source.FrameTime, [.. source.Frames]);
    }
}
