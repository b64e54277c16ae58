using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Engine.Physics;
using Crownfall.Hero;

namespace Crownfall.Monsters;

/// <summary>
/// The parts every flying-monster template shares: the root tagged "Monster" with its weightless body,
/// round collider, path agent and <see cref="AIDestinationSetter"/>; its picture as child 0 with the
/// animator, <see cref="FollowMonster"/>, the death effects and the "Effect" marks (0 slow, 1 freeze);
/// and the "HitPoint" that shots aim at. Flyer roots stand at scale 1; the picture carries the size.
/// </summary>
internal static class FlyerBody
{
    public const string SheetFolder = "Sprites/Flyers/";
    /// <summary>How near the hero must be for a chaser to speed up.</summary>
    public const float NearRadius = 4f;
    /// <summary>How long the picture's parent stays after the death effects.</summary>
    const float RemoveSeconds = 0.3f;
    const float MarkSize = 0.6f;

    public static SpriteSheet Sheet(string name) =>
        Resources.Load<SpriteSheet>(SheetFolder + name) ?? throw new InvalidOperationException($"The flyer sheet \"{SheetFolder}{name}\" is missing.");

    /// <summary>A flyer of unit row <paramref name="unit"/>, <paramref name="scale"/> times its picture's size, a body <paramref name="radius"/> round.</summary>
    public static (GameObject Root, AIDestinationSetter Body, FollowMonster Brain) Build(string name, SpriteSheet sheet, AnimatorController controller, int unit, float scale, float radius)
    {
        var root = new GameObject(name) { Tag = "Monster", Layer = GameLayers.Monster };
        var rigidbody = root.AddComponent<Rigidbody2D>();
        rigidbody.GravityScale = 0;
        rigidbody.Constraints = RigidbodyConstraints2D.FreezeRotation;
        root.AddComponent(new CircleCollider2D { Radius = radius });
        var agent = root.AddComponent<PathAgent>();
        var body = root.AddComponent(new AIDestinationSetter { followCheckRadius = NearRadius, _layerMask = GameLayers.Mask(GameLayers.Player) });

        var picture = new GameObject(name + "Sprite");
        picture.Transform.SetParent(root.Transform, worldPositionStays: false);
        picture.Transform.LocalScale = new Vector3(scale, scale, 1);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = sheet.Frame("move_0") ?? throw new InvalidOperationException($"{sheet.Path} has no frame \"move_0\".");
        renderer.SortingOrder = MonsterBody.SortingOrder;
        picture.AddComponent<Animator>().Controller = controller;
        var brain = picture.AddComponent(new FollowMonster { MonsterIndex = unit, ScaleNum = scale, aiPath = agent });
        picture.AddComponent(new MonsterDestroy
        {
            DeathEffect = DeathEffects.Puff, DeathEffect2 = DeathEffects.Spark, SkillObject = ShotTemplates.SkillBolt,
            SpriteFalseCheck = true, DestroySecond = RemoveSeconds,
        });
        Marks(picture, scale, radius);
        Point(root, "HitPoint", Vector2.Zero);
        return (root, body, brain);
    }

    public static Transform Point(GameObject parent, string name, Vector2 at)
    {
        var point = new GameObject(name);
        point.Transform.SetParent(parent.Transform, worldPositionStays: false);
        point.Transform.LocalPosition = new Vector3(at, 0);
        return point.Transform;
    }

    /// <summary>The hidden slow and freeze marks above the head, sized in world units whatever the picture's scale.</summary>
    static void Marks(GameObject picture, float scale, float radius)
    {
        var marks = Point(picture, MonsterScript.EffectName, new Vector2(0, (radius + 0.3f) / scale)).GameObject;
        MonsterBody.Mark(marks, "Slow", "Sprites/Effects/Combat", "hit_ice_0", MarkSize, scale);
        MonsterBody.Mark(marks, "Stun", "Sprites/Effects/Magic", "frozenmark_0", MarkSize, scale);
    }
}
