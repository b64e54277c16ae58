/*
 * Builds the animator states that time the final boss's skills. Add is the entry point: it hangs
 * the cast and fire-strike states off the states it is given, then lets the Archer and Ninja
 * helpers insert their follow-up states between the cast and idle. The clips hold only lengths and
 * timed events, which name handlers on FinalBossPattern and FinalBossTargeting. Those handlers do
 * the work, and the flags they change move the graph on, so event times here and delays in the
 * handlers must agree.
 */
using Crownfall.Engine;

namespace Crownfall.Bosses;

/// <summary>
/// The event clips of the final boss's class skills, on the base layer of its graph: "Casting" plays
/// the class's skill clip and "Casting2" the corrupted swordsman's fire strikes; each leaves for idle
/// once the skill's own handlers clear its flag.
/// </summary>
public static class FinalBossSkillClips
{
    /// <summary>
    /// Seconds into the cast clips. The clips are built 0.1 longer than DashTime and
    /// WhirlwindStartTime, so the closing event still falls inside: the dash ends at 0.9 of 1.0.
    /// </summary>
    public const float TeleportTime = 0.3f, DashTime = 0.9f, WhirlwindStartTime = 0.4f;
    public const float StrikeStart = 0.5f, StrikeGap = 0.4f;
    /// <summary>A volley's three shots leave 0.3 s apart; its end check follows the last.</summary>
    public const float VolleyLength = 0.8f, ThrowGap = 0.3f;

    public static void Add(AnimatorLayer layer, ThroneType type, params AnimatorState[] from)
    {
        // Both skill states run RoomNum_2 at time 0, ahead of the clip's own events, the earliest
        // of which is at 0.05.
        var cast = layer.AddState("Casting", CastClip(type).Event(0f, nameof(FinalBossPattern.RoomNum_2)));
        var strikes = layer.AddState("Casting2", FireStrikeClip().Event(0f, nameof(FinalBossPattern.RoomNum_2)));
        // The caller must pass idle first, since every way out of a skill leads there; an empty
        // list throws here.
        var idle = from[0];
        foreach (var state in from)
        {
            state.AddTransition(cast).If("Casting");
            state.AddTransition(strikes).If("Casting2");
        }
        // These give the cast a second way out, on "Skill", which is added ahead of the plain exit
        // to idle below.
        if (type == ThroneType.Archer) AddVolleys(layer, cast, idle);
        if (type == ThroneType.Ninja) AddThrows(layer, cast, idle);
        cast.AddTransition(idle).IfNot("Casting");
        strikes.AddTransition(idle).IfNot("Casting2");
    }

    /// <summary>After the rain the archer aims ("Skill"), shoots a volley on "Attack" and hovers until the next.</summary>
    static void AddVolleys(AnimatorLayer layer, AnimatorState cast, AnimatorState idle)
    {
        var aim = layer.AddState("Aim", new AnimationClip("Aim", 0.2f).Event(0.1f, nameof(FinalBossPattern.ArcherTargetShot)));
        // Attack at 0.05 schedules shots 0, 0.3 and 0.6 s later, so the last leaves at 0.65 and
        // the end event at 0.8 comes after it. A shorter VolleyLength or wider shot spacing can
        // break that order.
        var volley = layer.AddState("Volley", new AnimationClip("Volley", VolleyLength)
            .Event(0.05f, nameof(FinalBossTargeting.Attack))
            .Event(VolleyLength, nameof(FinalBossPattern.ArcherTargetShotEnd)));
        var hover = layer.AddState("Hover", new AnimationClip("Hover", 0.2f));
        cast.AddTransition(aim).If("Skill");
        aim.AddTransition(volley).If("Attack");
        // A volley leads only to hover, so when its last shot ends the skill, the archer still
        // waits for "Attack" to clear before hover can pass it on to idle.
        volley.AddTransition(hover).IfNot("Attack");
        hover.AddTransition(volley).If("Attack");
        hover.AddTransition(idle).IfNot("Skill");
    }

    /// <summary>The ninja throws a star on each turn of its throw clip until its count runs out.</summary>
    static void AddThrows(AnimatorLayer layer, AnimatorState cast, AnimatorState idle)
    {
        // The loop's length is the gap between stars: they leave at 0.05, 0.35, 0.65 and so on,
        // each followed 0.05 s later by the check that can end the skill.
        var throws = layer.AddState("Throw", new AnimationClip("Throw", ThrowGap, loop: true)
            .Event(0.05f, nameof(FinalBossPattern.NinjaShot))
            .Event(0.1f, nameof(FinalBossPattern.NinjaShotEndcheck)));
        cast.AddTransition(throws).If("Skill");
        throws.AddTransition(idle).IfNot("Skill");
    }

