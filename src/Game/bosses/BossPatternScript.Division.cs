using System.Collections;
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Monsters;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Bosses;

// The forest boss's split into copies (flying bodies at fixed offsets, or five summons through portals
// on the waypoints), the copies' own frame step, and her fall and landing after death.
public sealed partial class BossPatternScript
{
    /// <summary>Where the first three copies appear from the boss; later ones appear on her.</summary>
    public static readonly Vector3[] DivisionOffsets = [new(0.4f, 0.4f, 0), new(-0.4f, -0.4f, 0), new(0.15f, 0.15f, 0)];
    /// <summary>The child of a copy's flying body that carries its stage-boss component.</summary>
    public const string ForestCopyName = "NaturalBossDivision";
    public const int WaypointSummons = 5;
    public const float SummonSeconds = 2f;
    const float CopyMinSpeed = 2f, CopyMaxSpeed = 3f;
    const int DivisionPortalSound = 59;
    const float GroundProbeRadius = 0.2f;
    /// <summary>She floats while she lives; dead, she falls to the floor at this gravity.</summary>
    const float DeathGravity = 1f;

    public int DivisionCount;
    /// <summary>She splits by waypoint summons instead of copies.</summary>
    public bool MiddleDivisionCheck;
    public Transform? GroundCheck;
    public bool DeathGroundCheck;

    /// <summary>The room node that receives loot, portals, summons and copies.</summary>
    Transform? RoomNode => Transform.Parent?.Parent;

    /// <summary>Animation event: the split.</summary>
    public void DivisionPattern()
    {
        if (MiddleDivisionCheck)
        {
            StartRoutine(DivisionMonsterCreate());
            return;
        }
        if (SummonedMonster is null) return;
        for (var i = 0; i < DivisionCount; i++)
        {
            var copy = SummonedMonster.Instantiate(RoomNode, Transform.Position, 0f);
            if (copy.GetComponent<AIDestinationSetter>() is { } body) body.Speed = GameRandom.Range(CopyMinSpeed, CopyMaxSpeed);
            copy.Transform.LocalScale = new Vector3(1, 1, 0);
            if (i < DivisionOffsets.Length) copy.Transform.Position += DivisionOffsets[i];
        }
    }

    /// <summary>Five waypoint summons, 2 s apart.</summary>
    public IEnumerator DivisionMonsterCreate()
    {
        for (var i = 0; i < WaypointSummons; i++)
        {
            StartRoutine(DivisionCreate());
            if (i < WaypointSummons - 1) yield return new WaitForSeconds(SummonSeconds);
        }
    }

    /// <summary>One summon: a portal on a random waypoint, which leaves the walk's list; 2 s later a copy in its place.</summary>
    public IEnumerator DivisionCreate()
    {
        if (wayPoint.Count == 0) yield break;
        var index = GameRandom.Range(0, wayPoint.Count);
        var at = wayPoint[index].Transform.Position;
        var portal = RecallPortal?.Instantiate(RoomNode, Transform.Position, 0f);
        SoundManager.Instance?.PlaySfx(DivisionPortalSound, 1f);
        if (portal is not null)
        {
            portal.Transform.LocalScale = new Vector3(1, 1, 0);
            portal.Transform.Position = at;
        }
        wayPoint.RemoveAt(index);
        yield return new WaitForSeconds(SummonSeconds);
        if (portal.IsAlive()) Destroy(portal);
        if (SummonedMonster?.Instantiate(RoomNode, at, 0f) is { } made) made.Transform.LocalScale = new Vector3(1, 1, 0);
    }

    /// <summary>A copy's step, alive or not: once its flying body has no hit points, its agent stops.</summary>
    void NaturalBossDivisionStep()
    {
        var parent = Transform.Parent;
        if (parent?.GetComponent<AIDestinationSetter>() is { monsterHp: <= 0 } && parent.GetComponent<PathAgent>() is { } agent) agent.IsStopped = true;
    }

    void NaturalBossAlive()
    {
        EffectCheck();
        Attackfire();
        KeepMovePoint();
        movementPattern();
        FlipCheck();
    }

    /// <summary>The dead forest boss: she falls, the vines go off once the reward box is scheduled, and she lies down on landing — on the floor or on a platform she fell onto.</summary>
    void NaturalBossDead()
    {
        if (_rigidbody is not null) _rigidbody.GravityScale = DeathGravity;
        DeathGroundCheck = FeetOnGround();
        if (RoomManager.Instance.BossRewardDropCheck) VinesOff();
        if (DeathGroundCheck && (_rigidbody?.Velocity.Y ?? 0f) <= 0f) _anim?.SetBool("Ground", true);
    }

    /// <summary>
    /// Ground or a platform under her feet anywhere along her body's width: she may come to rest on the
    /// end of a platform that her middle hangs beside.
    /// </summary>
    bool FeetOnGround()
    {
        if (GroundCheck is null) return false;
        var width = GetComponent<Engine.Physics.BoxCollider2D>() is { } body ? body.Size.X * MathF.Abs(Transform.LossyScale.X) : 2 * GroundProbeRadius;
        var feet = GroundCheck.Position;
        return Engine.Physics.Physics2D.OverlapBox(new Vector2(feet.X, feet.Y), new Vector2(width, 2 * GroundProbeRadius), 0f,
            GameLayers.Mask(GameLayers.Ground, GameLayers.PassGround)) is not null;
    }
}
