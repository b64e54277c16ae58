/*
 * Plays the throne room headless to check what surrounds the final boss: the HP bar, the name
 * panel, and the slow motion and music at its fall. Both tests first wait for the bar to finish
 * filling, then send the boss AttackHit messages and let the host run on. Game time, real time and
 * the recorded sound requests are then compared with what the player should see and hear.
 */
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Bosses;

public sealed class BossBarTests
{
    /// <summary>
    /// Counts one-shot plays of a clip since the run began, so a total that stays at 1 shows the
    /// sound was not repeated.
    /// </summary>
    static int Requests(ThroneRun r, int sfx) =>
        ((SilentAudioDevice)r.Host.Loop.Audio).Requests.Count(q => !q.Stream && q.Clip == $"Sound/Sfx/{sfx}");

    [Fact]
    public void TheLastRoomsBarFillsThenFollowsTheBossAndTheNamePanelOpensOnce()
    {
        using var r = new ThroneRun(throneHero: 3, bossHp: 40);
        var manager = r.Room.Manager;
        var fill = FinalBossPattern.BossBarFill(manager)!;
        Assert.True(manager.BossUI.ActiveSelf);
        Assert.False(r.Room.Profile.BossHPAnim);
        Assert.InRange(fill.FillAmount, 0f, 0.5f);
        Assert.False(manager.BossNamePanel.ActiveSelf);

        r.Host.RunUntil(() => r.Room.Profile.BossHPAnim, "the bar has filled", 3);
        r.Host.Step(2);
        Assert.True(manager.BossNamePanel.ActiveSelf);
        Assert.Equal(1, Requests(r, 0));
        // Chapter 0's boss name and its portrait.
        Assert.Equal(r.Room.Profile.TextDataMgr.GetTemplate(5019)!.Text(r.Room.Profile.LanguageNum), manager.BossName_Text.GetComponent<Text>()!.Content);
        Assert.True(manager.BossImgPanel[1].ActiveSelf);
        Assert.Single(manager.BossImgPanel, p => p.ActiveSelf);

        // The bar shows the final boss's own HP, whatever an earlier boss left in the profile.
        r.Room.Profile.CurrentBossHp = 1f;
        // A bar drawn from these two values would stand at 0.01, well away from the 0.75 expected
        // after a hit for a quarter of the boss's HP.
        r.Room.Profile.TotalBossHp = 100f;
        r.Boss.GameObject.SendMessage("AttackHit", r.Boss.MaxHp / 4);
        r.Host.Step(2);
        Assert.Equal(0.75f, fill.FillAmount, 2);
        // Closed by hand, the panel would reappear within the next second if its opening were
        // triggered more than once.
        manager.BossNamePanel.SetActive(false);
        r.Host.RunFor(1);
        Assert.False(manager.BossNamePanel.ActiveSelf);
        Assert.Equal(1, Requests(r, 0));
    }

    [Fact]
    public void TheBossFallsInSlowMotionThatClimbsBackToFullSpeedAndTheMusicReturnsToHalf()
    {
        using var r = new ThroneRun(throneHero: 1, bossHp: 40);
        r.Host.RunUntil(() => r.Room.Profile.BossClear, "the bar has filled", 3);
        var music = SoundManager.Instance!.audioSource!;
        r.Boss.GameObject.SendMessage("AttackHit", r.Boss.monsterHp);
        r.Host.RunUntil(() => Time.TimeScale < 1f, "the slow motion", 1);
        Assert.Equal(Crownfall.Stage.GameManager.BossKillScale, Time.TimeScale, 3);
        Assert.Equal(0f, music.Volume);
        var start = Time.RealtimeSinceStartup;
        var scales = new List<float> { Time.TimeScale };
        r.Host.RunUntil(() =>
        {
            // The tolerance keeps rounding noise from counting as a raise. The list begins with
            // the kill scale, hence 8 entries for seven raises.
            if (Math.Abs(Time.TimeScale - scales[^1]) > 1e-4f) scales.Add(Time.TimeScale);
            return Time.TimeScale >= 1f;
        }, "full speed again", 6);
        // Seven raises of 0.1, 0.3 s of game time apart: about 4 s of real time.
        Assert.Equal(8, scales.Count);
        // Game time runs slower at a low scale, so the waits shrink as it climbs. From 0.3 up to
        // 0.9 they take 0.3/0.3 + 0.3/0.4 + ... + 0.3/0.9, or 3.99 s.
        Assert.InRange(Time.RealtimeSinceStartup - start, 3.6, 4.4);
        Assert.False(r.Room.Profile.BossClear);
        r.Host.RunFor(1.5);
        Assert.Equal(0.5f, music.Volume, 3);
        r.Host.RunFor(2);
        // Once: the bar standing at 0 does not start it again.
        Assert.Equal(1f, Time.TimeScale, 3);
    }
}
