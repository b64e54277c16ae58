using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Monsters;

// Crawlers circle blocks. Each stands with its centre half a square off its face, as rooms place it,
// and its probes are set so that its turn table puts it back half a square off the next face. The
// table of each kind fixes the smallest block it can circle: 2 squares a side for the block crawlers,
// 3 for the sand slime and the spike beetle, 4 for the giant spider.
public static partial class MonsterTemplates
{
    /// <summary>Distance of a crawler's centre from the face it is on.</summary>
    public const float CrawlerStand = 0.5f;
    const float CrawlerProbe = 0.03f;
    // The ground probes reach a little into the face below.
    const float CrawlerProbeDepth = CrawlerStand + CrawlerProbe;

    /// <summary>Forest Beetle (unit 2), walking to the right round blocks of 2 squares and more.</summary>
    static GameObject Crawler() => CrawlerOf("Crawler", "Crawler", MonsterType.SquareMoveRight, 2, AttributeType.Forest, wallReach: 0.1f, edgeReach: 0.7f);

    /// <summary>The same beetle walking to the left.</summary>
    static GameObject CrawlerLeft() => CrawlerOf("CrawlerLeft", "Crawler", MonsterType.SquareMoveLeft, 2, AttributeType.Forest, wallReach: 0.1f, edgeReach: 0.7f);

    /// <summary>Giant Spider (unit 20): blocks of 4 squares; it rears up to strike and stands still meanwhile.</summary>
    static GameObject GiantSpider() => CrawlerOf("GiantSpider", "GiantSpider", MonsterType.GiantSpider, 20, AttributeType.Forest, wallReach: 0.5f, edgeReach: 1.6f,
        attackCount: 1, shape: new MonsterShape(0.3f, 0.36f, 0.54f));

    /// <summary>Sand Slime (unit 50): blocks of 3 squares.</summary>
    static GameObject SandSlime() => CrawlerOf("SandSlime", "SandSlime", MonsterType.SendSlime, 50, AttributeType.Rock, wallReach: 0.75f, edgeReach: 1.15f,
        shape: new MonsterShape(0.3f, 0.18f, 0.48f));

    /// <summary>Lava Spike Beetle (unit 40): blocks of 3 squares.</summary>
    static GameObject SpikeBeetle() => CrawlerOf("SpikeBeetle", "SpikeBeetle", MonsterType.Lava_SpikeBeetle, 40, AttributeType.Flame, wallReach: 0.65f, edgeReach: 1.15f);

    /// <param name="wallReach">How far ahead of its centre a wall stops it.</param>
    /// <param name="edgeReach">How far before the end of its ground it turns down round the corner.</param>
    static GameObject CrawlerOf(string name, string sheetName, MonsterType kind, int unit, AttributeType attribute, float wallReach, float edgeReach,
        int attackCount = 0, MonsterShape? shape = null)
    {
        var sheet = MonsterBody.Sheet(sheetName);
        var animations = new MonsterController(sheet, name, slowedByFreeze: attackCount > 0);
        if (attackCount > 0) animations.Attack(nameof(MonsterScript.attackEnd));
        var body = shape ?? new MonsterShape(0.36f, 0.24f, 0.48f);
        var root = MonsterBody.Root(name, sheet, body, crawler: true, animations.Death(falls: true));
        var monster = new MonsterScript
        {
            MonsterIndex = unit,
            monsterType = kind,
            attributeMonsterType = attribute,
            AttackType = attackCount > 0,
            attackCount = attackCount,
            groundCheckRidus = CrawlerProbe,
            _layerMask = GameLayers.Mask(GameLayers.Ground),
            wallCheck = MonsterBody.Point(root, "wallCheck", wallReach - CrawlerProbe, 0f),
            groundCheck = MonsterBody.Point(root, "groundCheck", 0f, -CrawlerProbeDepth),
            endCheckRight = MonsterBody.Point(root, "endCheckRight", edgeReach + CrawlerProbe, -CrawlerProbeDepth),
        };
        root.AddComponent(monster);
        return root;
    }
}
