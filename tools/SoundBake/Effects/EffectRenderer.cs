/*
 * Turns an effect's tones into one buffer of samples. Render sizes the buffer to the tone that
 * ends last, lets AddTone mix each layer into it, then normalises the sum. For each sample AddTone
 * takes the pitch from FrequencyAt, runs the wave through the optional filters and scales it by
 * EnvelopeAt.
 */
using Crownfall.SoundBake.Audio;

namespace Crownfall.SoundBake.Effects;

/// <summary>Renders an effect at 44.1 kHz and brings it to the shared effect loudness.</summary>
internal static class EffectRenderer
{
    public const int SampleRate = 44100;

    /// <summary>Loudest-50-ms RMS every effect is brought to before its trim (about -12 dBFS).</summary>
    public const double Loudness = 0.25;

    public static double[] Render(Effect effect)
    {
        if (effect.Tones.Length == 0)
        {
            throw new ArgumentException($"effect '{effect.Name}' has no tones", nameof(effect));
        }

        // The latest end counts, not the longest tone, since a short layer may start late.
        var length = effect.Tones.Max(t => t.Start + t.Length);
        var samples = new double[(int)Math.Ceiling(length * SampleRate)];
        foreach (var tone in effect.Tones)
        {
            AddTone(samples, tone);
        }

        // Trim turns into a factor on the target: -2 dB gives 0.25 * 0.794, about 0.199.
        Levels.Normalise(samples, Levels.LoudestWindowRms(samples, SampleRate), Loudness * Math.Pow(10, effect.Trim / 20));
        return samples;
    }

    private static void AddTone(double[] into, Tone tone)
    {
        // Oscillator and filters carry state from sample to sample, so each tone gets its own.
        var oscillator = new Oscillator(tone.Wave, SampleRate, tone.Seed);
        var lowPass = new LowPass(SampleRate);
        var highPass = new HighPass(SampleRate);
        var first = (int)Math.Round(tone.Start * SampleRate);
        var count = (int)Math.Ceiling(tone.Length * SampleRate);
        // Start is rounded and the length rounded up separately, so their sum can pass the
        // buffer's end by a sample; the second test stops that.
        for (var i = 0; i < count && first + i < into.Length; i++)
        {
            var t = (double)i / SampleRate;
            var value = oscillator.Next(FrequencyAt(tone, t), Math.Clamp(tone.Duty + tone.DutySweep * t, 0.05, 0.95));
            if (tone.LowPass > 0)
            {
                value = lowPass.Next(value, tone.LowPass * Math.Pow(2, tone.LowPassSweep * t), tone.Resonance);
            }

            if (tone.HighPass > 0)
            {
                value = highPass.Next(value, tone.HighPass * Math.Pow(2, tone.HighPassSweep * t));
            }

            into[first + i] += value * EnvelopeAt(tone, t) * tone.Level;
        }
    }

    private static double FrequencyAt(Tone tone, double t)
    {
        var local = tone.Repeat > 0 ? t % tone.Repeat : t;
        // The half comes from integrating a slide that itself changes at SlideCurve per second.
        var octaves = tone.Slide * local + 0.5 * tone.SlideCurve * local * local;
        var frequency = Math.Clamp(tone.Frequency * Math.Pow(2, octaves), tone.MinFrequency, tone.MaxFrequency);
        var semitones = 0.0;
        if (tone.Arpeggio.Length > 0)
        {
            // The last offset holds once the steps run out: with [0, 5] and 0.06 s steps, 0.25 s
            // gives step 4, capped to 1.
            semitones += tone.Arpeggio[Math.Min((int)(local / tone.ArpStep), tone.Arpeggio.Length - 1)];
        }

        if (tone.VibratoDepth > 0)
        {
            // Uses t, not local, so a Repeat does not restart the vibrato.
            semitones += tone.VibratoDepth * Math.Sin(2 * Math.PI * tone.VibratoRate * t);
        }

        return frequency * Math.Pow(2, semitones / 12);
    }

    private static double EnvelopeAt(Tone tone, double t)
    {
        if (t < tone.Attack)
        {
            return t / tone.Attack;
        }

        t -= tone.Attack;
        if (t < tone.Hold)
        {
            return 1 + tone.Punch * (1 - t / tone.Hold);
        }

        // The floor on Release avoids dividing by zero; squaring makes the halfway level 0.25.
        var fade = 1 - Math.Min((t - tone.Hold) / Math.Max(tone.Release, 1e-4), 1);
        return fade * fade;
    }
}
