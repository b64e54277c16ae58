using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Monsters;

// What the monster senses (ground under it, ground ahead, a wall ahead) and when it turns round or
// turns to face the hero.
public sealed partial class MonsterScript
{
    /// <summary>The scale the templates are built at; the turret's facing writes it back.</summary>
    public const float TemplateScale = 6f;

    bool IsCrawler => monsterType is MonsterType.SquareMoveRight or MonsterType.SquareMoveLeft
        or MonsterType.GiantSpider or MonsterType.SendSlime or MonsterType.Lava_SpikeBeetle;

    void ProbeAndTurn()
    {
        if (IsCrawler)
        {
            endGrounded = Circle(endCheckRight);
            isTouchingWall = Circle(wallCheck);
            isGround = Circle(groundCheck);
        }
        else if (HorizontalMoveMonster)
        {
            isTouchingWall = WallRay(wallCheck);
            endGrounded = Circle(endCheckRight);
            isGround = Circle(groundCheck);
            TurnAround();
        }
        else if (monsterType == MonsterType.AncientSlime || JumpMoveMonster)
        {
            JumperProbes();
            TurnAround();
        }
        else if (FixedMonster)
        {
            TurnAround();
        }
    }

    /// <summary>A jumper reads its walls only while its feet box finds ground; in the air the last results stand.</summary>
    void JumperProbes()
    {
        if (endCheckRight is null) return;
        var size = new Vector2(groundCheckRidus + 0.3f, groundCheckRidus);
        endGrounded = Physics2D.OverlapBox(Flat(endCheckRight), size, 0f, _layerMask) is not null;
        if (!endGrounded) return;
        isTouchingWall = WallRay(wallCheck);
        isfrontWall = WallRay(frontwallCheck);
    }

    void TurnAround()
    {
        if ((isTouchingWall || !endGrounded) && !JumpMoveMonster && monsterType != MonsterType.Fixed && isGround) Flip();
        if (isTouchingWall && (JumpMoveMonster || monsterType == MonsterType.AncientSlime)) Flip();
        if (FixedMonster) FaceHero();
    }

    /// <summary>A turret turns its mouth to the hero by the sign of its x scale, read against its mounting.</summary>
    void FaceHero()
    {
        if (GetComponent<MonsterTargeting>()?.PlayerList is not { ActiveInHierarchy: true } hero) return;
        var dx = hero.Transform.Position.X - Transform.Position.X;
        var dy = hero.Transform.Position.Y - Transform.Position.Y;
        bool? mirrored = Transform.EulerAngles.Z switch
        {
            0f => dx >= 0,
            90f => dy < 0,
            180f => dx < 0,
            270f => dy >= 0,
            _ => null,
        };
        if (mirrored is { } m) Transform.LocalScale = new Vector3(m ? -TemplateScale : TemplateScale, TemplateScale, TemplateScale);
    }

    /// <summary>Turns round: mirrored, facing the other way, speed and wall rays reversed. The depth scale is written as 0.</summary>
    public void Flip()
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(-scale.X, scale.Y, 0f);
        isRightDir = !isRightDir;
        movementSpeed = -movementSpeed;
        wallCheckDistance = -wallCheckDistance;
    }

    static Vector2 Flat(Transform t) => new(t.Position.X, t.Position.Y);

    bool Circle(Transform? at) =>
        at is not null && Physics2D.OverlapCircle(Flat(at), groundCheckRidus, _layerMask) is not null;

    /// <summary>A ray along the monster's own right axis, backwards when the signed length is negative.</summary>
    bool WallRay(Transform? from)
    {
        if (from is null || wallCheckDistance == 0) return false;
        var direction = wallCheckDistance > 0 ? Transform.Right : -Transform.Right;
        return Physics2D.Raycast(Flat(from), direction, MathF.Abs(wallCheckDistance), _layerMask).Collider is not null;
    }
}
