/*
 * Drives the sound showcase scene in a headless host through clicks and arrow keys, then reads the
 * outcome from the scene's state object and from the requests logged by the silent audio device.
 * Each test builds its own Page, which loads the scene and steps it until it is ready, and passes
 * Do a string with one letter per action. The catalogue sizes are fixed by the expected wrap-round
 * indexes: 70 effects and 20 music tracks.
 */
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Engine.Headless;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

public class SoundShowcaseTests
{
    const string Player = SoundShowcase.CanvasName + "/Player/";

    sealed class Page
    {
        public HeadlessHost Host { get; } = new(seed: 1);
        public SoundShowcaseState State => EngineObject.FindFirstObjectByType<SoundShowcaseState>()!;
        /// <summary>
        /// Copied into a new list on each read, so a list taken before a step does not grow with
        /// it.
        /// </summary>
        public List<AudioRequest> Requests => [.. ((SilentAudioDevice)Host.Loop.Audio).Requests];

        public Page()
        {
            GameScenes.Register(Host.Loop);
            Host.Loop.LoadFirstScene(SoundShowcase.SceneName);
            // The effect pool fills when it starts.
            Host.Step(2);
        }

        /// <summary>'&gt;' next, '&lt;' previous, 'm' music, 'e' effects, 'R'/'L' the arrow keys.</summary>
        public void Do(string steps)
        {
            foreach (var step in steps)
            {
                // The key is held for one step and up for the next, so that in "RR" the second
                // press is a new one and not a longer hold.
                if (step is 'R' or 'L')
                {
                    var key = step == 'R' ? Key.Right : Key.Left;
                    Host.Input.Press(key);
                    Host.Step();
                    Host.Input.Release(key);
                    Host.Step();
                    continue;
                }
                Host.Input.Click(Player + step switch
                {
                    '>' => "Next_Btn",
                    '<' => "Previous_Btn",
                    'm' => "Music_Tab",
                    _ => "Effects_Tab",
                });
                Host.Step();
            }
        }
    }

    /// <summary>
    /// In "m&lt;&gt;&gt;" the music index goes 0, 19, 0, 1. In "&gt;&gt;m&gt;e" the effects stood
    /// at 2 before the music tab was opened, yet coming back gives 0: a tab does not keep its old
    /// place.
    /// </summary>
    [Theory]
    [InlineData("", false, 0)]
    [InlineData(">", false, 1)]
    [InlineData("<", false, 69)]
    [InlineData("<>", false, 0)]
    [InlineData(">>><", false, 2)]
    [InlineData("RRL", false, 1)]
    [InlineData("L", false, 69)]
    [InlineData("m", true, 0)]
    [InlineData("m<", true, 19)]
    [InlineData("m<>>", true, 1)]
    [InlineData(">>m>e", false, 0)]
    public void Next_and_previous_step_through_the_chosen_list_and_wrap_round(string steps, bool music, int index)
    {
        var page = new Page();
        page.Do(steps);
        Assert.Equal((music, index), (page.State.ShowingMusic, page.State.Index));
        var entry = music ? SoundCatalog.Music[index] : SoundCatalog.Effects[index];
        Assert.Equal(index.ToString(System.Globalization.CultureInfo.InvariantCulture), page.State.IndexLabel!.Content);
        Assert.Equal(entry.Name, page.State.NameLabel!.Content);
        Assert.Equal(0, page.Host.Loop.IsolatedExceptions);
    }

    [Fact]
    public void A_step_plays_the_effect_through_the_pool_and_a_track_on_the_music_source_again_when_it_ends()
    {
        var page = new Page();
        page.Do("<");
        var effect = Assert.Single(page.Requests);
        Assert.Equal(("Sound/Sfx/69", false), (effect.Clip, effect.Stream));

        page.Do("m>");
        // The last request is taken because only the track reached by '>' matters here, whatever
        // the tab click itself asked for.
        var track = page.Requests[^1];
        Assert.Equal(("Sound/Bgm/1", true), (track.Clip, track.Stream));
        var sound = EngineObject.FindFirstObjectByType<SoundManager>()!;
        Assert.Same(sound.BGM[1], sound.audioSource!.Clip);

        // Running 0.1 s past the track's length crosses its end once, so the same clip has been
        // requested twice: the first play and one repeat.
        page.Host.RunFor(sound.BGM[1].Length + 0.1);
        Assert.Equal(2, page.Requests.Count(r => r.Clip == "Sound/Bgm/1"));

        page.Host.Input.Click(Player + "Stop_Btn");
        page.Host.Step();
        Assert.False(sound.audioSource.IsPlaying);
        Assert.Equal(-1, page.State.PlayingTrack);
    }
}
