using System.Numerics;
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Bosses;

// The walk between waypoints and the turn to face the hero.
public sealed partial class BossPatternScript
{
    /// <summary>Below this sideways distance to the hero the facing stays.</summary>
    const float FlipThreshold = 0.01f;

    /// <summary>The hero holder "Player", found once.</summary>
    GameObject? heroHolder;

    /// <summary>
    /// Picks a waypoint other than the last one (trying again next frame on a repeat), then walks to it
    /// while no attack plays and walking is allowed; a waypoint reached asks for a new one. With fewer
    /// than two waypoints the boss stands still, and a walk whose waypoint has left the list (the forest
    /// boss's summons spend waypoints) chooses again among those left.
    /// </summary>
    void movementPattern()
    {
        if (movingCheck)
        {
            if (wayPoint.Count < 2) return;
            NextWayNum = GameRandom.Range(0, wayPoint.Count);
            if (NextWayNum == PreWayNum) return;
            movingCheck = false;
            PreWayNum = NextWayNum;
            return;
        }
        if (NextWayNum >= wayPoint.Count)
        {
            movingCheck = true;
            return;
        }
        if (!wayPoint[NextWayNum].IsAlive()) return;
        var from = (MovePoint ?? Transform).Position;
        var direction = wayPoint[NextWayNum].Transform.Position - from;
        direction.Z = 0;
        if (direction == Vector3.Zero || !AttackMotionCheck || !MoveMotionCheck) return;
        Transform.Position += Vector3.Normalize(direction) * (movementSpeed * SpeedFactor * Time.DeltaTime);
    }

    /// <summary>Faces the shown hero: to the right when it stands right of the boss, else to the left.</summary>
    void FlipCheck()
    {
        if (!heroHolder.IsAlive()) heroHolder = GameObject.Find(StageHeroes.HolderName);
        if (heroHolder is not { } holder) return;
        var count = Math.Min(myChar.HeroNum, holder.Transform.ChildCount);
        for (var i = 0; i < count; i++)
        {
            var hero = holder.Transform.GetChild(i).GameObject;
            if (!hero.ActiveSelf || hero.Name == StageHeroes.ShieldHolderName) continue;
            var dx = hero.Transform.Position.X - Transform.Position.X;
            if (dx >= FlipThreshold) Transform.LocalScale = Vector3.One;
            else if (dx <= -FlipThreshold) Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        }
    }
}
