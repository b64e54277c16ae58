using Crownfall.Engine;

namespace Crownfall.Monsters;

// Walkers drive their bodies along the floor and turn round at walls and at the end of their floor.
public static partial class MonsterTemplates
{
    const float WalkerProbe = 0.1f;
    /// <summary>How far past its front a walker's wall ray looks.</summary>
    const float WallRay = 0.15f;

    /// <summary>Mushroom Soldier (unit 1): walks to the right.</summary>
    static GameObject Mushroom()
    {
        var sheet = MonsterBody.Sheet("Mushroom");
        var (root, _) = WalkerOf("Mushroom", sheet, MonsterType.HorizontalMove, 1, new MonsterShape(0.24f, 0.42f, 0.42f),
            new MonsterController(sheet, "Mushroom", slowedByFreeze: false), AttributeType.Forest);
        return root;
    }

    /// <summary>Goblin (unit 54): walks to the left and stops to swing its club on its attack timer.</summary>
    static GameObject Goblin()
    {
        var sheet = MonsterBody.Sheet("Goblin");
        var animations = new MonsterController(sheet, "Goblin", slowedByFreeze: true).Attack(nameof(MonsterScript.attackEnd));
        var (root, monster) = WalkerOf("Goblin", sheet, MonsterType.HorizontalLeftMove, 54, new MonsterShape(0.3f, 0.48f, 0.36f), animations, AttributeType.Forest);
        Attacks(monster, 1);
        return root;
    }

    /// <summary>Moss Snail (unit 9): creeps five seconds, hides two and a half, and only takes hits while out.</summary>
    static GameObject Snail()
    {
        var sheet = MonsterBody.Sheet("Snail");
        var (root, monster) = WalkerOf("Snail", sheet, MonsterType.HorizontalMove, 9, new MonsterShape(0.36f, 0.3f, 0.45f),
            new MonsterController(sheet, "Snail", slowedByFreeze: false).Crouch(), AttributeType.Forest);
        monster.SnailMonster = true;
        return root;
    }

    /// <summary>Snow Wanderer (unit 37): a hit makes it run at its row's P2 times its speed for a second.</summary>
    static GameObject SnowYeti()
    {
        var sheet = MonsterBody.Sheet("SnowYeti");
        var animations = new MonsterController(sheet, "SnowYeti", slowedByFreeze: false).Anger([], []);
        var (root, _) = WalkerOf("SnowYeti", sheet, MonsterType.HorizontalMove, 37, new MonsterShape(0.54f, 0.36f, 0.42f), animations, AttributeType.Snow);
        return root;
    }

    /// <summary>
    /// A walker: a wall ray from its front at mid height, a ground probe under its feet and one just
    /// past its front foot.
    /// </summary>
    static (GameObject Root, MonsterScript Monster) WalkerOf(string name, SpriteSheet sheet, MonsterType kind, int unit, MonsterShape shape,
        MonsterController animations, AttributeType attribute)
    {
        var root = MonsterBody.Root(name, sheet, shape, crawler: false, animations.Death(falls: false));
        var monster = root.AddComponent<MonsterScript>();
        monster.MonsterIndex = unit;
        monster.monsterType = kind;
        monster.attributeMonsterType = attribute;
        monster.HorizontalMoveMonster = true;
        monster.groundCheckRidus = WalkerProbe;
        monster.wallCheckDistance = WallRay;
        monster._layerMask = MonsterBody.GroundMask;
        monster.wallCheck = MonsterBody.Point(root, "wallCheck", shape.HalfWidth - 0.05f, shape.MiddleY);
        monster.groundCheck = MonsterBody.Point(root, "groundCheck", 0f, -shape.Bottom);
        monster.endCheckRight = MonsterBody.Point(root, "endCheckRight", shape.HalfWidth + WalkerProbe, -shape.Bottom);
        return (root, monster);
    }

    static void Attacks(MonsterScript monster, int cycles)
    {
        monster.AttackType = true;
        monster.attackCount = cycles;
    }
}
