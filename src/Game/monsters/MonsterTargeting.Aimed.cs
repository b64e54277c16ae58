using Crownfall.Engine;

namespace Crownfall.Monsters;

// The forward and aimed patterns, the flyers' vanishing and renewed attack, and the flame monsters'
// switch to aiming. With no hero found yet an aimed pattern fires one unturned bolt and nothing more.
public sealed partial class MonsterTargeting
{
    /// <summary>The stone-slinger's bouncing stones are never aimed.</summary>
    const int NeverAimingRow = 18;
    /// <summary>The shadow wraith vanishes a second after each aimed shot from its second on.</summary>
    const int VanishingShooterRow = 36;
    /// <summary>The lava golem's pairs grow 0, 1, 2 from one attack to the next.</summary>
    const int GrowingBurstRow = 51;
    /// <summary>A flyer's attack plays again this long after the first phase of its double attack.</summary>
    const float DumboRepeat = 2.5f;
    const float VanishDelay = 1f;

    /// <summary>
    /// One bolt forward or at the hero; aimed, it may bring the burst's side bolts, multi-shot pairs,
    /// the continuous follow-up and the growing burst.
    /// </summary>
    public void Attack()
    {
        var bolt = Spawn();
        if (!LayerPoint && ForwardShot)
        {
            Forward(bolt);
            return;
        }
        if (TargetShot || LayerPoint)
        {
            if (!HeroFound) return;
            var aim = Aim();
            Turn(bolt, aim);
            if (GetComponent<IAttackBurst>() is { attackCountingCheck: <= 1 })
            {
                Spawn(aim + 45f);
                Spawn(aim - 45f);
            }
            if (MultiShot && MultiShot_Cnt > 0) SidePairs(aim);
            if (ContinuousShot) FollowUps();
            if (MonsterIndex == GrowingBurstRow) MultiShot_Cnt = MultiShot_Cnt <= 1 ? MultiShot_Cnt + 1 : 0;
        }
        else if (ContinuousShot && HeroFound)
        {
            Turn(bolt, Aim());
            FollowUps();
        }
    }

    /// <summary>A wall-bouncing bolt forward, or aimed with its side pairs; the aiming line alone does not aim it.</summary>
    public void BounceAttack()
    {
        var bolt = Spawn();
        if (!LayerPoint && ForwardShot)
        {
            Forward(bolt);
            return;
        }
        if (!TargetShot || !HeroFound || MonsterIndex == NeverAimingRow) return;
        var aim = Aim();
        Turn(bolt, aim);
        if (MultiShot && MultiShot_Cnt > 0) SidePairs(aim);
    }

    /// <summary>One aimed bolt; every call is counted.</summary>
    public void TargetAttack()
    {
        Spawn(HeroFound ? Aim() : null);
        ContinuousCheck++;
        if (ContinuousCheck >= 2 && MonsterIndex == VanishingShooterRow) Invoke(nameof(Invisible), VanishDelay);
    }

    /// <summary>
    /// A flyer's double attack: first an aimed bolt with its follow-up and the attack played again
    /// 2.5 s later; then an aimed bolt with its side pairs, and the flyer vanishes a second later.
    /// </summary>
    public void DumboAttack()
    {
        var bolt = Spawn();
        if (!HeroFound) return;
        var aim = Aim();
        Turn(bolt, aim);
        if (!DumboCheck)
        {
            FollowUps();
            DumboCheck = true;
            Invoke(nameof(AttackDealay), DumboRepeat);
        }
        else
        {
            SidePairs(aim);
            DumboCheck = false;
            Invoke(nameof(Invisible), VanishDelay);
        }
    }

    public void YetiKingAttack()
    {
        var bolt = Spawn();
        if (!LayerPoint && ForwardShot) Forward(bolt);
        else if ((LayerPoint || TargetShot) && HeroFound) Turn(bolt, Aim());
    }

    /// <summary>A hanging icicle lets go of its bolt pointing down; the icicle keeps itself pointing down.</summary>
    public void YetiKing_IcicleAttack()
    {
        var bolt = Spawn();
        if (LayerPoint || !ForwardShot) return;
        var scaleX = Transform.LocalScale.X;
        if (scaleX > 0) Turn(bolt, -180f);
        else if (scaleX < 0) Turn(bolt, 180f);
    }

    /// <summary>A boulder with the unit damage; it throws itself at the hero, so no speed or turn is given.</summary>
    public void RockBossAttack()
    {
        var bolt = Create(Muzzle);
        if (bolt.GetComponent<IMonsterBolt>() is { } boulder && Row(MonsterIndex) is { } row) boulder.Damage = row.Damage * myChar.MultiDamage;
    }

    /// <summary>The flyer starts vanishing (its animator sits beside this component on its picture).</summary>
    public void Invisible() => GetComponent<Animator>()?.SetBool("Invisible", true);

    /// <summary>The flyer's attack plays again.</summary>
    public void AttackDealay() => GetComponent<Animator>()?.SetBool("Attack", true);

    /// <summary>Bound in the idle clip: a flame monster aims from now on. A flyer without a ground-monster script is left alone.</summary>
    public void PageCheck()
    {
        if (GetComponent<MonsterScript>() is { attributeMonsterType: AttributeType.Flame }) TargetShot = true;
    }
}
