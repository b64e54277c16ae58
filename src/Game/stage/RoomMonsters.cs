using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>
/// The monster names a room template may use, with where each kind belongs, and the object template
/// each name stands for ("Monsters/" + name). The monster templates register themselves under those
/// paths; a room whose monster has no template yet is built without it (and says so in the log).
/// </summary>
public static class RoomMonsters
{
    public static readonly IReadOnlyDictionary<string, MonsterPlacement> Known = new Dictionary<string, MonsterPlacement>
    {
        ["AncientSlime"] = MonsterPlacement.Ground,
        ["Boar"] = MonsterPlacement.Ground,
        ["DesertFox"] = MonsterPlacement.Ground,
        ["Elite"] = MonsterPlacement.Ground,
        ["FireImp"] = MonsterPlacement.Ground,
        ["Frog"] = MonsterPlacement.Ground,
        ["Goblin"] = MonsterPlacement.Ground,
        ["LavaGolem"] = MonsterPlacement.Ground,
        ["Mushroom"] = MonsterPlacement.Ground,
        ["OrcBrute"] = MonsterPlacement.Ground,
        ["ShellGuard"] = MonsterPlacement.Ground,
        ["SkeletonArcher"] = MonsterPlacement.Ground,
        ["Snail"] = MonsterPlacement.Ground,
        ["SnowYeti"] = MonsterPlacement.Ground,
        ["TrapBug"] = MonsterPlacement.Ground,
        ["BombBug"] = MonsterPlacement.Ground,
        ["RingBug"] = MonsterPlacement.Ground,
        ["SlingGoblin"] = MonsterPlacement.Ground,
        ["SandGolem"] = MonsterPlacement.Ground,
        ["CactusTurret"] = MonsterPlacement.Ground,
        ["Turret"] = MonsterPlacement.Ground,
        ["Crawler"] = MonsterPlacement.Crawler,
        ["CrawlerLeft"] = MonsterPlacement.Crawler,
        ["GiantSpider"] = MonsterPlacement.Crawler,
        ["SandSlime"] = MonsterPlacement.Crawler,
        ["SpikeBeetle"] = MonsterPlacement.Crawler,
        ["Bat"] = MonsterPlacement.Air,
        ["ChargeBeetle"] = MonsterPlacement.Air,
        ["Eye"] = MonsterPlacement.Air,
        ["Ghost"] = MonsterPlacement.Air,
        ["Skull"] = MonsterPlacement.Air,
        ["Wasp"] = MonsterPlacement.Air,
        // Second waves: a spawner that brings its monster once the room's first wave is dead.
        ["WaveBat"] = MonsterPlacement.Air,
        ["WaveChargeBeetle"] = MonsterPlacement.Air,
        ["WaveGoblin"] = MonsterPlacement.Ground,
        // The boss rooms' stage bosses; they float and walk between the room's waypoints.
        ["FlameBoss"] = MonsterPlacement.Air,
        ["YetiKing"] = MonsterPlacement.Ground,
        ["ForestBoss"] = MonsterPlacement.Air,
        // The rock guardian's trunk stands on the floor below its square.
        ["RockGuardian"] = MonsterPlacement.Ground,
        // The final room's boss, in the look of the hero on the throne.
        ["FinalBoss"] = MonsterPlacement.Ground,
        // Not monsters, but placed the same way: a crate the hero breaks, and the merchant.
        ["Crate"] = MonsterPlacement.Ground,
        ["Merchant"] = MonsterPlacement.Ground,
    };

    public static string TemplatePath(string name) => "Monsters/" + name;

    /// <summary>The registered template of that monster, or none.</summary>
    public static Template? Template(string name) => Resources.Load<Template>(TemplatePath(name));
}
