using Crownfall.SoundBake.Audio;
using Crownfall.SoundBake.Effects;
using Crownfall.SoundBake.Music;

namespace Crownfall.SoundBake;

/// <summary>Turns effects and songs into WAV bytes and says where each file belongs.</summary>
internal static class Baker
{
    public static byte[] Effect(int index) =>
        WavFile.Encode(EffectRenderer.Render(EffectBook.Get(index)), EffectRenderer.SampleRate);

    public static byte[] Track(int index) =>
        WavFile.Encode(Sequencer.Render(SongBook.Get(index)), Sequencer.SampleRate);

    /// <summary>Effects live at Sfx/&lt;index&gt;.wav and music at Bgm/&lt;index&gt;.wav below the sound folder.</summary>
    public static string EffectPath(string soundFolder, int index) => Path.Combine(soundFolder, "Sfx", $"{index}.wav");

    public static string TrackPath(string soundFolder, int index) => Path.Combine(soundFolder, "Bgm", $"{index}.wav");

    /// <summary>Every file of the bake: its path, name, bytes and the samples it was made from.</summary>
    public static IEnumerable<(string Path, string Name, byte[] Bytes, double[] Samples, int SampleRate)> All(string soundFolder)
    {
        for (var i = 0; i < EffectBook.Count; i++)
        {
            var samples = EffectRenderer.Render(EffectBook.Get(i));
            yield return (EffectPath(soundFolder, i), EffectBook.Get(i).Name, WavFile.Encode(samples, EffectRenderer.SampleRate), samples, EffectRenderer.SampleRate);
        }

        for (var i = 0; i < SongBook.Count; i++)
        {
            var samples = Sequencer.Render(SongBook.Get(i));
            yield return (TrackPath(soundFolder, i), SongBook.Get(i).Name, WavFile.Encode(samples, Sequencer.SampleRate), samples, Sequencer.SampleRate);
        }
    }
}
