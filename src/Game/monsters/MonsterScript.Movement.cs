using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Monsters;

// Movement by kind: crawlers round blocks, walkers on the floor; the jumps are in their own part.
public sealed partial class MonsterScript
{
    /// <summary>How long a crawler stands after every turn before it has its speed back.</summary>
    const float CrawlerPause = 0.2f;

    void Move()
    {
        if (monsterType is MonsterType.SquareMoveLeft or MonsterType.SquareMoveRight) Crawl();
        else if (HorizontalMoveMonster) Walk();
        else if (JumpMoveMonster) Jump();
        else if (monsterType is MonsterType.GiantSpider or MonsterType.SendSlime or MonsterType.Lava_SpikeBeetle) Crawl();
        else if (monsterType == MonsterType.AncientSlime) Hop();
    }

    /// <summary>Along its ground while there is ground ahead; a wall ahead or the end of its ground turns it a quarter.</summary>
    void Crawl()
    {
        // The big crawlers hold still through their attacks.
        if (monsterType is not (MonsterType.SquareMoveLeft or MonsterType.SquareMoveRight) && !AttackMotionCheck) return;
        if (endGrounded)
        {
            var forward = monsterType == MonsterType.SquareMoveLeft ? -1f : 1f;
            Transform.Translate(new Vector3(forward * movementSpeed * SpeedFactor * Time.DeltaTime, 0f, 0f));
            if (isTouchingWall) CrawlerTurn(wall: true);
        }
        else
        {
            CrawlerTurn(wall: false);
        }
    }

    /// <summary>
    /// Stops and, standing on ground at a whole quarter, steps onto the next face. Every event gives the
    /// speed back 0.2 s later, also one that found nothing to turn by.
    /// </summary>
    void CrawlerTurn(bool wall)
    {
        movementSpeed = 0;
        if (isGround)
        {
            var r = Mathf.RoundToInt(Transform.EulerAngles.Z);
            var turn = wall ? CrawlerTurns.AtWall(monsterType, r) : CrawlerTurns.AtEdge(monsterType, r);
            if (turn is { } t && (wall || !LandsOffAFace(t))) RotateMonsterState(t.X, t.Y, t.Degrees);
        }
        Invoke(nameof(MonsterSpeedManage), CrawlerPause);
    }

    /// <summary>
    /// Round the corner of a block too small for its turn, a crawler would land inside the ground beside
    /// it, or in the open with no face under it (over a thin ledge's end, or past the room's ceiling)
    /// where it hangs or leaves the room; it stays at the edge instead. A turn is taken when it lands
    /// clear of the ground with its ground probe on a face.
    /// </summary>
    bool LandsOffAFace(CrawlerTurns.Turn turn)
    {
        var local = Transform.LocalPosition;
        var to = new Vector2(local.X + turn.X, local.Y + turn.Y);
        if (Transform.Parent is { } parent) to = parent.TransformPoint(to);
        if (Physics2D.OverlapPoint(to, _layerMask, hitTriggers: false) is not null) return true;
        if (groundCheck is null) return false;
        var reach = groundCheck.Position - Transform.Position;
        var probe = Vector2.Transform(new Vector2(reach.X, reach.Y), Matrix3x2.CreateRotation(turn.Degrees * MathF.PI / 180f));
        return Physics2D.OverlapCircle(to + probe, groundCheckRidus, _layerMask) is null;
    }

    /// <summary>Walkers drive their body sideways while standing and not attacking; a flip reverses them.</summary>
    void Walk()
    {
        if (!AttackMotionCheck || !isGround || _rigidbody is null) return;
        var vx = monsterType switch
        {
            MonsterType.HorizontalMove => movementSpeed * SpeedFactor,
            MonsterType.HorizontalLeftMove => -movementSpeed * SpeedFactor,
            _ => (float?)null,
        };
        if (vx is { } x) _rigidbody.Velocity = new Vector2(x, _rigidbody.Velocity.Y);
    }

    /// <summary>Moves by an offset in the parent's space, then turns about the own view axis.</summary>
    public void RotateMonsterState(float xPos, float yPos, float rotateNum)
    {
        Transform.LocalPosition += new Vector3(xPos, yPos, 0f);
        Transform.Rotate(rotateNum);
    }

    /// <summary>A crawler's speed back after a turn.</summary>
    public void MonsterSpeedManage() => movementSpeed = PremovementSpeed;

    /// <summary>A landed jumper stops sliding.</summary>
    public void MonsterSpeedZero()
    {
        if (_rigidbody is not null) _rigidbody.Velocity = Vector2.Zero;
    }
}
