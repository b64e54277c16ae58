using System.Collections;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Bosses;

// The Yeti King: it walks to and fro along the floor, turning where its probe meets a wall, and runs
// one cycle of phases: attack and jump twice, then three storms, each followed by a jump; the jumps
// after the last two storms raise ice walls. Its icicles and walls are in the icicle part.
public sealed partial class BossPatternScript
{
    /// <summary>Attacks before the storms and storms before the cycle starts again.</summary>
    public const int YetiKingAttacks = 2, YetiKingStorms = 3;

    /// <summary>The layers of the wall probe.</summary>
    public int _layerMask;
    /// <summary>Where the wall probe starts; in front of the feet, so it follows every turn.</summary>
    public Transform? wallCheck;
    /// <summary>The probe's length; its sign is the way the king walks.</summary>
    public float wallCheckDistance;
    /// <summary>The phase: 0 attack, 1 jump, 2 storm.</summary>
    public int YetiKingType;
    /// <summary>Attacks left before the storms.</summary>
    public int JumpCnt = YetiKingAttacks;
    /// <summary>Storms left before the cycle starts again.</summary>
    public int FrozenStormCnt = YetiKingStorms;
    /// <summary>Loops of one storm, and the loops left in this one.</summary>
    public int StormCount = 3;
    public int StormCountingCheck;
    /// <summary>The king is in the air: no walking.</summary>
    public bool JumpAttackCheck;
    public bool isTouchingWall;
    /// <summary>The snow that blows over the room while a storm plays.</summary>
    public GameObject? Blizzard;

    /// <summary>Before the first frame: one free entry per icicle slot, and the icicles start growing.</summary>
    void SnowBossSetUp()
    {
        StormCountingCheck = StormCount;
        IcicleCoroutine = YetiKingIcicle();
        FreeAll(IcicleOnCheck, IciclePos.Count);
        StartRoutine(IcicleCoroutine);
    }

    void SnowBossAlive()
    {
        EffectCheck();
        Horizontalmovement();
        HorizontalGroundCheck();
        switch (YetiKingType)
        {
            case 2:
                YetiKingStormPattern();
                StormSpell();
                break;
            case 1:
                YetiKingJump();
                break;
            case 0:
                Attackfire();
                break;
        }
        StunAnimation();
        if (isTouchingWall) Flip();
    }

    /// <summary>
    /// A fallen king grows no more icicles, and its storm is over. A king that falls in the air never
    /// lands its jump, so the shake it began ends here: the icicles it already shook still fall, and no
    /// icicle grown later in the run falls by a shake that is over.
    /// </summary>
    void SnowBossDead()
    {
        StopRoutine(IcicleCoroutine);
        if (Blizzard.IsAlive()) Blizzard.SetActive(false);
        myChar.YetiKingIcicleCheck = false;
    }

    /// <summary>The end of an attack: a jump follows, and after the last attack the icicles stop growing.</summary>
    void SnowBossAttackEnd()
    {
        YetiKingType = 1;
        JumpCnt--;
        if (JumpCnt == 0) StopRoutine(IcicleCoroutine);
    }

    /// <summary>Along x at its speed (negative walks left), unless it attacks, storms or jumps.</summary>
    public void Horizontalmovement()
    {
        if (!AttackMotionCheck || JumpAttackCheck) return;
        var step = movementSpeed * SpeedFactor * Time.DeltaTime;
        Transform.Position += new Vector3(step, 0f, 0f);
    }

    /// <summary>Whether the probe from <see cref="wallCheck"/> meets a wall the way the king walks.</summary>
    public void HorizontalGroundCheck()
    {
        if (wallCheck is null) return;
        var from = new Vector2(wallCheck.Position.X, wallCheck.Position.Y);
        var way = new Vector2(MathF.Sign(wallCheckDistance), 0f);
        isTouchingWall = Physics2D.Raycast(from, way, MathF.Abs(wallCheckDistance), _layerMask, hitTriggers: false);
    }

    /// <summary>The turn: the picture, the probe and the walk all face the other way.</summary>
    public void Flip()
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = -scale.X };
        wallCheckDistance = -wallCheckDistance;
        movementSpeed = -movementSpeed;
    }

    /// <summary>Every frame of the jump phase: the jump plays, and the king stays where it took off.</summary>
    public void YetiKingJump()
    {
        _anim?.SetBool("Jump", true);
        JumpAttackCheck = true;
    }

    /// <summary>The landing of the jump: every icicle falls and every slot is free; after the last two storms five walls rise.</summary>
    public void YetiKingIcicleTrue()
    {
        myChar.YetiKingIcicleCheck = true;
        FreeAll(IcicleOnCheck, IciclePos.Count);
        if (FrozenStormCnt > 1) return;
        FreeAll(IceWallNumOnCheck, IceWallPos.Count);
        for (var i = 0; i < WallsPerJump; i++) RaiseWall();
    }

    /// <summary>The end of the jump: another attack, the storms, or after the last storm the cycle from the start.</summary>
    public void YetiKingJumpEnd()
    {
        _anim?.SetBool("Jump", false);
        JumpAttackCheck = false;
        myChar.YetiKingIcicleCheck = false;
        if (JumpCnt > 0) YetiKingType = 0;
        else if (FrozenStormCnt != 0) YetiKingType = 2;
        else
        {
            FrozenStormCnt = YetiKingStorms;
            YetiKingType = 0;
            JumpCnt = YetiKingAttacks;
            FreeAll(IcicleOnCheck, IciclePos.Count);
            isIciclePosCheck();
            StartRoutine(IcicleCoroutine!);
        }
    }

    /// <summary>Every frame of a storm while loops are left: it plays, standing still.</summary>
    public void YetiKingStormPattern()
    {
        if (StormCountingCheck <= 0) return;
        _anim?.SetBool("Storm", true);
        if (_rigidbody is not null) _rigidbody.Velocity = Vector2.Zero;
        AttackMotionCheck = false;
    }

    /// <summary>The blizzard blows over the room exactly while the storm plays.</summary>
    public void StormSpell()
    {
        var storming = _anim?.GetBool("Storm") ?? false;
        if (Blizzard.IsAlive() && Blizzard.ActiveSelf != storming) Blizzard.SetActive(storming);
    }

    /// <summary>Each storm loop: two icicles in free slots.</summary>
    public void YetiKingStorm()
    {
        for (var i = 0; i < 2; i++)
        {
            isIciclePosCheck();
            if (IcicleNum.Count == 0) return;
            PlaceIcicle(IcicleNum[GameRandom.Range(0, IcicleNum.Count)]);
        }
    }

    /// <summary>The end of a storm loop: another loop, or after the last the jump.</summary>
    public void StormEnd()
    {
        if (StormCountingCheck > 1)
        {
            StormCountingCheck--;
            return;
        }
        StormCountingCheck = StormCount;
        _anim?.SetBool("Storm", false);
        FrozenStormCnt--;
        AttackMotionCheck = true;
        YetiKingType = 1;
    }
}