    /// <summary>
    /// Both swordsman types share the dash, and a type without its own arm gets the king's cast.
    /// Within an arm the order of times matters: the Wizard's two strikes at 0.7 and 1.1 each have
    /// their end check 0.1 s later.
    /// </summary>
    static AnimationClip CastClip(ThroneType type) => type switch
    {
        ThroneType.Swordsman or ThroneType.Corrupted_Swordsman => new AnimationClip("SwordDash", DashTime + 0.1f)
            .Event(0.1f, nameof(FinalBossPattern.OutLineOn))
            .Event(TeleportTime, nameof(FinalBossPattern.SwordsmanTeleport))
            .Event(DashTime, nameof(FinalBossPattern.SwordsmanSkillEnd)),
        ThroneType.Warrior => new AnimationClip("Whirlwind", WhirlwindStartTime + 0.1f)
            .Event(0.1f, nameof(FinalBossPattern.OutLineOn))
            .Event(WhirlwindStartTime, nameof(FinalBossPattern.WarriorSkill)),
        ThroneType.Archer => new AnimationClip("ArrowsUp", 1.2f)
            .Event(0.05f, nameof(FinalBossTargeting.TargetshotReset))
            .Event(0.1f, nameof(FinalBossPattern.ArcherSkill))
            .Event(0.3f, nameof(FinalBossPattern.ArrowShot))
            .Event(0.5f, nameof(FinalBossPattern.ArrowShot))
            .Event(0.7f, nameof(FinalBossPattern.ArrowShot))
            .Event(0.9f, nameof(FinalBossPattern.ArrowLastShot)),
        ThroneType.Wizard => new AnimationClip("Rings", 1.4f)
            .Event(0.1f, nameof(FinalBossPattern.WizardSkill))
            .Event(0.3f, nameof(FinalBossPattern.WizardTeleport))
            .Event(0.4f, nameof(FinalBossPattern.OutLineOn))
            .Event(0.5f, nameof(FinalBossPattern.WizardCastingEnd))
            .Event(0.7f, nameof(FinalBossPattern.WizardFireStrike))
            .Event(0.8f, nameof(FinalBossPattern.WizardFireStrikeEndCheck))
            .Event(1.1f, nameof(FinalBossPattern.WizardFireStrike))
            .Event(1.2f, nameof(FinalBossPattern.WizardFireStrikeEndCheck)),
        ThroneType.Ninja => new AnimationClip("Vanish", 0.6f)
            .Event(0.1f, nameof(FinalBossPattern.NinjaSkill))
            .Event(0.3f, nameof(FinalBossPattern.NinjaTeleport))
            .Event(0.35f, nameof(FinalBossPattern.OutLineOn))
            .Event(0.5f, nameof(FinalBossPattern.NinjaCastingEnd)),
        _ => new AnimationClip("KingCast", 1f)
            .Event(0.2f, nameof(FinalBossPattern.OutLineOn))
            .Event(1f, nameof(FinalBossPattern.SkeletonKingSkillEnd)),
    };

    /// <summary>
    /// The length grows with the strike count, leaving 0.3 s after the last check. Three strikes,
    /// for example, would fall at 0.5, 0.9 and 1.3, with the last check at 1.4 in a clip of 1.7.
    /// </summary>
    static AnimationClip FireStrikeClip()
    {
        var clip = new AnimationClip("FireStrikes", StrikeStart + FinalBossPattern.FireStrikes * StrikeGap)
            .Event(0.1f, nameof(FinalBossPattern.CenterTeleport))
            .Event(0.2f, nameof(FinalBossPattern.Corrupted_Swordsman_Casting2End));
        for (var i = 0; i < FinalBossPattern.FireStrikes; i++)
        {
            var at = StrikeStart + i * StrikeGap;
            // The returned clip is dropped, so this relies on Event adding to the clip it is
            // called on.
            clip.Event(at, nameof(FinalBossPattern.Corrupted_SwordsmanFireStrike))
                .Event(at + 0.1f, nameof(FinalBossPattern.Corrupted_SwordsmanFireStrikeEndCheck));
        }
        return clip;
    }
}
