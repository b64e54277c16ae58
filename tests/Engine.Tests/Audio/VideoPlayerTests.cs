/*
 * Checks that a video player shows its sprite frames on an image in unscaled time and stops at the
 * end. The test builds player and image on one object, plays with the time scale at 0 and steps to
 * the middle and then past the end.
 */
using System.Numerics;
using Crownfall.Engine.Headless;
using Crownfall.Engine.UI;
using Crownfall.Engine.Video;

namespace Crownfall.Engine.Tests.Audio;

public class VideoPlayerTests
{
    [Fact]
    public void A_clip_shows_its_frames_in_time_and_ends_once_even_when_paused()
    {
        var host = new HeadlessHost();
        var frames = Enumerable.Range(0, 3).Select(i => new Sprite($"Intro/{i}", "intro.png", $"{i}", new PixelRect(i * 10, 0, 10, 10), new Vector2(0.5f), 100f)).ToList();
        VideoPlayer player = null!;
        Image screen = null!;
        host.Open("Test", () =>
        {
            var obj = new GameObject("Intro", new RectTransform());
            screen = obj.AddComponent<Image>();
            player = obj.AddComponent(new VideoPlayer { Clip = new VideoClip("Intro", frames, 6f), Target = screen });
        }).Step();
        var ended = 0;
        player.Ended += _ => ended++;
        Time.TimeScale = 0f;
        player.Play();
        // Three frames at 6 a second last 0.5 s, and Play shows the first one before any step.
        Assert.Equal(0.5, player.Length, 6);
        Assert.Same(frames[0], screen.Sprite);
        host.Step(12);
        // 12 steps are 0.2 s, and 0.2 × 6 = 1.2 falls in the second frame.
        Assert.Equal(0.2, player.Time, 6);
        Assert.Same(frames[1], screen.Sprite);
        host.Step(30);
        // 42 steps would be 0.7 s, but the time stops at the length, the last frame stays and
        // Ended has fired once.
        Assert.Equal(1, ended);
        Assert.False(player.IsPlaying);
        Assert.Same(frames[2], screen.Sprite);
        Assert.Equal(0.5, player.Time, 6);
    }
}
