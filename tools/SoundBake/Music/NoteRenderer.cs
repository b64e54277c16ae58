/*
 * Synthesises a note or chord as samples that outlast the gate by the release time. Render plays a
 * chord either as one voice hopping between pitches or as one voice per pitch, bends all voices by
 * VibratoAt and shapes their sum with EnvelopeAt, which takes its level from HeldLevel.
 */
using Crownfall.SoundBake.Audio;

namespace Crownfall.SoundBake.Music;

/// <summary>Renders one note or chord of an instrument: held for the gate time, then released.</summary>
internal static class NoteRenderer
{
    public static double[] Render(Instrument instrument, int[] pitches, double gate, int sampleRate)
    {
        var release = Math.Max(instrument.Release, 0.005);
        var samples = new double[(int)Math.Ceiling((gate + release) * sampleRate)];
        var arpeggiated = instrument.ArpRate > 0 && pitches.Length > 1;
        var voices = arpeggiated ? 1 : pitches.Length;
        var oscillators = Enumerable.Range(0, voices).Select(_ => new Oscillator(instrument.Wave, sampleRate)).ToArray();
        var filters = Enumerable.Range(0, voices).Select(_ => new LowPass(sampleRate)).ToArray();
        var frequencies = pitches.Select(p => Pitch.Frequency(p + instrument.Transpose)).ToArray();
        // Dividing by the square root keeps chords from growing much louder than single notes:
        // three voices are each scaled by about 0.577.
        var chordLevel = 1 / Math.Sqrt(voices);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / sampleRate;
            var bend = Math.Pow(2, VibratoAt(instrument, t) / 12);
            var value = 0.0;
            for (var v = 0; v < voices; v++)
            {
                // At an ArpRate of 24 each pitch lasts about 42 ms, so a triad cycles in 0.125 s,
                // in the order given.
                var frequency = arpeggiated ? frequencies[(int)(t * instrument.ArpRate) % frequencies.Length] : frequencies[v];
                var tone = oscillators[v].Next(frequency * bend, instrument.Duty);
                value += instrument.LowPass > 0 ? filters[v].Next(tone, instrument.LowPass, 0) : tone;
            }

            samples[i] = value * chordLevel * EnvelopeAt(instrument, t, gate, release);
        }

        return samples;
    }

    private static double VibratoAt(Instrument instrument, double t)
    {
        if (instrument.VibratoDepth <= 0 || t < instrument.VibratoDelay)
        {
            return 0;
        }

        var fadeIn = Math.Min(1, (t - instrument.VibratoDelay) / 0.15);
        // The sine is timed from the end of the delay, so it starts at zero and the pitch does not
        // jump.
        return instrument.VibratoDepth * fadeIn * Math.Sin(2 * Math.PI * instrument.VibratoRate * (t - instrument.VibratoDelay));
    }

    /// <summary>
    /// The release falls from the level reached at the gate, even mid-attack: a 0.02 s attack cut
    /// at 0.01 s fades from 0.5.
    /// </summary>
    private static double EnvelopeAt(Instrument instrument, double t, double gate, double release) =>
        t < gate
            ? HeldLevel(instrument, t)
            : HeldLevel(instrument, gate) * Math.Max(0, 1 - (t - gate) / release);

    private static double HeldLevel(Instrument instrument, double t)
    {
        var attack = Math.Max(instrument.Attack, 0.002);
        if (t < attack)
        {
            return t / attack;
        }

        var decayed = Math.Min(1, (t - attack) / Math.Max(instrument.Decay, 1e-3));
        return 1 - (1 - instrument.Sustain) * decayed;
    }
}
