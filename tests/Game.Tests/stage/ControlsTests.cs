/*
 * Drives the stage's controls by keys, touches and direct calls, and reads the effect from the
 * shown hero, the profile, the stored preferences or the audio device. Input is only queued by a
 * press, tap or touch, so the tests step the host before they read a result. Most tests work on a
 * StageRun; the one about a missing hero builds its own host, because it needs a key held before
 * the first frame. Cases with time scale 0 show which controls still work while the game stands
 * still.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Engine.Physics;
using Crownfall.Engine.UI;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The on-screen controls and their keys: move, jump, pause, resume and the sound switches.</summary>
public sealed class ControlsTests
{
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0f, 0)]
    public void Move_keys_write_the_shown_heros_input_at_any_time_scale_and_jump_only_while_time_runs(float timeScale, int jumps)
    {
        // Hero 3 is the Wizard, needed for the second hop further down.
        using var run = new StageRun(p => p.SelectHero = 3);
        var m = run.Manager;
        run.Host.Step();
        var hero = run.Hero(3).GetComponent<PlayerController>()!;
        // Set after the first frame, with one more frame run before any key goes down.
        Time.TimeScale = timeScale;
        run.Host.Step();

        run.Host.Input.Press(Key.Right);
        run.Host.Step();
        Assert.Equal(0.75f, hero.btnmoveSpeed);
        // Image 1 is the pressed look and image 0 the idle one.
        Assert.Same(m.RightBtnImg[1], m.Right_Btn.GetComponent<Image>()!.Sprite);
        run.Host.Input.Release(Key.Right);
        run.Host.Step();
        Assert.Equal(0f, hero.btnmoveSpeed);
        Assert.Same(m.RightBtnImg[0], m.Right_Btn.GetComponent<Image>()!.Sprite);

        // A and W are second keys for left and jump, so both bindings of a control are covered.
        run.Host.Input.Press(Key.A);
        run.Host.Step();
        Assert.Equal(-0.75f, hero.btnmoveSpeed);
        Assert.Same(m.LeftBtnImg[1], m.Left_Btn.GetComponent<Image>()!.Sprite);
        run.Host.Input.Release(Key.A);
        run.Host.Step();
        Assert.Equal(0f, hero.btnmoveSpeed);

        // The Wizard hops at every press: each press sends it upwards.
        var body = hero.GetComponent<Rigidbody2D>()!;
        run.Host.Input.Tap(Key.Space);
        run.Host.Step(2);
        Assert.Equal(jumps == 1, body.Velocity.Y > 0);
        // The frames between the presses let W be judged by a hop of its own. At time scale 0
        // neither press may give upward speed.
        run.Host.Step(60);
        run.Host.Input.Tap(Key.W);
        run.Host.Step(2);
        Assert.Equal(jumps == 1, body.Velocity.Y > 0);
    }

    [Theory]
    [InlineData(Key.Right, Key.Left, -0.75f)]
    [InlineData(Key.Left, Key.Right, 0.75f)]
    public void Switching_direction_in_one_frame_keeps_the_hero_moving_the_new_way(Key first, Key second, float speed)
    {
        using var run = new StageRun(p => p.SelectHero = 0);
        run.Host.Step();
        var hero = run.Hero(0).GetComponent<PlayerController>()!;
        run.Host.Input.Press(first);
        run.Host.Step();
        run.Host.Input.Press(second);
        // The new key goes down before the old one comes up, within one frame. The late release
        // must not set the speed back to 0, which only the release of the second key may do.
        run.Host.Input.Release(first);
        run.Host.Step();
        Assert.Equal(speed, hero.btnmoveSpeed);
        run.Host.Input.Release(second);
        run.Host.Step();
        Assert.Equal(0f, hero.btnmoveSpeed);
    }

    [Theory]
    [InlineData(Key.Right)]
    [InlineData(Key.A)]
    [InlineData(Key.Space)]
    public void A_control_held_on_the_stages_first_frame_does_nothing_until_a_hero_is_shown(Key key)
    {
        // The sink gathers what the engine logs, so an error that is caught and logged still fails
        // the test.
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var host = new Crownfall.Engine.Headless.HeadlessHost(seed: 1, layers: Crownfall.Data.GameLayers.Create());
            GameScenes.Register(host.Loop);
            // The Stage name is bound to the roomless scene before the first scene is loaded.
            host.Loop.RegisterScene(GameScenes.Stage, RoomlessStage.Build);
            host.Loop.LoadFirstScene(GameScenes.Stage);
            // Pressed before any frame has run, so the control is already held on the very first
            // one.
            host.Input.Press(key);
            host.Step(3);
            // The loop catches exceptions and counts them instead of passing them on, so the count
            // has to be checked.
            Assert.Equal(0, host.Loop.IsolatedExceptions);
            Assert.Empty(log.Errors);
        }
        finally
        {
            // Sinks are shared by the whole process; one left behind would go on collecting from
            // later tests.
            Log.RemoveSink(log);
        }
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0f, 0)]
    public void Touches_on_the_buttons_do_the_same(float timeScale, int jumps)
    {
        using var run = new StageRun();
        var m = run.Manager;
        var hero = run.Hero(0).GetComponent<PlayerController>()!;
        Time.TimeScale = timeScale;
        run.Host.Step();

        run.Host.Input.PointerDown(CenterOf(m.Left_Btn));
        run.Host.Step();
        Assert.Equal(-0.75f, hero.btnmoveSpeed);
        // The pointer must come up before it can touch the next button, and letting go also stops
        // the hero.
        run.Host.Input.PointerUp();
        run.Host.Step();
        Assert.Equal(0f, hero.btnmoveSpeed);

        run.Host.Input.PointerDown(CenterOf(m.Jump_Btn));
        run.Host.Step();
        run.Host.Input.PointerUp();
        run.Host.Step();
        // A jump takes one from the jumps left. At time scale 1 the count is one below the full
        // number, at 0 it is still full.
        Assert.Equal(hero.amountOfJumps - jumps, hero.amountOfJumpsLeft);
    }

    [Fact]
    public void In_the_mirrored_layout_the_keys_still_press_their_own_buttons()
    {
        // HandCheck -1 selects the mirrored layout.
        using var run = new StageRun(p => p.HandCheck = -1);
        var hero = run.Hero(0).GetComponent<PlayerController>()!;
        // The move buttons change sides as a pair; inside the pair left stays left.
        Assert.True(CenterOf(run.Manager.Left_Btn).X > 540f);
        Assert.True(CenterOf(run.Manager.Left_Btn).X < CenterOf(run.Manager.Right_Btn).X);
        // Both stay wholly on the picture, where a touch can reach them.
        foreach (var button in new[] { run.Manager.Left_Btn, run.Manager.Right_Btn })
            Assert.All(((RectTransform)button.Transform).WorldCorners(), c => Assert.InRange(c.X, 0f, 1080f));
        run.Host.Input.Press(Key.Left);
        run.Host.Step();
        Assert.Equal(-0.75f, hero.btnmoveSpeed);
        run.Host.Input.Release(Key.Left);
        // The key is let go and the other button touched before the same frame, so this also
        // covers a change from key to touch.
        run.Host.Input.PointerDown(CenterOf(run.Manager.Right_Btn));
        run.Host.Step();
        Assert.Equal(0.75f, hero.btnmoveSpeed);
    }

    [Fact]
    public void The_pause_button_opens_the_pause_window_and_its_close_button_lets_time_run()
    {
        using var run = new StageRun(p => p.Tutorial = false);
        var m = run.Manager;
        run.Host.Step();
        Assert.True(m.Pause_Btn.ActiveInHierarchy);
        run.Host.Input.Tap(Key.Escape);
        run.Host.Step(2);
        Assert.True(m.PreferencesWindow.ActiveSelf);

        // Time is stopped by hand, so the 1 read at the end must come from closing the window.
        Time.TimeScale = 0f;
        run.Host.Input.Tap(Key.Escape);
        run.Host.Step(2);
        Assert.False(m.PreferencesWindow.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// Only a scale of exactly 0 is raised to 1; 0.5 stays 0.5. Of these cases, the camera flag
    /// comes on only in chapter 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 3, 1f, true)]
    [InlineData(0f, 2, 1f, false)]
    [InlineData(0.5f, 4, 0.5f, false)]
    public void Resuming_lets_time_run_only_when_it_stood_still(float before, int chapter, float after, bool wideThroneCamera)
    {
        using var run = new StageRun(p => p.Chapter = chapter);
        // Cleared first, so that a true afterwards can only come from GamePlay.
        run.Profile.RegalonCameraOn = false;
        Time.TimeScale = before;
        run.Manager.GamePlay();
        Assert.Equal(after, Time.TimeScale);
        Assert.Equal(wideThroneCamera, run.Profile.RegalonCameraOn);
    }

    [Fact]
    public void Resuming_in_the_tutorials_boss_step_closes_the_boss_info()
    {
        using var run = new StageRun(p => (p.Tutorial, p.TutorialNum) = (true, 5));
        // Set by hand after the run is built, so that GamePlay has something to clear in tutorial
        // step 5.
        run.Profile.BossInfoCheck = true;
        run.Manager.GamePlay();
        Assert.False(run.Profile.BossInfoCheck);
    }

    [Fact]
    public void The_sound_switches_set_and_store_the_mute_flags()
    {
        using var run = new StageRun(p => p.Tutorial = false);
        var m = run.Manager;
        m.PreferencesWindow.SetActive(true);
        // The window's refresh shows one of each pair; here the "on" buttons are the ones showing.
        GameObject.Find("PreferencesWindow/Btn_Panel/Effect_Off_Btn")!.SetActive(false);
        GameObject.Find("PreferencesWindow/Btn_Panel/BGM_Off_Btn")!.SetActive(false);
        run.Host.Step();
        // The "on" button shows that sound is on, so clicking it mutes.
        run.Host.Input.Click("PreferencesWindow/Btn_Panel/Effect_On_Btn");
        run.Host.Input.Click("PreferencesWindow/Btn_Panel/BGM_On_Btn");
        run.Host.Step(2);
        Assert.True(run.Profile.muteEffectSound);
        Assert.True(run.Profile.muteBGM);
        Assert.Equal(1, run.Host.Prefs.GetInt("muteEffectSound"));
        Assert.Equal(1, run.Host.Prefs.GetInt("muteBGM"));

        // The direct calls are the way back: they clear both flags.
        m.EffectSoundPlay();
        m.BGMSoundPlay();
        Assert.Equal((false, false), (run.Profile.muteEffectSound, run.Profile.muteBGM));
        // The default of 1 tells a stored 0 from a missing key, which would read as 1.
        Assert.Equal(0, run.Host.Prefs.GetInt("muteEffectSound", 1));
    }

    [Fact]
    public void The_sound_operations_play_their_effects_at_full_volume()
    {
        using var run = new StageRun();
        run.Manager.BtnSound(16);
        run.Manager.SFXSound(30);
        run.Manager.ElementalStonSound();
        var device = (SilentAudioDevice)run.Host.Loop.Audio;
        // Streams are left out and only the effects compared, in the order of the calls.
        // ElementalStonSound takes no number and plays clip 22.
        Assert.Equal([("Sound/Sfx/16", 1f), ("Sound/Sfx/30", 1f), ("Sound/Sfx/22", 1f)],
            device.Requests.Where(r => !r.Stream).Select(r => (r.Clip, r.Volume)));
    }

    [Fact]
    public void Resetting_the_skills_clears_every_counter()
    {
        using var run = new StageRun();
        var skills = run.Manager.PlayerSkill;
        // Each counter gets a value other than 0, so one that the reset passes over is noticed.
        for (var i = 0; i < skills.Count; i++) skills[i] = i + 1;
        run.Manager.ResetSkill();
        Assert.All(skills, s => Assert.Equal(0, s));
    }

    /// <summary>
    /// Turns the middle of a control's own rectangle into canvas coordinates, the ones the pointer
    /// is given. The control needs a RectTransform and a Graphic that lies on a canvas; without
    /// them this throws.
    /// </summary>
    static Vector2 CenterOf(GameObject control)
    {
        var rt = (RectTransform)control.Transform;
        var canvas = control.GetComponent<Graphic>()!.Canvas!;
        return Vector2.Transform(rt.Rect.Center, canvas.ToCanvas(rt));
    }
}
