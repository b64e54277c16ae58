using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

// Choosing the target among the candidates and counting down to the next volley.
public sealed partial class PlayerTargeting
{
    /// <summary>
    /// Once the countdown has run out: the nearest listed monster, then the nearest candidate in
    /// sight (else the nearest candidate at all), then a volley while time runs. Ties go to the later
    /// candidate in query order. The countdown falls every frame, also below 0, so a monster that
    /// comes into range later is shot at once.
    /// </summary>
    void TargetCheck()
    {
        if (fireCountdown <= 0f)
        {
            nearestEnemy = NearestListed();
            if (isTarget2.Length > 0)
            {
                if (!ChooseTarget()) return;
                if (Time.TimeScale != 0f) TargetUp();
            }
        }
        fireCountdown -= Time.DeltaTime;
    }

    /// <summary>The listed monster nearest to the hero; among equals the first in list order.</summary>
    GameObject? NearestListed()
    {
        GameObject? nearest = null;
        var best = float.PositiveInfinity;
        var here = Flat(Transform.Position);
        foreach (var monster in MonsterList)
        {
            if (!monster.IsAlive()) continue;
            var d = Vector2.Distance(here, Flat(monster.Transform.Position));
            if (d < best)
            {
                best = d;
                nearest = monster;
            }
        }
        return nearest;
    }

    /// <summary>Sets <see cref="TargetIndex"/>; false when a candidate is gone, which ends this frame's check.</summary>
    bool ChooseTarget()
    {
        currentDist = 0f;
        closeDistIndex = 0;
        TargetIndex = -1;
        var here = Flat(Transform.Position);
        var muzzle = Flat((AttackPoint ?? Transform).Position);
        for (var i = 0; i < isTarget2.Length; i++)
        {
            var candidate = isTarget2[i];
            if (!candidate.IsAlive()) return false;
            var at = Flat(candidate.Transform.Position);
            currentDist = Vector2.Distance(here, at);
            if (InSight(muzzle, at - muzzle) && currentDist <= TargetDist)
            {
                TargetDist = currentDist;
                TargetIndex = i;
            }
            if (currentDist <= closetDist)
            {
                closetDist = currentDist;
                closeDistIndex = i;
            }
        }
        if (TargetIndex == -1) TargetIndex = closeDistIndex;
        closetDist = 100f;
        TargetDist = 100f;
        return true;
    }

    /// <summary>Both rays toward the candidate: a monster lies that way, and nothing that blocks sight comes first.</summary>
    bool InSight(Vector2 muzzle, Vector2 direction)
    {
        var monsterRay = Physics2D.Raycast(muzzle, direction, SightRayLength, _layerMask);
        var sightRay = Physics2D.Raycast(muzzle, direction, SightRayLength, AttackCheck_layerMask);
        return monsterRay && sightRay.Collider!.GameObject.CompareTag("Monster");
    }
}
