using Crownfall.Engine;

namespace Crownfall.Monsters;

/// <summary>
/// Second-wave spawners a room places like monsters ("Wave" + the monster's name): each waits among the
/// room's monsters, tagged "Summon" so the door waits for it, and brings its monster in through its
/// portal once the first wave is dead.
/// </summary>
public static class WaveTemplates
{
    public const string Prefix = "Wave";
    /// <summary>The portal picture is two units across; a monster's portal is a little bigger than the monster.</summary>
    const float PortalScale = 0.7f;

    /// <summary>The monster each spawner brings, and whether it flies.</summary>
    static readonly (string Monster, bool Flies)[] waves = [("Bat", true), ("ChargeBeetle", true), ("Goblin", false)];

    public static IEnumerable<string> Names => waves.Select(w => Prefix + w.Monster);

    public static void Register()
    {
        foreach (var (monster, flies) in waves)
            Resources.RegisterTemplate(MonsterTemplates.Folder + Prefix + monster, () => Spawner(monster, flies));
    }

    static GameObject Spawner(string monster, bool flies)
    {
        var spawner = new GameObject(Prefix + monster) { Tag = "Summon" };
        var portal = new GameObject("Portal");
        portal.Transform.SetParent(spawner.Transform, worldPositionStays: false);
        portal.Transform.LocalScale = new System.Numerics.Vector3(PortalScale, PortalScale, 1);
        portal.AddComponent<SpriteRenderer>().SortingOrder = MonsterBody.SortingOrder - 1;
        var clip = Resources.Load<SpriteSheet>("Sprites/Effects/Magic")?.Clip("portal") ?? throw new InvalidOperationException("The spawner's portal needs the clip \"portal\".");
        portal.AddComponent(new SpriteSheetEffect { Clip = clip, RemoveWhenDone = false });
        spawner.AddComponent(new SummonMonsterScript
        {
            Portal = portal,
            Monster = Resources.Load<Template>(MonsterTemplates.Folder + monster) ?? throw new InvalidOperationException($"No monster template \"{monster}\" for its wave."),
            TraceMonster = flies,
        });
        return spawner;
    }
}
