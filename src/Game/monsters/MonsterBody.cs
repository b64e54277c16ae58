using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;

namespace Crownfall.Monsters;

/// <summary>
/// The parts every ground-monster template shares: the root tagged "Monster" at the template scale
/// with its body, box collider, picture and animator; the "HitPoint" that shots aim at; the "Effect"
/// marks (0 slow, 1 freeze); what its death leaves (the puff and spark, the death ring of the ring
/// skill); and named points placed in world units from the picture's centre.
/// </summary>
internal static class MonsterBody
{
    public const string SheetFolder = "Sprites/Monsters/";
    /// <summary>Monsters draw in front of the room and behind the hero.</summary>
    public const int SortingOrder = 5;
    /// <summary>The layers a monster stands on and turns at.</summary>
    public static readonly int GroundMask = GameLayers.Mask(GameLayers.Ground, GameLayers.PassGround);

    public static SpriteSheet Sheet(string name) =>
        Resources.Load<SpriteSheet>(SheetFolder + name) ?? throw new InvalidOperationException($"The monster sheet \"{SheetFolder}{name}\" is missing.");

    /// <summary>
    /// The root of a monster. Crawlers ride a kinematic body that their own steps move; every other
    /// kind is a dynamic body under gravity that cannot turn over.
    /// </summary>
    public static GameObject Root(string name, SpriteSheet sheet, MonsterShape shape, bool crawler, AnimatorController controller, string firstFrame = "move_0")
    {
        var root = new GameObject(name) { Tag = "Monster", Layer = GameLayers.Monster };
        root.Transform.LocalScale = new Vector3(MonsterScript.TemplateScale, MonsterScript.TemplateScale, MonsterScript.TemplateScale);
        var body = root.AddComponent<Rigidbody2D>();
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        if (crawler) body.BodyType = RigidbodyType2D.Kinematic;
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = Local(new Vector2(2 * shape.HalfWidth, shape.Height));
        box.Offset = Local(new Vector2(0, shape.MiddleY));
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.Sprite = sheet.Frame(firstFrame) ?? throw new InvalidOperationException($"{sheet.Path} has no frame \"{firstFrame}\".");
        renderer.SortingOrder = SortingOrder;
        root.AddComponent<Animator>().Controller = controller;
        root.AddComponent(new MonsterDestroy { DeathEffect = DeathEffects.Puff, DeathEffect2 = DeathEffects.Spark, SkillObject = ShotTemplates.SkillBolt });

        Point(root, "HitPoint", 0, shape.MiddleY);
        var marks = Point(root, MonsterScript.EffectName, 0, shape.Top + 0.3f).GameObject;
        Mark(marks, "Slow", "Sprites/Effects/Combat", "hit_ice_0", 0.6f);
        Mark(marks, "Stun", "Sprites/Effects/Magic", "frozenmark_0", 0.6f);
        return root;
    }

    /// <summary>A named child at a world offset from the picture's centre, at the template scale.</summary>
    public static Transform Point(GameObject root, string name, float x, float y)
    {
        var point = new GameObject(name);
        point.Transform.SetParent(root.Transform, worldPositionStays: false);
        point.Transform.LocalPosition = new Vector3(Local(new Vector2(x, y)), 0f);
        return point.Transform;
    }

    /// <summary>A world size at the template scale as a local one.</summary>
    public static Vector2 Local(Vector2 world) => world / MonsterScript.TemplateScale;

    /// <summary>A hidden mark above the head, <paramref name="size"/> world units across whatever its sheet's density and its parent's scale.</summary>
    public static void Mark(GameObject marks, string name, string sheetPath, string frame, float size, float parentScale = MonsterScript.TemplateScale)
    {
        var mark = new GameObject(name);
        mark.Transform.SetParent(marks.Transform, worldPositionStays: false);
        var sprite = Resources.Load<SpriteSheet>(sheetPath)?.Frame(frame) ?? throw new InvalidOperationException($"{sheetPath} has no frame \"{frame}\".");
        var scale = size / MathF.Max(sprite.WorldSize.X, sprite.WorldSize.Y) / parentScale;
        mark.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var renderer = mark.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = SortingOrder + 1;
        mark.SetActive(false);
    }
}
