using Crownfall.Engine;

namespace Crownfall.Bosses;

/// <summary>
/// The event clips of the final boss's class skills, on the base layer of its graph: "Casting" plays
/// the class's skill clip and "Casting2" the corrupted swordsman's fire strikes; each leaves for idle
/// once the skill's own handlers clear its flag.
/// </summary>
public static class FinalBossSkillClips
{
    public const float TeleportTime = 0.3f, DashTime = 0.9f, WhirlwindStartTime = 0.4f;
    public const float StrikeStart = 0.5f, StrikeGap = 0.4f;

    public static void Add(AnimatorLayer layer, ThroneType type, params AnimatorState[] from)
    {
        var cast = layer.AddState("Casting", CastClip(type));
        var strikes = layer.AddState("Casting2", FireStrikeClip());
        var idle = from[0];
        foreach (var state in from)
        {
            state.AddTransition(cast).If("Casting");
            state.AddTransition(strikes).If("Casting2");
        }
        cast.AddTransition(idle).IfNot("Casting");
        strikes.AddTransition(idle).IfNot("Casting2");
    }

    static AnimationClip CastClip(ThroneType type) => type switch
    {
        ThroneType.Swordsman or ThroneType.Corrupted_Swordsman => new AnimationClip("SwordDash", DashTime + 0.1f)
            .Event(0.1f, nameof(FinalBossPattern.OutLineOn))
            .Event(TeleportTime, nameof(FinalBossPattern.SwordsmanTeleport))
            .Event(DashTime, nameof(FinalBossPattern.SwordsmanSkillEnd)),
        ThroneType.Warrior => new AnimationClip("Whirlwind", WhirlwindStartTime + 0.1f)
            .Event(0.1f, nameof(FinalBossPattern.OutLineOn))
            .Event(WhirlwindStartTime, nameof(FinalBossPattern.WarriorSkill)),
        _ => new AnimationClip("Cast", 1f),
    };

    static AnimationClip FireStrikeClip()
    {
        var clip = new AnimationClip("FireStrikes", StrikeStart + FinalBossPattern.FireStrikes * StrikeGap)
            .Event(0.1f, nameof(FinalBossPattern.CenterTeleport))
            .Event(0.2f, nameof(FinalBossPattern.Corrupted_Swordsman_Casting2End));
        for (var i = 0; i < FinalBossPattern.FireStrikes; i++)
        {
            var at = StrikeStart + i * StrikeGap;
            clip.Event(at, nameof(FinalBossPattern.Corrupted_SwordsmanFireStrike))
                .Event(at + 0.1f, nameof(FinalBossPattern.Corrupted_SwordsmanFireStrikeEndCheck));
        }
        return clip;
    }
}
