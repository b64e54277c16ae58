using Crownfall.Engine;

namespace Crownfall.Monsters;

// The jumper, the hopping slime and the turret that turns to face the hero.
public static partial class MonsterTemplates
{
    /// <summary>The slime's squelch as it hops.</summary>
    const int SlimeSound = 31;

    /// <summary>Forest Frog (unit 55): leaps every second it stands, turns at walls, is pushed off a wall in front as it falls.</summary>
    static GameObject Frog()
    {
        var sheet = MonsterBody.Sheet("Frog");
        var (root, monster) = JumperOf("Frog", sheet, MonsterType.JumpMove, 55, new MonsterShape(0.48f, 0.06f, 0.42f),
            new MonsterController(sheet, "Frog", slowedByFreeze: false));
        monster.JumpMoveMonster = true;
        return root;
    }

    /// <summary>Green Slime (unit 0): lands, rests, hops; its landing ring comes from its attack patterns.</summary>
    static GameObject AncientSlime()
    {
        var sheet = MonsterBody.Sheet("AncientSlime");
        var (root, _) = JumperOf("AncientSlime", sheet, MonsterType.AncientSlime, 0, new MonsterShape(0.36f, 0.24f, 0.51f),
            new MonsterController(sheet, "AncientSlime", slowedByFreeze: false).Jump(SlimeSound));
        root.AddComponent(new MonsterTargeting { MonsterBolt = BoltTemplates.RingBolt });
        return root;
    }

    /// <summary>Thorn Turret (unit 3): rooted where it stands, always facing the hero, and spits a fan of three thorns at it.</summary>
    static GameObject Turret() => TurretOf("Turret", 3, BoltTemplates.Plain, AttributeType.Forest);

    /// <summary>Cactus Turret (unit 14): a thorn turret of the desert whose thorns are spinning blades.</summary>
    static GameObject CactusTurret()
    {
        var root = TurretOf("CactusTurret", 14, HazardTemplates.BladeBolt, AttributeType.Rock);
        root.GetComponent<SpriteRenderer>()!.Color = cactusTint;
        return root;
    }

    static readonly Color cactusTint = new(0.75f, 1f, 0.6f, 1f);

    static GameObject TurretOf(string name, int unit, Template bolt, AttributeType attribute)
    {
        var sheet = MonsterBody.Sheet("Turret");
        var shape = new MonsterShape(0.42f, 0.36f, 0.42f);
        var animations = new MonsterController(sheet, name, slowedByFreeze: true, moveClip: "idle")
            .Attack(nameof(MonsterScript.attackEnd)).Shoots(nameof(MonsterTargeting.Attack));
        var root = MonsterBody.Root(name, sheet, shape, crawler: false, animations.Death(falls: false), firstFrame: "idle_0");
        // The picture faces right; the facing rule expects a template that faces left at positive scale.
        root.GetComponent<SpriteRenderer>()!.FlipX = true;
        root.AddComponent(new MonsterTargeting
        {
            MonsterBolt = bolt,
            AttackPoint = MonsterBody.Point(root, "AttackPoint", 0f, shape.MiddleY),
            TargetShot = true,
            MultiShot = true,
            MultiShot_Cnt = 1,
        });
        var monster = root.AddComponent<MonsterScript>();
        monster.MonsterIndex = unit;
        monster.monsterType = MonsterType.Fixed;
        monster.attributeMonsterType = attribute;
        monster.FixedMonster = true;
        Attacks(monster, 1);
        return root;
    }

    /// <summary>A jumper: a feet box, a wall ray at mid height and one just above its feet for the push off a wall.</summary>
    static (GameObject Root, MonsterScript Monster) JumperOf(string name, SpriteSheet sheet, MonsterType kind, int unit, MonsterShape shape, MonsterController animations)
    {
        var root = MonsterBody.Root(name, sheet, shape, crawler: false, animations.Death(falls: false));
        var monster = root.AddComponent<MonsterScript>();
        monster.MonsterIndex = unit;
        monster.monsterType = kind;
        monster.attributeMonsterType = AttributeType.Forest;
        monster.groundCheckRidus = WalkerProbe;
        monster.wallCheckDistance = WallRay;
        monster._layerMask = MonsterBody.GroundMask;
        monster.endCheckRight = MonsterBody.Point(root, "endCheckRight", 0f, -shape.Bottom);
        monster.wallCheck = MonsterBody.Point(root, "wallCheck", shape.HalfWidth - 0.05f, shape.MiddleY);
        monster.frontwallCheck = MonsterBody.Point(root, "frontwallCheck", shape.HalfWidth - 0.05f, -shape.Bottom + 0.1f);
        return (root, monster);
    }
}
