using System.Numerics;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Monsters;
using Crownfall.Stage;

namespace Crownfall.Window.Tests;

/// <summary>The first room with the hazards put in beside the hero: a boulder thrower, a blade turret, the trap bugs and a flame bomb.</summary>
public class HazardWindowTests
{
    const int Placed = 60, BombSet = 90;

    static Transform Monsters => RoomManager.Instance.Stage!.Transform.Find("Monster")!;

    static Vector3 HeroAt => GameManager.Instance!.SelectCharacter!.Transform.Position;

    static void Put(string monster, Vector3 offset) =>
        Resources.Load<Template>(MonsterTemplates.Folder + monster)!.Instantiate(Monsters, HeroAt + offset, 0f);

    /// <summary>The hazards beside the hero; the trap bugs die at once to leave their spikes, blast and ring.</summary>
    static Dictionary<int, Action> Play() => new()
    {
        [10] = RoomShots.Carry,
        [Placed] = () =>
        {
            foreach (var monster in Monsters.Children.ToList()) EngineObject.Destroy(monster.GameObject);
            Put("SandGolem", new Vector3(6f, 0.3f, 0f));
            Put("CactusTurret", new Vector3(3.5f, 0f, 0f));
            Put("Goblin", new Vector3(1.8f, 0f, 0f));
            foreach (var (bug, x) in new[] { ("TrapBug", -1.2f), ("BombBug", 8f), ("RingBug", 4.8f) }) Put(bug, new Vector3(x, 0f, 0f));
        },
        [Placed + 20] = () =>
        {
            foreach (var bug in EngineObject.FindObjectsByType<MonsterScript>().Where(m => m.GameObject.Name.Contains("Bug"))) bug.AttackHit(100000);
        },
        [BombSet] = () =>
        {
            var bomb = BombTemplates.FlameBomb.Instantiate(GameObject.Find("PlayerObjectManager")!.Transform, HeroAt + new Vector3(1.2f, 0f, 0f), 0f);
            bomb.GetComponent<BoobScript>()!.Damage = 30;
            EngineObject.Destroy(bomb, 4f);
        },
    };

    /// <summary>The spikes, the blast and the ring of the trap bugs, saved for review as hazards-traps.png.</summary>
    [WindowFact]
    public void The_trap_bugs_leave_their_spikes_blast_and_ring() => RoomShots.Shoot("hazards-traps.png", Placed + 32, 1, Play);

    /// <summary>The flame bomb's blast among the monsters and a thrown boulder, saved for review as hazards-bomb.png.</summary>
    [WindowFact]
    public void A_flame_bomb_blows_up_beside_the_monsters() => RoomShots.Shoot("hazards-bomb.png", BombSet + 76, 1, Play);
}
