using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Hero;

/// <summary>
/// Arms a hero object with its targeting: the muzzle, the hero's six weapon looks, the hit effects,
/// the monster layers and what blocks sight.
/// </summary>
public static class HeroWeapons
{
    /// <summary>
    /// Units per second of every hero shot: fast enough to cross a room in well under a second, slow
    /// enough to be seen.
    /// </summary>
    public const float ShotSpeed = 13f;

    public static readonly int MonsterLayers = GameLayers.Mask(GameLayers.Monster, GameLayers.FlyMonster);
    public static readonly int SightLayers = GameLayers.Mask(GameLayers.Monster, GameLayers.FlyMonster, GameLayers.Ground);

    /// <summary>Adds the targeting to a hero (0 Knight .. 4 Ninja) firing from <paramref name="muzzle"/>; returns it.</summary>
    public static PlayerTargeting Arm(GameObject hero, int heroIndex, Transform muzzle) =>
        hero.AddComponent(new PlayerTargeting
        {
            AttackPoint = muzzle,
            OrbSpeed = ShotSpeed,
            _layerMask = MonsterLayers,
            AttackCheck_layerMask = SightLayers,
            PlayerBolt = ShotTemplates.ShotsOf(heroIndex),
            BoltHitEffect = [HitEffects.Plain],
            SeasnalHitEffect = HitEffects.Elements,
        });
}
