using Crownfall.Engine;

namespace Crownfall.Monsters;

// Ground monsters that shoot: they stop on their attack timer and their attack clip fires bolts at
// its release frame through their attack patterns.
public static partial class MonsterTemplates
{
    /// <summary>Desert Fox (unit 13): by turns three aimed bolts in a row, and 2 s later an aimed fan of five.</summary>
    static GameObject DesertFox()
    {
        var sheet = MonsterBody.Sheet("DesertFox");
        var animations = new MonsterController(sheet, "DesertFox", slowedByFreeze: true)
            .Attack(nameof(MonsterScript.DesrtFox_attackEnd)).Shoots(nameof(MonsterTargeting.Attack));
        var shape = new MonsterShape(0.42f, 0.3f, 0.54f);
        var (root, monster) = WalkerOf("DesertFox", sheet, MonsterType.HorizontalMove, 13, shape, animations, AttributeType.Rock);
        Attacks(monster, 1);
        var targeting = Shooter(root, shape, BoltTemplates.Plain);
        targeting.TargetShot = true;
        targeting.ContinuousShot = true;
        targeting.Continous_Cnt = 2;
        targeting.MultiShot_Cnt = 2;
        return root;
    }

    /// <summary>Fire Imp (unit 41): fires three bolts in a row; once its walk has begun, a flame monster aims them at the hero.</summary>
    static GameObject FireImp()
    {
        var sheet = MonsterBody.Sheet("FireImp");
        var animations = new MonsterController(sheet, "FireImp", slowedByFreeze: true)
            .OnWalk(nameof(MonsterTargeting.PageCheck))
            .Attack(nameof(MonsterScript.attackEnd)).Shoots(nameof(MonsterTargeting.Attack));
        var shape = new MonsterShape(0.42f, 0.36f, 0.33f);
        var (root, monster) = WalkerOf("FireImp", sheet, MonsterType.HorizontalLeftMove, 41, shape, animations, AttributeType.Flame);
        Attacks(monster, 1);
        var targeting = Shooter(root, shape, BoltTemplates.Fireball);
        targeting.ContinuousShot = true;
        targeting.Continous_Cnt = 2;
        return root;
    }

    /// <summary>
    /// Lava Golem (unit 51): the mid-boss of the hot rooms; a ring of eight and an aimed fan that grows
    /// by a pair each attack (one, three, five bolts), resting longer after the bigger ones.
    /// </summary>
    static GameObject LavaGolem()
    {
        var sheet = MonsterBody.Sheet("LavaGolem");
        var animations = new MonsterController(sheet, "LavaGolem", slowedByFreeze: true)
            .Attack(nameof(MonsterScript.ChampionLavaGolem_attackEnd))
            .Shoots(nameof(MonsterTargeting.CircleShot), nameof(MonsterTargeting.Attack));
        var shape = new MonsterShape(0.78f, 0.24f, 0.5f);
        var (root, monster) = WalkerOf("LavaGolem", sheet, MonsterType.HorizontalMove, 51, shape, animations, AttributeType.Flame);
        Attacks(monster, 1);
        monster.MiddleBoss = true;
        monster.HpbarCanvas = HpBar(root, shape.Top + 0.35f);
        var targeting = Shooter(root, shape, BoltTemplates.Fireball);
        targeting.TargetShot = true;
        targeting.MultiShot = true;
        return root;
    }

    /// <summary>The attack patterns with their bolt, fired from the front of the body at mid height.</summary>
    static MonsterTargeting Shooter(GameObject root, MonsterShape shape, Template bolt) =>
        root.AddComponent(new MonsterTargeting { MonsterBolt = bolt, AttackPoint = MonsterBody.Point(root, "AttackPoint", shape.HalfWidth, shape.MiddleY) });
}
