/*
 * Walks the hero through dying and what follows: the fall, the freeze of game time, the revive
 * offer or the results, and the return to the lobby. Game time stops partway, so durations around
 * the freeze are measured with unscaled time. The first death opens InfoWindow, a death after a
 * used revive opens Fail_ResultPanel, and an owned revive skill skips both. Revive imitates the
 * window's buttons by writing to the profile, and the hero acts on it in the next step.
 */
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Hero;

/// <summary>The fall, the freeze, the revive window or the results, the revive, the skill revive and the way to the lobby.</summary>
public sealed class DeathTests
{
    /// <summary>The fall plays to its end while time runs; then the Knight goes on 0.3 s, the others one frame.</summary>
    [Theory]
    [InlineData(0, 0.3)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 0)]
    public void A_killing_hit_plays_the_fall_then_freezes_and_offers_the_revive(int hero, double freezeDelay)
    {
        using var s = new HeroStage(hero);
        // Running potions are switched on so that the death can be seen to clear them.
        s.Profile.ASPDPotion = s.Profile.EffectOnCheck = true;
        var killedAt = Time.UnscaledTime;
        // 5 more than the hero has: hit points must stop at 0 rather than go to -5.
        s.Hero.PlayerHit(s.Profile.maxHp + 5f);

        Assert.Equal(0, s.Profile.currentHp);
        Assert.True(s.Animator.GetBool(HeroAnimations.Death));
        // The fall has to keep playing when the time scale drops to 0, so the animator leaves game
        // time.
        Assert.Equal(AnimatorUpdateMode.UnscaledTime, s.Animator.UpdateMode);
        Assert.False(s.Profile.ASPDPotion || s.Profile.EffectOnCheck);
        var body = s.Object.GetComponent<Rigidbody2D>()!;
        var (highest, puffs) = (0f, 0);
        s.Run.Host.RunUntil(() =>
        {
            // The condition also samples: it keeps the peak upward speed and the largest number of
            // puffs alive at once, since both may be over by the time the window opens.
            highest = Math.Max(highest, body.Velocity.Y);
            puffs = Math.Max(puffs, EngineObject.FindObjectsByType<SpriteSheetEffect>().Count(e => e.Name == "HeroDeathEffect"));
            return s.Manager.InfoWindow.ActiveSelf;
        }, "the revive offer");
        // The Knight hops as it falls, at half its jump force.
        if (hero == 0) Assert.InRange(highest, 3f, 4f);
        else Assert.True(highest < 0.5f);
        Assert.Equal(1, puffs);
        var poppedAt = Time.UnscaledTime;
        Assert.InRange(poppedAt - killedAt, 0.85, 1.0);
        Assert.False(s.Manager.Fail_ResultPanel.ActiveSelf);
        // The hero stays shown through its fall.
        Assert.True(s.Object.ActiveSelf);

        s.Run.Host.RunUntil(() => Time.TimeScale == 0f, "the freeze");
        // The freeze may come up to two and a half frames late: 0.3 to about 0.34 s for hero 0,
        // and 0 to about 0.04 s for the others. The small allowance below absorbs rounding.
        Assert.InRange(Time.UnscaledTime - poppedAt, freezeDelay - 1e-6, freezeDelay + 2.5 / 60);
        // Frozen, the dead hero neither moves nor takes the jump button.
        var position = s.Object.Transform.Position;
        // Stands for a held movement button, which must have no effect over the next 30 steps.
        s.Hero.btnmoveSpeed = 0.75f;
        s.Step(30);
        Assert.Equal(position, s.Object.Transform.Position);
    }

    [Fact]
    public void A_revive_brings_time_back_with_three_seconds_unhittable_and_the_second_fall_goes_to_the_results()
    {
        using var s = new HeroStage(2);
        s.Hero.PlayerHit(s.Profile.maxHp);
        s.Run.Host.RunUntil(() => Time.TimeScale == 0f, "the freeze");
        Assert.True(s.Manager.InfoWindow.ActiveSelf);

        Revive(s);
        s.Step();
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(s.Profile.Resurrection);
        Assert.False(s.Animator.GetBool(HeroAnimations.Death));
        Assert.Equal(AnimatorUpdateMode.Normal, s.Animator.UpdateMode);
        // HitAttack is false while the hero cannot be hit; the 50 damage below must leave hit
        // points full.
        Assert.False(s.Hero.HitAttack);
        s.Step(2);
        s.Hero.PlayerHit(50f);
        Assert.Equal(s.Profile.maxHp, s.Profile.currentHp);
        // Just over the 3 s of protection, so the next hit counts again.
        s.Run.Host.RunFor(3.05);
        Assert.True(s.Hero.HitAttack);

        // Closed by hand, because Revive only writes to the profile and the window would otherwise
        // still be open in the last check.
        s.Manager.InfoWindow.SetActive(false);
        s.Hero.PlayerHit(s.Profile.maxHp);
        s.Run.Host.RunUntil(() => Time.TimeScale == 0f, "the second freeze");
        Assert.True(s.Manager.Fail_ResultPanel.ActiveSelf);
        Assert.False(s.Manager.InfoWindow.ActiveSelf);
    }

    [Fact]
    public void The_revive_skill_brings_the_hero_back_at_once_and_is_spent()
    {
        using var s = new HeroStage(1);
        // Index 5 holds the revive skill; the single use it is given here must be back at 0 after
        // the death.
        s.Manager.PlayerSkill[5] = 1;
        s.Profile.Reflection = s.Profile.EffectOnCheck = true;
        s.Hero.PlayerHit(s.Profile.maxHp * 2f);

        // Checked without a step in between: this revive happens inside PlayerHit itself.
        Assert.Equal(s.Profile.maxHp, s.Profile.currentHp);
        Assert.Equal(0, s.Manager.PlayerSkill[5]);
        Assert.False(s.Animator.GetBool(HeroAnimations.Death));
        Assert.False(s.Profile.Reflection || s.Profile.EffectOnCheck);
        // The revive offer takes at most 1 s after a killing hit, so 1.5 s would reveal a window
        // or a freeze that was still on its way.
        s.Run.Host.RunFor(1.5);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(s.Manager.InfoWindow.ActiveSelf);

        // With the skill spent, the next killing hit leads to the ordinary fall.
        s.Hero.PlayerHit(s.Profile.maxHp);
        Assert.True(s.Animator.GetBool(HeroAnimations.Death));
    }

    [Fact]
    public void The_way_back_to_the_lobby_waits_in_game_time()
    {
        using var s = new HeroStage();
        // An almost empty lobby is enough, as only the name of the active scene is checked.
        s.Run.Host.Loop.RegisterScene(GameScenes.Lobby, () => new GameObject("Lobby"));
        s.Profile.Stage = 12;
        s.Profile.SelectedStage = 1;
        Time.TimeScale = 0f;
        s.Step();
        s.Hero.StartRoutine(s.Hero.LobbyGo(0.5f));
        // Two seconds pass for the host while game time stands still, so the routine's 0.5 s wait
        // must not end.
        s.Run.Host.RunFor(2);
        Assert.Equal(12, s.Profile.Stage);
        Assert.Equal(GameScenes.Stage, SceneManager.ActiveSceneName);

        Time.TimeScale = 1f;
        // Once time runs, 0.6 s covers the wait, and the stage values are reset along with the
        // scene change.
        s.Run.Host.RunFor(0.6);
        Assert.Equal(0, s.Profile.Stage);
        Assert.Equal(0, s.Profile.SelectedStage);
        Assert.Equal(GameScenes.Lobby, SceneManager.ActiveSceneName);
    }

    /// <summary>What the revive window's buttons do: full hit points, one revive more, the revive to apply.</summary>
    static void Revive(HeroStage s)
    {
        // Nothing is applied here directly: the hero reads Resurrection in a later step and clears
        // it, so the caller must step before checking the result.
        s.Profile.currentHp = s.Profile.maxHp;
        s.Profile.NumberOfResurections++;
        s.Profile.Resurrection = true;
    }
}
