using Crownfall.Engine;

namespace Crownfall.Monsters;

// Monsters with the heavier hazards: the skeleton archer's bow, the sling goblin's glancing stones and
// the sand golem's boulders.
public static partial class MonsterTemplates
{
    static readonly Color slingTint = new(0.85f, 0.8f, 0.65f, 1f);
    static readonly Color sandTint = new(1f, 0.9f, 0.6f, 1f);

    /// <summary>Skeleton Archer (unit 22): walks, and as it shoots its aimed arrows it turns to the hero with its bow drawn at it.</summary>
    static GameObject SkeletonArcher()
    {
        var sheet = MonsterBody.Sheet("SkeletonArcher");
        var animations = new MonsterController(sheet, "SkeletonArcher", slowedByFreeze: true)
            .Attack(nameof(MonsterScript.attackEnd)).Shoots(nameof(MonsterTargeting.Attack));
        var shape = new MonsterShape(0.42f, 0.42f, 0.33f);
        var (root, monster) = WalkerOf("SkeletonArcher", sheet, MonsterType.HorizontalMove, 22, shape, animations, AttributeType.None);
        Attacks(monster, 1);
        var hand = MonsterBody.Point(root, "BowHand", shape.HalfWidth * 0.5f, shape.MiddleY);
        var bow = new GameObject("Bow");
        bow.Transform.SetParent(hand, worldPositionStays: false);
        var picture = bow.AddComponent<SpriteRenderer>();
        picture.Sprite = sheet.Frame("bow") ?? throw new InvalidOperationException($"{sheet.Path} has no frame \"bow\".");
        picture.SortingOrder = MonsterBody.SortingOrder + 1;
        hand.GameObject.AddComponent(new BowTargeting { Bow = bow, Character = root });
        Shooter(root, shape, BoltTemplates.Plain).TargetShot = true;
        return root;
    }

    /// <summary>Sling Goblin (unit 18): flings stones straight ahead that glance off walls and floors three times.</summary>
    static GameObject SlingGoblin()
    {
        var sheet = MonsterBody.Sheet("Goblin");
        var animations = new MonsterController(sheet, "SlingGoblin", slowedByFreeze: true)
            .Attack(nameof(MonsterScript.attackEnd)).Shoots(nameof(MonsterTargeting.BounceAttack));
        var shape = new MonsterShape(0.3f, 0.48f, 0.36f);
        var (root, monster) = WalkerOf("SlingGoblin", sheet, MonsterType.HorizontalLeftMove, 18, shape, animations, AttributeType.Rock);
        Attacks(monster, 1);
        root.GetComponent<SpriteRenderer>()!.Color = slingTint;
        Shooter(root, shape, HazardTemplates.GlancingBolt).ForwardShot = true;
        return root;
    }

    /// <summary>Sand Golem (unit 17): heaves a bladed boulder at the hero that bounces round the room.</summary>
    static GameObject SandGolem()
    {
        var sheet = MonsterBody.Sheet("LavaGolem");
        var animations = new MonsterController(sheet, "SandGolem", slowedByFreeze: true)
            .Attack(nameof(MonsterScript.attackEnd)).Shoots(nameof(MonsterTargeting.RockBossAttack));
        var shape = new MonsterShape(0.78f, 0.24f, 0.5f);
        var (root, monster) = WalkerOf("SandGolem", sheet, MonsterType.HorizontalMove, 17, shape, animations, AttributeType.Rock);
        Attacks(monster, 1);
        root.GetComponent<SpriteRenderer>()!.Color = sandTint;
        root.AddComponent(new MonsterTargeting
        {
            MonsterBolt = HazardTemplates.Boulder,
            AttackPoint = MonsterBody.Point(root, "AttackPoint", 0f, shape.Top + 0.6f),
        });
        return root;
    }
}
