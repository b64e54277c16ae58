/*
 * Runs the real lobby and stage scenes headless and reads which clip sits in the music source
 * after a number of frames. Tests set the profile or open panels, step the host, then compare the
 * clip index and whether the source is playing. A change of clip takes two frames, one that stops
 * the old music and one that starts the new, so the step counts are part of what is checked. The
 * managers are reached through static instances, so a scene has to be open before its panels are
 * touched.
 */
using Crownfall.Engine;
using Crownfall.Lobby;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Shell;

public sealed class MusicTests
{
    /// <summary>
    /// Both are read anew on each use, so a test gets the manager of the scene it has open. The !
    /// only quiets the compiler; without an open scene there may be no instance.
    /// </summary>
    static LobbiManager Lobby => LobbiManager.instance!;
    static GameManager Stage => GameManager.Instance!;

    /// <summary>Panels by the initials the table uses: F forge, S cash shop, C clear result, X fail result, P preferences.</summary>
    static void OpenPanels(string panels)
    {
        // The letters are independent: "CXP" opens three stage panels and an empty string opens
        // none. F and S need the lobby open, the others the stage.
        if (panels.Contains('F')) Lobby.BlackSmithPanel!.SetActive(true);
        if (panels.Contains('S')) Lobby.CashShopPanel!.SetActive(true);
        if (panels.Contains('C')) Stage.Clear_ResultPanel!.SetActive(true);
        if (panels.Contains('X')) Stage.Fail_ResultPanel!.SetActive(true);
        if (panels.Contains('P')) Stage.PreferencesWindow!.SetActive(true);
    }

    /// <summary>
    /// Several rows overlap on purpose to show precedence. "XP" gives 3 because the fail result
    /// beats preferences, "P" during the tutorial gives 16 because panels beat the tutorial, and
    /// the tutorial in chapter 2, room 30 gives 7, not the duel's 11, because it beats the room.
    /// </summary>
    [Theory]
    [InlineData(GameScenes.Lobby, "", false, 0, 0, 0)]
    [InlineData(GameScenes.Lobby, "F", false, 0, 0, 17)]
    [InlineData(GameScenes.Lobby, "S", false, 0, 0, 18)]
    [InlineData(GameScenes.Stage, "CXP", false, 0, 7, 2)]
    [InlineData(GameScenes.Stage, "XP", false, 0, 7, 3)]
    [InlineData(GameScenes.Stage, "P", true, 0, 7, 16)]
    [InlineData(GameScenes.Stage, "", true, 2, 30, 7)]
    [InlineData(GameScenes.Stage, "", false, 0, 1, 7)]
    [InlineData(GameScenes.Stage, "", false, 0, 0, 10)]
    [InlineData(GameScenes.Stage, "", false, 0, 50, 10)]
    [InlineData(GameScenes.Stage, "", false, 0, 29, 4)]
    [InlineData(GameScenes.Stage, "", false, 1, 30, 10)]
    [InlineData(GameScenes.Stage, "", false, 1, 13, 5)]
    [InlineData(GameScenes.Stage, "", false, 2, 29, 4)]
    [InlineData(GameScenes.Stage, "", false, 2, 30, 11)]
    [InlineData(GameScenes.Stage, "", false, 2, 0, 10)]
    [InlineData(GameScenes.Stage, "", false, 3, 8, 8)]
    [InlineData(GameScenes.Stage, "", false, 4, 26, 5)]
    [InlineData(GameScenes.Stage, "", false, 5, 30, 11)]
    [InlineData(GameScenes.Stage, "", false, 5, 21, 19)]
    public void The_music_follows_the_scene_its_panels_the_tutorial_the_chapter_and_the_room(
        string scene, string panels, bool tutorial, int chapter, int stage, int clip)
    {
        var game = new ShellScenario();
        // The profile is filled in before the scene opens, so its first frame already sees this
        // chapter and room.
        game.Profile.Tutorial = tutorial;
        game.Profile.Chapter = chapter;
        game.Profile.Stage = stage;
        game.Open(scene);
        OpenPanels(panels);
        // Panels open only after the scene's first frame, when music may already be playing. Three
        // frames cover the silent one and the start of the new clip.
        game.Host.Step(3);

        Assert.Equal(clip, game.MusicClip);
        Assert.True(game.Music.IsPlaying);
        Assert.Equal(SoundObject.MusicVolume, game.Music.Volume);
    }

    [Fact]
    public void Opening_the_forge_switches_the_music_after_one_silent_frame_and_closing_it_switches_back()
    {
        var game = new ShellScenario().Open(GameScenes.Lobby);
        game.Host.Step();
        Assert.Equal(MusicTable.Lobby, game.MusicClip);

        Lobby.BlackSmithPanel!.SetActive(true);
        // The first frame after the change only stops the lobby clip; the new one starts on the
        // second.
        game.Host.Step();
        Assert.False(game.Music.IsPlaying);
        game.Host.Step();
        Assert.Equal((MusicTable.Forge, true), (game.MusicClip, game.Music.IsPlaying));

        Lobby.BlackSmithPanel.SetActive(false);
        game.Host.Step(2);
        Assert.Equal((MusicTable.Lobby, true), (game.MusicClip, game.Music.IsPlaying));
    }

