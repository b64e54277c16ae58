using Crownfall.Engine;

namespace Crownfall.Monsters;

/// <summary>
/// The ground-monster templates, registered as resources under "Monsters/" + name so that rooms place
/// them by name. Each kind is built in the part of this class for its family; the unit row it reads
/// is named beside it.
/// </summary>
public static partial class MonsterTemplates
{
    public const string Folder = "Monsters/";

    /// <summary>Every template by name.</summary>
    public static readonly IReadOnlyDictionary<string, Func<GameObject>> Builders = new Dictionary<string, Func<GameObject>>
    {
        ["Crawler"] = Crawler,
        ["CrawlerLeft"] = CrawlerLeft,
        ["GiantSpider"] = GiantSpider,
        ["SandSlime"] = SandSlime,
        ["SpikeBeetle"] = SpikeBeetle,
        ["Mushroom"] = Mushroom,
        ["Goblin"] = Goblin,
        ["Snail"] = Snail,
        ["SnowYeti"] = SnowYeti,
        ["Frog"] = Frog,
        ["AncientSlime"] = AncientSlime,
        ["Turret"] = Turret,
        ["OrcBrute"] = OrcBrute,
        ["Elite"] = Elite,
        ["ShellGuard"] = ShellGuard,
        ["Boar"] = Boar,
        ["DesertFox"] = DesertFox,
        ["FireImp"] = FireImp,
        ["LavaGolem"] = LavaGolem,
        ["TrapBug"] = TrapBug,
        ["BombBug"] = BombBug,
        ["RingBug"] = RingBug,
        ["SkeletonArcher"] = SkeletonArcher,
        ["SlingGoblin"] = SlingGoblin,
        ["SandGolem"] = SandGolem,
        ["CactusTurret"] = CactusTurret,
    };

    /// <summary>Every flying-monster template by name (a root with its picture as child 0).</summary>
    public static readonly IReadOnlyDictionary<string, Func<GameObject>> FlyerBuilders = new Dictionary<string, Func<GameObject>>
    {
        ["Bat"] = Bat,
        ["LittleBat"] = LittleBat,
        ["Wasp"] = Wasp,
        ["ChargeBeetle"] = ChargeBeetle,
        ["Eye"] = Eye,
        ["Ghost"] = Ghost,
        ["Skull"] = Skull,
    };

    public static void Register()
    {
        foreach (var (name, build) in Builders.Concat(FlyerBuilders)) Resources.RegisterTemplate(Folder + name, build);
        WaveTemplates.Register();
    }
}
