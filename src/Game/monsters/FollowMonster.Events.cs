using System.Collections;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Monsters;

// The handlers a flyer's clips call: attack ends, summons, the vanish and return, the charge, the
// chapter look, the bar and the sounds.
public sealed partial class FollowMonster
{
    /// <summary>Summons under way or alive per flyer.</summary>
    const int MostSummons = 3;
    /// <summary>A crowd of more monsters than this refuses a summon.</summary>
    const int CrowdLimit = 6;
    const float SummonDelay = 2f, PortalSeconds = 2f, VanishSeconds = 3f;
    const int HitSfx = 10;
    const int SummonDraws = 8;
    static readonly Vector3 SpreadShift = new(-1f, -7f, 0f);

    bool Frozen => myChar.Stun == 0;

    /// <summary>One hit of an attack ends; the last one restarts the timer.</summary>
    public void attackEnd()
    {
        if (attackCountingCheck > 1)
        {
            attackCountingCheck--;
            Log.Info($"{MonsterIndex} : 3");
            return;
        }
        attackCountingCheck = attackCount;
        if (!InvisibleType) AttackMotionCheck = true;
        EndAttack();
    }

    /// <summary>A summoning attack's hit ends; the last one calls its flyer 2 s later.</summary>
    public void SummonAttackEnd()
    {
        if (attackCountingCheck > 1)
        {
            attackCountingCheck--;
            return;
        }
        attackCountingCheck = attackCount;
        EndAttack();
        Invoke(nameof(SummonedMonsterCreate), SummonDelay);
    }

    void EndAttack()
    {
        _anim?.SetBool("Attack", false);
        fireCountdown = Frozen ? Parked : fireRate;
    }

    /// <summary>Takes one of the three summon slots when one is free; the timer runs again either way.</summary>
    public void SummonedMonsterCreate()
    {
        if (SummonMonsterCnt < MostSummons)
        {
            StartRoutine(SummonedCreate());
            SummonMonsterCnt++;
        }
        AttackMotionCheck = true;
    }

    /// <summary>A portal somewhere in the room, and 2 s later the summoned flyer in its place (none once the summoner is dead). A crowded room refuses it.</summary>
    public IEnumerator SummonedCreate()
    {
        var crowd = GameManager.Instance?.SelectCharacter?.GetComponent<PlayerTargeting>()?.MonsterList.Count ?? 0;
        if (crowd > CrowdLimit)
        {
            // A refused summon ends here, so it gives its slot back.
            SummonMonsterCnt--;
            yield break;
        }
        var at = SummonSpot();
        var portal = RecallPortal?.Instantiate(SummonMonsterPos, Transform.Position, 0f);
        if (portal is not null) Place(portal, at);
        // The portal closes on its own time: a summoner shot down meanwhile leaves no portal behind to keep the door shut.
        Destroy(portal, PortalSeconds);
        yield return new WaitForSeconds(PortalSeconds);
        if (SummonedMonster is null) yield break;
        var made = SummonedMonster.Instantiate(SummonMonsterPos, Transform.Position, 0f);
        Place(made, at);
        if (made.Transform.ChildCount > 0 && made.Transform.GetChild(0).GetComponent<FollowMonster>() is { } summoned)
        {
            summoned.SummonMonsterType = true;
            summoned.SummonParent = GameObject;
        }
    }

    /// <summary>
    /// A random spot of the spread, moved so that the spread centres on the room's monster node, which
    /// stands in the room's middle; a spot inside the walls is drawn again.
    /// </summary>
    Vector3 SummonSpot()
    {
        var at = Vector3.Zero;
        for (var draw = 0; draw < SummonDraws; draw++)
        {
            at = new Vector3(GameRandom.Range(-6.5f, 8.5f), GameRandom.Range(1.5f, 12.5f), 0) + SpreadShift;
            var world = SummonMonsterPos is null ? new Vector2(at.X, at.Y) : SummonMonsterPos.TransformPoint(new Vector2(at.X, at.Y));
            var node = PathGrid.Graph.NodeAt(world);
            if (!PathGrid.Graph.IsScanned || PathGrid.Graph.IsWalkable(node.X, node.Z)) break;
        }
        return at;
    }

    static void Place(GameObject made, Vector3 local)
    {
        made.Transform.LocalScale = new Vector3(1, 1, 0);
        made.Transform.LocalPosition = local;
    }

    /// <summary>The multi-hit attack is over: hits count from 0 again.</summary>
    public void ResetHitcnt()
    {
        if (aiDestination is not null) aiDestination.HitCnt = 0;
        _anim?.SetBool("Attack", false);
    }

    Collider2D? BodyCollider => GetComponentInParent<Collider2D>();

    public void InvisiblePattern()
    {
        if (BodyCollider is { } collider) collider.Enabled = false;
    }

    public void RateVisibleOn() => StartRoutine(InvisibleMonsterRateOn());

    public IEnumerator InvisibleMonsterRateOn()
    {
        yield return new WaitForSeconds(VanishSeconds);
        _anim?.SetBool("Invisible", false);
        _anim?.SetBool("Visible", true);
    }

    public void VisiblePattern()
    {
        if (BodyCollider is { } collider) collider.Enabled = true;
        _anim?.SetBool("Visible", false);
        AttackMotionCheck = true;
    }

    /// <summary>The tutorial's vanish: unseen and untouchable for 3 s.</summary>
    public IEnumerator MonsterInvisible()
    {
        // Guarded while it runs, so the every-frame check starts it once.
        TutoMonsterCheck = true;
        var collider = aiDestination?.GetComponent<Collider2D>();
        _shader?.SetFloat("_Alpha", 0);
        if (collider is not null) collider.Enabled = false;
        yield return new WaitForSeconds(VanishSeconds);
        AttackCnt = 3;
        _shader?.SetFloat("_Alpha", 1);
        if (collider is not null) collider.Enabled = true;
        TutoMonsterCheck = false;
    }

    /// <summary>The charge's aim frame: the picture turns nose first and the body sets off.</summary>
    public void ChargingCheck()
    {
        Transform.LocalEulerAngles = new Vector3(0, 0, RightLeftCheck ? 90f : -90f);
        if (aiDestination is null) return;
        aiDestination.ChargingShot();
        aiDestination.fireCountdown = Frozen ? Parked : AfterFreeze;
    }

    /// <summary>The later chapters' look on animation layer 1.</summary>
    public void PageCheck()
    {
        if (_anim is null) return;
        if (Page2 ? myChar.Chapter >= 1 : Page3 && myChar.Chapter >= 2) _anim.SetLayerWeight(1, 1);
        if (myChar.Chapter == 0 && _anim.LayerCount >= 2) _anim.SetLayerWeight(1, 0);
    }

    public void HpBar_Visible() => HpbarCanvas?.SetActive(true);

    public void HpBar_Invisible() => HpbarCanvas?.SetActive(false);

    public void HitSound() => SoundManager.Instance?.PlaySfx(HitSfx, 1f);

    public void SFXSound(int Num) => SoundManager.Instance?.PlaySfx(Num, 1f);
}
