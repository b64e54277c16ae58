using Crownfall.SoundBake;
using Crownfall.SoundBake.Effects;
using Crownfall.SoundBake.Music;

namespace Crownfall.Game.Tests.Sound;

/// <summary>The baking tool is deterministic, covers every index, and what ships is what it bakes.</summary>
public sealed class SoundBakeTests
{
    [Fact]
    public void Baking_twice_gives_identical_bytes()
    {
        Assert.Equal(Baker.Effect(34), Baker.Effect(34));
        Assert.Equal(Baker.Track(10), Baker.Track(10));
    }

    [Fact]
    public void The_books_cover_every_index_the_game_plays()
    {
        Assert.Equal(SoundResourceTests.EffectCount, EffectBook.Count);
        Assert.Equal(SoundResourceTests.TrackCount, SongBook.Count);
        Assert.Throws<ArgumentOutOfRangeException>(() => EffectBook.Get(EffectBook.Count));
        Assert.Throws<ArgumentOutOfRangeException>(() => SongBook.Get(-1));
    }

    /// <summary>Catches a preset or song changed without re-running the bake.</summary>
    [Fact]
    public void Shipped_files_match_a_fresh_bake()
    {
        var stale = new List<string>();
        foreach (var (path, name, bytes, _, _) in Baker.All(SoundResourceTests.SoundFolder))
        {
            var shipped = WavClip.Parse(File.ReadAllBytes(path));
            var baked = WavClip.Parse(bytes);
            // One or two steps of rounding may differ where another machine's maths library rounds differently.
            if (shipped.Samples.Length != baked.Samples.Length
                || shipped.Samples.Where((s, i) => Math.Abs(s - baked.Samples[i]) > 2).Any())
            {
                stale.Add($"{Path.GetFileName(Path.GetDirectoryName(path))}/{Path.GetFileName(path)} ({name})");
            }
        }

        Assert.True(stale.Count == 0, "re-run tools/SoundBake: stale " + string.Join(", ", stale));
    }
}
