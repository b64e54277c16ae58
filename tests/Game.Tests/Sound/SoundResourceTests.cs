using System.Globalization;
using Xunit.Abstractions;

namespace Crownfall.Game.Tests.Sound;

/// <summary>
/// Every effect and music clip the sound manager can ask for ships in the resource folder, decodes,
/// and is neither silent nor clipped. Each test prints the clip's levels for a listen-free check.
/// </summary>
public sealed class SoundResourceTests(ITestOutputHelper output)
{
    public const int EffectCount = 70;
    public const int TrackCount = 20;

    public static TheoryData<int> Effects => [.. Enumerable.Range(0, EffectCount)];

    public static TheoryData<int> Tracks => [.. Enumerable.Range(0, TrackCount)];

    public static string SoundFolder => Path.Combine(AppContext.BaseDirectory, "Resources", "Sound");

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effect_is_a_short_clip_at_the_common_loudness(int index)
    {
        var clip = Load(Path.Combine("Sfx", $"{index}.wav"));

        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Seconds, 0.005, 2.0);
        AssertNotClipped(clip);
        Assert.InRange(WavClip.Decibels(clip.LoudestWindowRms()), -26.0, -9.0);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Track_is_a_loop_at_the_common_loudness(int index)
    {
        var clip = Load(Path.Combine("Bgm", $"{index}.wav"));

        Assert.Equal(22050, clip.SampleRate);
        Assert.InRange(clip.Seconds, 8.0, 30.0);
        AssertNotClipped(clip);
        Assert.InRange(WavClip.Decibels(clip.Rms()), -17.0, -13.0);

        // A loop must not fall silent at either end, or every repeat would stutter.
        var tenth = clip.SampleRate / 10;
        Assert.True(WavClip.Decibels(clip.Rms(0, tenth)) > -40, "the loop starts with silence");
        Assert.True(WavClip.Decibels(clip.Rms(clip.Samples.Length - tenth, tenth)) > -40, "the loop ends with silence");
    }

    private WavClip Load(string relative)
    {
        var path = Path.Combine(SoundFolder, relative);
        Assert.True(File.Exists(path), $"missing {path}");
        var clip = WavClip.Parse(File.ReadAllBytes(path));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{relative}: {clip.Seconds:0.000} s, peak {WavClip.Decibels(clip.Peak()):0.0} dBFS, rms {WavClip.Decibels(clip.Rms()):0.0} dBFS, loudest 50 ms {WavClip.Decibels(clip.LoudestWindowRms()):0.0} dBFS"));
        return clip;
    }

    private static void AssertNotClipped(WavClip clip)
    {
        Assert.DoesNotContain(clip.Samples, s => s is short.MaxValue or short.MinValue);
        Assert.InRange(clip.Peak(), 0.05, 0.95);
    }
}
