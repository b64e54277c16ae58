using Crownfall.SoundBake.Audio;

namespace Crownfall.SoundBake.Music;

/// <summary>
/// Renders a song as one loop. Sound that rings past the end of the loop (releases, drum tails) is
/// wrapped round onto its start, so the last sample runs straight into the first when it repeats.
/// </summary>
internal static class Sequencer
{
    public const int SampleRate = 22050;

    /// <summary>RMS every song is brought to (about -15 dBFS); peaks stay below the ceiling.</summary>
    public const double Loudness = 0.18;

    public static double[] Render(Song song)
    {
        var lines = song.Voices.Select((voice, n) => ParseVoice(song, voice, n)).ToList();
        var loopSteps = lines.Max(line => line.Steps);
        var samplesPerStep = SampleRate * 60.0 / (song.Tempo * 4);
        var loop = new double[(int)Math.Round(loopSteps * samplesPerStep)];
        var drums = new Drums(SampleRate);
        for (var n = 0; n < lines.Count; n++)
        {
            var (events, steps) = lines[n];
            if (loopSteps % steps != 0)
            {
                throw new FormatException($"song '{song.Name}' voice {n + 1}: {steps} steps does not divide the loop of {loopSteps} steps");
            }

            var instrument = song.Voices[n].Instrument;
            for (var repeat = 0; repeat < loopSteps / steps; repeat++)
            {
                foreach (var note in events)
                {
                    var start = (long)Math.Round((repeat * steps + note.Step) * samplesPerStep);
                    var sound = instrument.Kit
                        ? MixDrums(drums, note.Drums)
                        : NoteRenderer.Render(instrument, note.Pitches, note.Length * samplesPerStep / SampleRate, SampleRate);
                    for (var i = 0; i < sound.Length; i++)
                    {
                        loop[(start + i) % loop.Length] += sound[i] * instrument.Volume;
                    }
                }
            }
        }

        Levels.Normalise(loop, Levels.Rms(loop), Loudness);
        return loop;
    }

    private static (List<NoteEvent> Events, int Steps) ParseVoice(Song song, Voice voice, int n)
    {
        try
        {
            var line = LineParser.Parse(voice.Line, song.StepsPerBar, voice.Instrument.Kit);
            return line.Steps > 0 ? line : throw new FormatException("the line is empty");
        }
        catch (FormatException e)
        {
            throw new FormatException($"song '{song.Name}' voice {n + 1}: {e.Message}", e);
        }
    }

    private static double[] MixDrums(Drums drums, string letters)
    {
        var hits = letters.Select(drums.Hit).ToList();
        var mix = new double[hits.Max(h => h.Length)];
        foreach (var hit in hits)
        {
            for (var i = 0; i < hit.Length; i++)
            {
                mix[i] += hit[i];
            }
        }

        return mix;
    }
}
