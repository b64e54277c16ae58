/*
 * Drives the game through its own buttons and keys from the title to the stage, lets the hero
 * fall, doubles the run's gains on the failure panel and returns to the lobby. A second scenario
 * is then opened on the same in-memory store, so what it reads is what the first one really
 * stored. Each step waits for the scene or panel the next one needs, so their order matters.
 */
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Game.Tests.Shell;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>A whole run from the title, ended by a fall, back in the lobby, and the profile as a restart reads it.</summary>
public sealed class RunEndJourneyTests
{
    [Fact]
    public void A_fallen_runs_doubled_gains_are_in_the_profile_a_restart_reads()
    {
        var store = new MemoryPrefsStore();
        var game = new ShellScenario(store).Open(GameScenes.Title);
        game.Profile.Tutorial = false;
        (game.Profile.Gem, game.Profile.SoulSpark, game.Profile.HeroHeart) = (20, 3, 1);
        game.Click("Canvas/VideoPanel/Skip_Btn");
        game.Host.Step();
        game.Click("Canvas/Star_Img");
        game.Host.RunUntil(() => game.Scene == GameScenes.Lobby, "the lobby");
        foreach (var key in new[] { Key.Enter, Key.Enter })
        {
            game.Host.Input.Tap(key);
            game.Host.RunFor(0.5);
        }
        game.Host.RunUntil(() => game.Scene == GameScenes.Stage, "the stage");
        game.Host.RunFor(2);

        // What the run's pickups would have banked: each gain is in the currencies once already.
        var p = game.Profile;
        (p.GainGem, p.GainSoulSpark, p.GainHeroHeart) = (5, 40, 2);
        (p.Gem, p.SoulSpark, p.HeroHeart) = (25, 43, 3);
        // The manager is fetched only now, once the stage scene is up.
        var manager = GameManager.Instance!;
        // Twice the full health in one hit makes sure the hero falls.
        manager.SelectCharacter!.GetComponent<Crownfall.Hero.PlayerController>()!.PlayerHit(p.maxHp * 2f);
        game.Host.RunUntil(() => manager.InfoWindow.ActiveSelf, "the revive offer");
        // Too few gems for the revive (50): the offer runs out.
        Assert.True(manager.InfoWindow.Transform.Find("NoCash_Btn")!.GameObject.ActiveSelf);
        // Nothing answers the offer, so this wait must outlast its countdown.
        game.Host.RunUntil(() => manager.Fail_ResultPanel.ActiveSelf, "the failure results", timeoutSeconds: 12);
        // Find sees only awake objects, so a result means the buttons are showing and can be
        // clicked.
        game.Host.RunUntil(() => GameObject.Find("Fail_ResultPanel/Btn_Panel") is not null, "the panel's buttons", timeoutSeconds: 2);
        game.Click("Fail_ResultPanel/Btn_Panel/Fail_AD_Btn");
        // The doubled amounts get their full counting time before the panel is left.
        game.Host.RunFor(GameManager.CountSeconds + 0.1);
        game.Click("Fail_ResultPanel/Btn_Panel/Lobby_Btn");
        game.Host.RunUntil(() => game.Scene == GameScenes.Lobby, "the lobby again");
        // Stored data is flushed as on exit, before the restart reads the store.
        game.Host.Loop.FlushStoredData(exiting: true);

        var restart = new ShellScenario(store).Open(GameScenes.Title);
        // Each gain is added a second time: 25 + 5, 43 + 40 and 3 + 2.
        Assert.Equal((30, 83, 5), (restart.Profile.Gem, restart.Profile.SoulSpark, restart.Profile.HeroHeart));
        Assert.Equal([true, false, false, false, false, false], restart.Profile.StageClearCheck);
    }
}