    [Fact]
    public void With_both_lobby_panels_open_the_playing_music_goes_on_and_nothing_replaces_it_when_it_ends()
    {
        var game = new ShellScenario().Open(GameScenes.Lobby);
        Lobby.BlackSmithPanel!.SetActive(true);
        game.Host.Step(2);
        // With both panels open the table answers null, so the forge clip is left alone instead of
        // being stopped.
        Lobby.CashShopPanel!.SetActive(true);
        game.Host.Step();
        Assert.Equal((MusicTable.Forge, true), (game.MusicClip, game.Music.IsPlaying));

        // Running just past the clip's end shows that a null choice does not restart it either.
        // The finished clip stays in the source.
        game.Host.RunFor(game.Music.Clip!.Length + 0.1);
        Assert.False(game.Music.IsPlaying);
        Assert.Equal(MusicTable.Forge, game.MusicClip);
    }

    [Fact]
    public void A_result_panel_stops_the_room_music_and_the_preferences_window_returns_to_it_when_closed()
    {
        var game = new ShellScenario();
        // A new profile starts in the tutorial, whose music would hide the room's, so it is
        // switched off first. Room 4 of chapter 1 is a plain theme room.
        game.Profile.Tutorial = false;
        game.Profile.Chapter = 1;
        game.Profile.Stage = 4;
        game.Open(GameScenes.Stage);
        game.Host.Step();
        Assert.Equal(MusicTable.ThemeChapter1, game.MusicClip);

        Stage.PreferencesWindow!.SetActive(true);
        game.Host.Step(2);
        Assert.Equal(MusicTable.Preferences, game.MusicClip);
        Stage.PreferencesWindow.SetActive(false);
        game.Host.Step(2);
        Assert.Equal(MusicTable.ThemeChapter1, game.MusicClip);

        Stage.Fail_ResultPanel!.SetActive(true);
        game.Host.Step();
        Assert.False(game.Music.IsPlaying);
        game.Host.Step();
        Assert.Equal((MusicTable.FailResult, true), (game.MusicClip, game.Music.IsPlaying));
    }

    [Fact]
    public void In_the_tutorial_the_boss_room_and_then_the_crown_switch_the_music()
    {
        var game = new ShellScenario();
        // The profile is left as created, which means the tutorial with neither flag set. BGM_Num
        // holds the marker that MusicTable.Tutorial returns beside the clip.
        game.Open(GameScenes.Stage);
        game.Host.Step();
        Assert.Equal((7, 1), (game.MusicClip, game.Sound.BGM_Num));

        game.Profile.BossCheck = true;
        game.Host.Step(2);
        Assert.Equal((11, 10), (game.MusicClip, game.Sound.BGM_Num));

        // BossCheck stays true here, since the crown changes the music only together with it.
        game.Profile.CrownGetBgm = true;
        game.Host.Step(2);
        Assert.Equal((12, 11), (game.MusicClip, game.Sound.BGM_Num));
        Assert.True(game.Music.IsPlaying);
    }

    [Fact]
    public void A_room_clip_that_ends_starts_again_on_the_next_frame()
    {
        var game = new ShellScenario();
        game.Profile.Tutorial = false;
        game.Open(GameScenes.Stage);
        game.Host.Step();
        var clip = game.Music.Clip!;
        // The extra 0.05 seconds leave room for the restart after the clip has run out.
        game.Host.RunFor(clip.Length + 0.05);
        Assert.True(game.Music.IsPlaying);
        // Streamed requests are the music, so two for this path are the first start and the
        // restart.
        Assert.Equal(2, game.Device.Requests.Count(r => r.Stream && r.Clip == clip.Path));
    }

    [Fact]
    public void Muted_music_is_stopped_every_frame_and_comes_back_the_frame_after_it_is_unmuted()
    {
        var game = new ShellScenario().Open(GameScenes.Lobby);
        game.Host.Step();
        game.Profile.muteBGM = true;
        game.Host.Step();
        Assert.False(game.Music.IsPlaying);
        // Starting the source by hand shows that the mute is applied on each frame and not only
        // when the switch changes.
        game.Music.Play();
        game.Host.Step();
        Assert.False(game.Music.IsPlaying);

        game.Profile.muteBGM = false;
        // One frame is enough here, because the source is already stopped and needs no silent
        // frame first.
        game.Host.Step();
        Assert.Equal((MusicTable.Lobby, true), (game.MusicClip, game.Music.IsPlaying));
    }

    [Fact]
    public void The_mute_control_stops_the_music_until_the_next_frame_starts_it_again()
    {
        var game = new ShellScenario().Open(GameScenes.Lobby);
        game.Host.Step();
        // The call stops the source at once, without a step. The profile's mute flag is not set by
        // this test, and the next frame brings the music back.
        game.Sound.MuteBGM();
        Assert.False(game.Music.IsPlaying);
        game.Host.Step();
        Assert.True(game.Music.IsPlaying);
    }
}
