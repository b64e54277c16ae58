/*
 * Checks when an audio source counts as playing and what it asks of the device. The tests create a
 * source in a headless host, call it, step the frames and read the requests that the silent device
 * has recorded.
 */
using Crownfall.Engine.Audio;
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one starts with its own
    /// host and an empty request list.
    /// </summary>
    readonly HeadlessHost host = new();
    static readonly AudioClip Clip = new("Sound/beep", "beep.wav", 0.5f, 44100, 1);

    AudioSource Source()
    {
        AudioSource source = null!;
        host.Open("Test", () => source = new GameObject("Speaker").AddComponent<AudioSource>());
        host.Step();
        source.Clip = Clip;
        return source;
    }

    SilentAudioDevice Device => (SilentAudioDevice)host.Loop.Audio;

    [Fact]
    public void Is_playing_from_play_until_the_clip_length_passes_in_unscaled_time()
    {
        var source = Source();
        // With the time scale at 0 only unscaled time moves. The 0.5 s clip lasts 30 frames, so it
        // still plays after 29 and has ended after 31.
        Time.TimeScale = 0f;
        source.Play();
        Assert.True(source.IsPlaying);
        host.Step(29);
        Assert.True(source.IsPlaying);
        host.Step(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(new AudioRequest("Sound/beep", 1f, 1, false), Assert.Single(Device.Requests));
    }

    [Fact]
    public void Disabling_stops_and_enabling_does_not_restart()
    {
        var source = Source();
        source.Play();
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        source.Enabled = true;
        host.Step();
        Assert.False(source.IsPlaying);
        // A disabled source plays nothing.
        source.Enabled = false;
        source.Play();
        Assert.False(source.IsPlaying);
        // The one request is from the first Play; neither enabling the source nor playing it while
        // disabled adds another.
        Assert.Single(Device.Requests);
    }

    [Fact]
    public void One_shots_overlap_at_their_volume_and_mute_silences()
    {
        var source = Source();
        source.Volume = 0.5f;
        source.PlayOneShot(Clip, 0.8f);
        source.PlayOneShot(Clip, 2f);
        source.Mute = true;
        source.PlayOneShot(Clip);
        // Each volume is the source's times the call's: 0.5 × 0.8 = 0.4 and 0.5 × 2 = 1. A muted
        // shot is still requested, at volume 0, and one-shots do not make IsPlaying true.
        Assert.Equal([0.4f, 1f, 0f], Device.Requests.Select(r => r.Volume));
        Assert.False(source.IsPlaying);
    }
}
