using Crownfall.Bosses;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

// Choosing the target among the candidates and counting down to the next volley.
public sealed partial class PlayerTargeting
{
    /// <summary>The candidates' distances with their negated indices, reused from volley to volley.</summary>
    (float Distance, int Negated)[] byDistance = [];

    /// <summary>
    /// Once the countdown has run out: the nearest listed monster, then the nearest candidate in
    /// sight (else the nearest candidate at all), then a volley while time runs. Ties go to the later
    /// candidate in query order. The countdown falls every frame, also below 0, so a monster that
    /// comes into range later is shot at once. A stage boss nearest to the hero is shot at only while
    /// it is fully opaque (not while the flame boss fades or teleports).
    /// </summary>
    void TargetCheck()
    {
        if (fireCountdown <= 0f)
        {
            nearestEnemy = NearestListed();
            if (isTarget2.Count > 0)
            {
                if (!ChooseTarget()) return;
                if (Time.TimeScale != 0f && BossPatternScript.Shootable(nearestEnemy)) TargetUp();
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

    /// <summary>
    /// Sets <see cref="TargetIndex"/>; false when a candidate is gone, which ends this frame's check with
    /// the choice over the candidates before it left standing. The candidates are tried nearest first
    /// (the later one first among equals), so the first in sight is the target and only rays up to it
    /// are cast.
    /// </summary>
    bool ChooseTarget()
    {
        currentDist = 0f;
        closeDistIndex = 0;
        TargetIndex = -1;
        var here = Flat(Transform.Position);
        var count = 0;
        if (byDistance.Length < isTarget2.Count) byDistance = new (float, int)[isTarget2.Count];
        while (count < isTarget2.Count && isTarget2[count].IsAlive())
        {
            currentDist = Vector2.Distance(here, Flat(isTarget2[count].Transform.Position));
            // The negated index puts the later of equally near candidates first.
            byDistance[count] = (currentDist, -count);
            if (currentDist <= closetDist)
            {
                closetDist = currentDist;
                closeDistIndex = count;
            }
            count++;
        }
        Array.Sort(byDistance, 0, count);
        var muzzle = Flat((AttackPoint ?? Transform).Position);
        for (var k = 0; k < count && byDistance[k].Distance <= TargetDist; k++)
        {
            var i = -byDistance[k].Negated;
            if (!InSight(muzzle, Flat(isTarget2[i].Transform.Position) - muzzle)) continue;
            TargetDist = byDistance[k].Distance;
            TargetIndex = i;
            break;
        }
        if (count < isTarget2.Count) return false;
        if (TargetIndex == -1) TargetIndex = closeDistIndex;
        closetDist = 100f;
        TargetDist = 100f;
        return true;
    }

    /// <summary>
    /// The first collider on the sight ray toward the candidate is a monster, and the monster ray finds
    /// one too; that second ray is cast only when the sight ray's monster lies outside the monster layers.
    /// </summary>
    bool InSight(Vector2 muzzle, Vector2 direction)
    {
        var sightRay = Physics2D.Raycast(muzzle, direction, SightRayLength, AttackCheck_layerMask);
        if (sightRay.Collider is not { } seen || !seen.GameObject.CompareTag("Monster")) return false;
        return (_layerMask & (1 << (seen.GameObject.Layer & 31))) != 0
            || Physics2D.Raycast(muzzle, direction, SightRayLength, _layerMask);
    }
}
