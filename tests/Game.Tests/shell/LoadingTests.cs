/*
 * Follows the loading scene between lobby and stage: its progress bar and percentage, the hero
 * figure that runs meanwhile, and the hand-over of the profile. FromLobby brings a test to the
 * loading scene; HoldSceneLoadProgress then pins the reported load progress so that the bar's
 * easing can be watched against a known target, and null lets the load go on. Bar and Percent look
 * up the live scene at each read, so they work only while the loading scene is up.
 */
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

public sealed class LoadingTests
{
    static Image Bar => EngineObject.FindFirstObjectByType<LoadingSceneManager>()!.progressBar!;
    static string Percent => ShellScenario.Find("Canvas/Loding_Text").GetComponent<Text>()!.Content;

    /// <summary>The lobby hands over to the stage, once through the loading scene alone, once also asking for the stage itself first.</summary>
    static ShellScenario FromLobby(bool lobbyAlsoRequestsTheStage = false)
    {
        var game = new ShellScenario().Open(GameScenes.Lobby);
        // An earlier request for the same scene is left pending here, and the loading scene must
        // still come first and behave the same.
        if (lobbyAlsoRequestsTheStage) SceneManager.LoadSceneAsync(GameScenes.Stage);
        LoadingSceneManager.LoadScene(GameScenes.Stage);
        game.Host.Step(2);
        Assert.Equal(GameScenes.Loading, game.Scene);
        return game;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bar_runs_to_exactly_full_and_only_then_does_the_stage_come_in(bool lobbyAlsoRequestsTheStage)
    {
        var game = FromLobby(lobbyAlsoRequestsTheStage);
        var fills = new List<float>();
        var texts = new List<string>();
        // Values are taken before the step, so the last entry belongs to the last frame of the
        // loading scene. The limit of 600 frames ends a stuck load, which the scene check below
        // then reports.
        for (var frame = 0; frame < 600 && game.Scene == GameScenes.Loading; frame++)
        {
            fills.Add(Bar.FillAmount);
            texts.Add(Percent);
            game.Host.Step();
        }

        Assert.Equal(GameScenes.Stage, game.Scene);
        Assert.Equal(1f, fills[^1]);
        // A full bar is seen in one frame alone: the stage comes in on the next step, neither
        // earlier nor later.
        Assert.Equal(1, fills.Count(f => f == 1f));
        // Equal to its own sorted copy, so the bar never moves backwards.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal("100%", texts[^1]);
        Assert.Equal(GameScenes.Stage, LoadingSceneManager.nextScene);
    }

    [Fact]
    public void A_load_stuck_at_half_brings_the_bar_to_half_within_a_second_and_holds_it_there()
    {
        var game = FromLobby();
        game.Host.Loop.HoldSceneLoadProgress(0.5f);
        game.Host.RunFor(1.3);
        Assert.Equal(0.5f, Bar.FillAmount);
        Assert.Equal("50%", Percent);

        // The bar has reached its target; three more seconds must neither push it on nor let the
        // stage in.
        game.Host.RunFor(3);
        Assert.Equal(0.5f, Bar.FillAmount);
        Assert.Equal(GameScenes.Loading, game.Scene);

        game.Host.Loop.HoldSceneLoadProgress(null);
        game.Host.RunUntil(() => game.Scene == GameScenes.Stage, "the stage to come in");
    }

    [Fact]
    public void Once_the_bar_has_caught_up_the_next_stretch_starts_slow_again()
    {
        var game = FromLobby();
        game.Host.Loop.HoldSceneLoadProgress(0.5f);
        game.Host.RunFor(3);
        Assert.Equal(0.5f, Bar.FillAmount);

        // Without the easing's restart the long wait would carry the bar straight to the new progress.
        game.Host.Loop.HoldSceneLoadProgress(0.8f);
        game.Host.Step(2);
        // Two frames after the jump from 0.5 to 0.8, the bar may have moved by 0.02 at most.
        Assert.InRange(Bar.FillAmount, 0.5f, 0.52f);
        game.Host.RunFor(1.5);
        Assert.Equal(0.8f, Bar.FillAmount, 3);
    }

    [Fact]
    public void The_percentage_is_the_fill_rounded_to_a_whole_number()
    {
        var game = FromLobby();
        // 45.6 percent tells rounding from cutting off: rounding gives 46, cutting off would give
        // 45.
        game.Host.Loop.HoldSceneLoadProgress(0.456f);
        game.Host.RunFor(1.5);
        Assert.Equal(0.456f, Bar.FillAmount, 6);
        Assert.Equal("46%", Percent);
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(0, 0)]
    [InlineData(2, 5)]
    [InlineData(1, 1)]
    public void Only_the_selected_hero_runs_and_wears_its_costume_layer(int hero, int costume)
    {
        var game = FromLobby();
        // Set after the scene is up and followed by one step, so the scene must read the profile
        // while running and not just at its start.
        game.Profile.SelectHero = hero;
        game.Profile.EquipmentCostume[hero] = costume;
        game.Host.Step();

        var figures = ShellScenario.Find("Canvas/LoadingPanel/Character_Panel/Anim_Character").Transform;
        Assert.Equal(5, figures.ChildCount);
        for (var i = 0; i < 5; i++) Assert.Equal(i == hero, figures.GetChild(i).GameObject.ActiveSelf);
        var animator = figures.GetChild(hero).GameObject.GetComponent<Animator>()!;
        // The costume number is the animator layer that gets full weight. Costume 0 has no layer
        // of its own, so layers 1 to 5 are then all 0.
        for (var layer = 1; layer <= 5; layer++) Assert.Equal(layer == costume ? 1f : 0f, animator.GetLayerWeight(layer));
        // The figure shows the run of the worn look.
        var image = figures.GetChild(hero).GameObject.GetComponent<Image>()!;
        Assert.StartsWith($"Sprites/Heroes/{LoadingScene.HeroSheets[hero]}/{costume}", image.Sprite!.Path);
        Assert.StartsWith("run_", image.Sprite.Name);
    }

    [Fact]
    public void A_costume_number_outside_the_looks_leaves_the_layers_as_they_were()
    {
        var game = FromLobby();
        game.Profile.SelectHero = 3;
        // A valid costume goes first, so that layer 2 has a weight that the out-of-range number
        // could wrongly clear.
        game.Profile.EquipmentCostume[3] = 2;
        game.Host.Step();
        game.Profile.EquipmentCostume[3] = 9;
        game.Host.Step();

        var animator = ShellScenario.Find("Canvas/LoadingPanel/Character_Panel/Anim_Character/Wizard").GetComponent<Animator>()!;
        // The list starts at layer 1, so the 1 in second place is layer 2, still worn from before.
        Assert.Equal([0f, 1f, 0f, 0f, 0f], Enumerable.Range(1, 5).Select(animator.GetLayerWeight));
    }

    [Fact]
    public void The_hand_over_from_title_to_lobby_to_loading_to_stage_keeps_one_profile_and_logs_no_error()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var game = new ShellScenario().Open(GameScenes.Title);
            var profile = game.Profile;
            profile.Tutorial = false;
            // A recognisable amount, checked again at the end to show that the values travelled
            // along with the profile object.
            profile.Gem = 123;
            game.Click("Canvas/VideoPanel/Skip_Btn");
            game.Host.Step();
            game.Click("Canvas/Star_Img");
            game.Host.Step();
            Assert.Equal(GameScenes.Lobby, game.Scene);

            LoadingSceneManager.LoadScene(GameScenes.Stage);
            game.Host.RunUntil(() => game.Scene == GameScenes.Stage, "the stage to come in");

            Assert.Same(profile, game.Profile);
            Assert.Equal(123, game.Profile.Gem);
            // Changing scenes must not leave a second profile object next to the first.
            Assert.Single(EngineObject.FindObjectsByType<Crownfall.Data.MyObject>());
            // The error log and the loop's count of caught exceptions are checked separately,
            // since a scene can log an error without throwing.
            Assert.Empty(log.Errors);
            Assert.Equal(0, game.Host.Loop.IsolatedExceptions);
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }
}
