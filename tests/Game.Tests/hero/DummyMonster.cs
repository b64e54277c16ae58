using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Game.Tests.Hero;

/// <summary>
/// A stand-in monster: tagged "Monster" on a monster layer, a static box with a "HitPoint" child, and
/// the two messages hero shots send, recorded. At 0 HP it dies as monsters do: retagged and moved off
/// the monster layers.
/// </summary>
public sealed class DummyMonster : Component
{
    public float Hp = 1000f;
    public readonly List<float> Hits = [];
    public readonly List<float> Slows = [];
    /// <summary>A log shared by several monsters, to read the order of hits among them.</summary>
    public List<(string Monster, float Damage)>? SharedLog;

    public void AttackHit(float damage)
    {
        Hits.Add(damage);
        SharedLog?.Add((GameObject.Name, damage));
        Hp -= damage;
        if (Hp > 0f) return;
        GameObject.Tag = "DeathMonster";
        GameObject.Layer = GameLayers.DeathMonster;
    }

    public void IndividualSlowCheck(float seconds) => Slows.Add(seconds);

    public static DummyMonster Place(Vector2 at, float size = 0.8f, float hp = 1000f, string name = "Dummy")
    {
        var monster = new GameObject(name) { Tag = "Monster", Layer = GameLayers.Monster };
        monster.Transform.Position = new Vector3(at, 0f);
        monster.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        monster.AddComponent<BoxCollider2D>().Size = new Vector2(size, size);
        new GameObject("HitPoint").Transform.SetParent(monster.Transform, worldPositionStays: false);
        var dummy = monster.AddComponent<DummyMonster>();
        dummy.Hp = hp;
        return dummy;
    }

    /// <summary>A solid block tagged "Ground": a wall or floor that blocks sight and stops shots.</summary>
    public static GameObject Wall(Vector2 center, Vector2 size)
    {
        var wall = new GameObject("Wall") { Tag = "Ground", Layer = GameLayers.Ground };
        wall.Transform.Position = new Vector3(center, 0f);
        wall.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        wall.AddComponent<BoxCollider2D>().Size = size;
        return wall;
    }
}
