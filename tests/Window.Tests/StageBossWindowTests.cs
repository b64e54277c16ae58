using Crownfall.Bosses;

namespace Crownfall.Window.Tests;

public class StageBossWindowTests
{
    const int Start = 10;

    const int Felled = 60;

    /// <summary>Room 10 of the chapter, drawn from the boss's own rooms once the room before stands; then time runs, and the boss may fall to one last hit.</summary>
    static Func<Dictionary<int, Action>> Fight(string boss, int chapter, bool fell = false) => () => new()
    {
        [1] = () => RoomShots.BuildBossRoom(boss, chapter),
        [Start] = RoomShots.Carry,
        [Felled] = () =>
        {
            if (fell && Crownfall.Engine.EngineObject.FindFirstObjectByType<BossPatternScript>() is { } stageBoss) stageBoss.AttackHit(stageBoss.monsterHp);
        },
    };

    static void Shoot(string name, int frames, string boss, int chapter, bool fell = false) =>
        RoomShots.Shoot(name, frames, 9, Fight(boss, chapter, fell), p => p.Chapter = chapter);

    /// <summary>The forest boss's warning strip over the layout her first wave will take, saved for review as forest-warning.png.</summary>
    [WindowFact]
    public void The_forest_boss_warns_over_the_vines_to_come() => Shoot("forest-warning.png", 400, StageBossTemplates.ForestBossName, 0);

    /// <summary>The forest boss over her glade as her first vine wave grows, saved for review as forest-vines.png.</summary>
    [WindowFact]
    public void The_forest_boss_draws_over_her_growing_vine_wave() => Shoot("forest-vines.png", 560, StageBossTemplates.ForestBossName, 0);

    /// <summary>The rock guardian's warning over the lane it will crush, saved for review as rock-warning.png.</summary>
    [WindowFact]
    public void The_rock_guardian_warns_over_the_lane_it_will_crush() => Shoot("rock-warning.png", 120, StageBossTemplates.RockGuardianName, 1);

    /// <summary>The guardian's head down on its lane and the quake running from it, saved for review as rock-quake.png.</summary>
    [WindowFact]
    public void The_rock_guardians_head_crushes_its_lane_and_the_quake_runs() => Shoot("rock-quake.png", 215, StageBossTemplates.RockGuardianName, 1);

    /// <summary>The fallen guardian: its arms and back plate dropping away from its trunk, saved for review as rock-fallen.png.</summary>
    [WindowFact]
    public void The_fallen_rock_guardian_drops_its_body_parts() => Shoot("rock-fallen.png", Felled + 24, StageBossTemplates.RockGuardianName, 1, fell: true);
}
