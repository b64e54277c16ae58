using Crownfall.SoundBake.Audio;

namespace Crownfall.SoundBake.Music;

/// <summary>
/// The drum kit, made from noise and falling sine tones: k kick, s snare, h closed hat, o open hat,
/// t tom, c clap. Each hit is rendered once per sample rate and reused.
/// </summary>
internal sealed class Drums(int sampleRate)
{
    private readonly Dictionary<char, double[]> _hits = [];

    public double[] Hit(char drum)
    {
        if (!_hits.TryGetValue(drum, out var samples))
        {
            samples = Render(drum);
            _hits[drum] = samples;
        }

        return samples;
    }

    private double[] Render(char drum) => drum switch
    {
        'k' => Falling(0.3, 50, 110, 0.03, 0.18, 1.0),
        't' => Falling(0.3, 90, 60, 0.05, 0.12, 0.8),
        's' => Snare(),
        'h' => Hat(0.05, 0.012),
        'o' => Hat(0.25, 0.08),
        'c' => Clap(),
        _ => throw new ArgumentOutOfRangeException(nameof(drum), drum, $"drums are {LineParser.DrumLetters}"),
    };

    /// <summary>A sine whose pitch drops from base + drop towards base: kick and tom bodies.</summary>
    private double[] Falling(double seconds, double baseHz, double dropHz, double dropTime, double decay, double level)
    {
        var samples = new double[(int)(seconds * sampleRate)];
        var sine = new Oscillator(Waveform.Sine, sampleRate);
        var click = new Noise(17);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / sampleRate;
            var body = sine.Next(baseHz + dropHz * Math.Exp(-t / dropTime)) * Math.Exp(-t / decay);
            var attack = t < 0.003 ? click.Next() * 0.3 : 0;
            samples[i] = (body + attack) * level * FadeOut(i, samples.Length);
        }

        return samples;
    }

    private double[] Snare()
    {
        var samples = new double[(int)(0.2 * sampleRate)];
        var noise = new Oscillator(Waveform.Noise, sampleRate, 23);
        var body = new Oscillator(Waveform.Triangle, sampleRate);
        var highPass = new HighPass(sampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / sampleRate;
            var rattle = highPass.Next(noise.Next(sampleRate / 16.0), 800) * Math.Exp(-t / 0.07);
            var tone = body.Next(185) * Math.Exp(-t / 0.04) * 0.5;
            samples[i] = (rattle + tone) * 0.7 * FadeOut(i, samples.Length);
        }

        return samples;
    }

    private double[] Hat(double seconds, double decay)
    {
        var samples = new double[(int)(seconds * sampleRate)];
        var noise = new Oscillator(Waveform.Noise, sampleRate, 29);
        var highPass = new HighPass(sampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / sampleRate;
            samples[i] = highPass.Next(noise.Next(sampleRate / 16.0), 5000) * Math.Exp(-t / decay) * 0.45 * FadeOut(i, samples.Length);
        }

        return samples;
    }

    /// <summary>Three quick noise bursts and a short tail, like hands.</summary>
    private double[] Clap()
    {
        var samples = new double[(int)(0.15 * sampleRate)];
        var noise = new Oscillator(Waveform.Noise, sampleRate, 31);
        var highPass = new HighPass(sampleRate);
        var lowPass = new LowPass(sampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / sampleRate;
            var burst = t < 0.03 ? Math.Exp(-(t % 0.01) / 0.003) : Math.Exp(-(t - 0.03) / 0.04);
            var value = lowPass.Next(highPass.Next(noise.Next(sampleRate / 16.0), 1000), 3000, 0.2);
            samples[i] = value * burst * 0.8 * FadeOut(i, samples.Length);
        }

        return samples;
    }

    /// <summary>A 5 ms fade at the end so a cut-off tail does not click.</summary>
    private double FadeOut(int i, int length) => Math.Min(1, (length - i) / (0.005 * sampleRate));
}
