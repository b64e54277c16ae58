/*
 * Follows sound effects from a request to the silent audio device and back into the pool of
 * players. Tests call PlaySfx or an animation event, then inspect the device's recorded requests
 * and the pool's live and idle counts. A player is live from the moment its effect starts until
 * the clip's length has passed in game time, so tests that depend on its return step the host and
 * control the time scale. Muted, out-of-range and pool-less requests must leave both the device
 * and the pool untouched.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

public sealed class SoundEffectTests
{
    static SoundPool Pool => SoundPool.Instance!;

    static ShellScenario Lobby()
    {
        var game = new ShellScenario().Open(GameScenes.Lobby);
        game.Host.Step();
        return game;
    }

    /// <summary>
    /// Music is requested as a stream and effects are not, so this filter keeps the scene's own
    /// music out of the counts.
    /// </summary>
    static List<AudioRequest> Effects(ShellScenario game) => [.. game.Device.Requests.Where(r => !r.Stream)];

    [Fact]
    public void The_pool_makes_its_fifty_players_when_it_starts_under_a_holder_at_local_zero()
    {
        var game = Lobby();
        var pool = Pool.soundPool!;
        // No player is live yet and all fifty are idle, so they are made up front and not on first
        // use.
        Assert.Equal((0, SoundPool.Players), (pool.LiveCount, pool.IdleCount));
        Assert.Equal("soundPrefab", pool.PoolName);
        var holder = Pool.Transform.GetChild(0);
        Assert.Equal(Vector3.Zero, holder.LocalPosition);
        Assert.Equal(SoundPool.Players, holder.ChildCount);
        Assert.NotNull(holder.GetChild(0).GameObject.GetComponent<SFX>());
        Assert.True(game.Sound.SFX.Count >= SoundObject.EffectCount);
        Assert.True(game.Sound.BGM.Count >= SoundObject.MusicCount);
    }

    [Fact]
    public void An_effect_plays_its_clip_once_and_its_player_goes_back_after_the_clip_in_game_time()
    {
        // On the title, which leaves the time scale alone (the lobby sets it back to 1 every frame).
        var game = new ShellScenario().Open(GameScenes.Title);
        game.Host.Step();
        game.Sound.PlaySfx(16, 0.5f);
        var request = Assert.Single(Effects(game));
        Assert.Equal(("Sound/Sfx/16", 0.5f), (request.Clip, request.Volume));
        Assert.Equal(1, Pool.soundPool!.LiveCount);

        // A paused game keeps its players out of the pool.
        Time.TimeScale = 0f;
        // The clip's whole length passes in real time, but at a time scale of 0 none of it counts
        // for the player.
        game.Host.RunFor(game.Sound.SFX[16].Length + 0.5);
        Assert.Equal(1, Pool.soundPool.LiveCount);
        Time.TimeScale = 1f;
        // Because the pause used up none of the clip, its full length has to run again before the
        // player returns.
        game.Host.RunFor(game.Sound.SFX[16].Length + 0.05);
        Assert.Equal((0, SoundPool.Players), (Pool.soundPool.LiveCount, Pool.soundPool.IdleCount));
    }

    [Fact]
    public void With_effects_muted_no_player_is_taken_and_nothing_plays()
    {
        var game = Lobby();
        game.Profile.muteEffectSound = true;
        game.Sound.PlaySfx(3, 1f);
        // The animation event is a second way to an effect, and it must obey the same mute switch
        // as PlaySfx.
        new GameObject("Anvil").AddComponent<TanningScript>().SFXTanningSound(44);
        Assert.Equal(0, Pool.soundPool!.LiveCount);
        Assert.Empty(Effects(game));
    }

    [Fact]
    public void A_51st_effect_cuts_off_the_oldest_live_one_and_plays_on_its_player()
    {
        var game = Lobby();
        // Effects 0 to 49 take all fifty players, and no frame is stepped, so none can return
        // before the next request.
        for (var i = 0; i < SoundPool.Players; i++) game.Sound.PlaySfx(i, 1f);
        var pool = Pool.soundPool!;
        var oldest = pool.Live[0];
        Assert.Equal(SoundPool.Players, pool.LiveCount);

        game.Sound.PlaySfx(69, 0.8f);
        Assert.Equal(SoundPool.Players, pool.LiveCount);
        // The live list runs from oldest to newest. The reused player moves from the first place
        // to the last, so the next request beyond the limit would cut off a different one.
        Assert.Same(oldest, pool.Live[^1]);
        var source = oldest.GetComponent<AudioSource>()!;
        Assert.Equal(("Sound/Sfx/69", 0.8f, true), (source.Clip!.Path, source.Volume, source.IsPlaying));
        // The device keeps the request that was cut off, so 50 + 1 = 51 are recorded although only
        // 50 players are live.
        Assert.Equal(SoundPool.Players + 1, Effects(game).Count);
    }

    /// <summary>
    /// Effects run from 0 to 69, so these are the nearest numbers on either side. No player may be
    /// taken for them.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(70)]
    public void An_effect_number_outside_the_list_plays_nothing(int index)
    {
        var game = Lobby();
        game.Sound.PlaySfx(index, 1f);
        Assert.Empty(Effects(game));
        Assert.Equal(0, Pool.soundPool!.LiveCount);
    }

    [Fact]
    public void Animation_events_play_an_effect_by_number_at_full_volume()
    {
        var game = Lobby();
        new GameObject("Anvil").AddComponent<TanningScript>().SFXTanningSound(44);
        var request = Assert.Single(Effects(game));
        Assert.Equal(("Sound/Sfx/44", 1f), (request.Clip, request.Volume));
    }

    [Fact]
    public void Without_a_sound_object_in_the_scene_the_accessors_log_Singleton_null_and_effects_are_dropped()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var game = Lobby();
            // The loading scene has no sound object, which makes it the place to see the accessors
            // without an instance.
            LoadingSceneManager.LoadScene(GameScenes.Stage);
            game.Host.Step(2);
            Assert.Equal(GameScenes.Loading, game.Scene);

            Assert.Null(SoundManager.Instance);
            Assert.Null(SoundPool.Instance);
            new GameObject("Anvil").AddComponent<TanningScript>().SFXTanningSound(3);
            // Three lines are expected: one for each of the two accessor reads above and one for
            // the animation event, which stops at the first missing instance.
            Assert.Equal(3, log.Lines.Count(l => l.Message == "Singleton == null"));
            Assert.Empty(Effects(game));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void Another_sound_source_follows_the_effects_switch()
    {
        var game = Lobby();
        var source = new GameObject("Forge");
        var audio = source.AddComponent<AudioSource>();
        source.AddComponent<ExternalSoundCheck>();
        Assert.False(audio.Mute);

        game.Profile.muteEffectSound = true;
        // The component follows the switch while frames run, so each change needs a step before it
        // shows on the source.
        game.Host.Step();
        Assert.True(audio.Mute);
        game.Profile.muteEffectSound = false;
        game.Host.Step();
        Assert.False(audio.Mute);
    }
}
