namespace Crownfall.SoundBake.Audio;

/// <summary>Level measurements and the loudness normalisation every baked sound goes through.</summary>
internal static class Levels
{
    /// <summary>Highest sample a normalised sound may reach (about -1 dBFS), leaving room for rounding.</summary>
    public const double PeakCeiling = 0.89;

    public static double Peak(ReadOnlySpan<double> samples)
    {
        var peak = 0.0;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        return peak;
    }

    public static double Rms(ReadOnlySpan<double> samples)
    {
        if (samples.IsEmpty)
        {
            return 0;
        }

        var sum = 0.0;
        foreach (var s in samples)
        {
            sum += s * s;
        }

        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// RMS of the loudest 50 ms stretch: how loud a short effect sounds, where the RMS of the whole
    /// clip would reward long quiet tails.
    /// </summary>
    public static double LoudestWindowRms(ReadOnlySpan<double> samples, int sampleRate)
    {
        var window = Math.Max(1, Math.Min(samples.Length, sampleRate / 20));
        var sum = 0.0;
        for (var i = 0; i < window; i++)
        {
            sum += samples[i] * samples[i];
        }

        var best = sum;
        for (var i = window; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - samples[i - window] * samples[i - window];
            best = Math.Max(best, sum);
        }

        return Math.Sqrt(Math.Max(best, 0) / window);
    }

    /// <summary>Scales <paramref name="samples"/> in place to <paramref name="loudness"/>, never past the peak ceiling.</summary>
    public static void Normalise(Span<double> samples, double measuredLoudness, double loudness)
    {
        if (measuredLoudness <= 0)
        {
            throw new InvalidOperationException("cannot normalise a silent sound");
        }

        var gain = Math.Min(loudness / measuredLoudness, PeakCeiling / Peak(samples));
        foreach (ref var s in samples)
        {
            s *= gain;
        }
    }
}
