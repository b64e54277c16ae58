using System.Numerics;
using Crownfall.Engine;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Hero;

/// <summary>Each hero in a room of dummy monsters: its own weapon, at its attack speed, at the nearest monster in sight.</summary>
public sealed class HeroWeaponTests
{
    [Theory]
    [InlineData(0, "SwordMan", 11, 0)]
    [InlineData(1, "Warrior", 14, 2)]
    [InlineData(2, "Archer", 6, 3)]
    [InlineData(3, "Wizard", 15, 5)]
    [InlineData(4, "Ninja", 12, 1)]
    public void Each_hero_fires_its_weapon_look_at_the_nearest_monster_in_sight(int hero, string name, int sound, int look)
    {
        using var run = new ShotRun(hero, p =>
        {
            p.EquipmentWeapon[hero] = look;
            p.ASPD = 40f;
        });
        var hidden = DummyMonster.Place(run.Muzzle + new Vector2(1.8f, 0f), hp: 1e6f, name: "Hidden");
        DummyMonster.Wall(run.Muzzle + new Vector2(1f, 0.5f), new Vector2(0.3f, 3f));
        var seen = DummyMonster.Place(run.Muzzle + new Vector2(-2.5f, 0.5f), hp: 1e6f, name: "Seen");
        var shot = run.NextShots().Single();
        Assert.Equal($"Shot{name}{look}", shot.GameObject.Name);
        run.Host.RunFor(2.05);

        Assert.Empty(hidden.Hits);
        // One volley every half second at attack speed 40: the first, then four more in two seconds.
        Assert.Equal(5, run.EffectFrames($"Sound/Sfx/{sound}").Count);
        Assert.Equal(Enumerable.Repeat(10f, 4), seen.Hits.Take(4));
    }
}
