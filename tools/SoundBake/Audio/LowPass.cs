namespace Crownfall.SoundBake.Audio;

/// <summary>
/// Resonant two-pole low-pass (state-variable form), run twice per sample so that cutoffs up to a
/// fifth of the sample rate stay stable.
/// </summary>
internal sealed class LowPass(int sampleRate)
{
    private double _low;
    private double _band;

    /// <summary>Filters one sample. <paramref name="resonance"/> runs from 0 (none) to 0.9 (ringing).</summary>
    public double Next(double input, double cutoff, double resonance)
    {
        var limited = Math.Clamp(cutoff, 20, sampleRate * 0.2);
        var f = 2 * Math.Sin(Math.PI * limited / (2.0 * sampleRate));
        var damping = 2 * (1 - Math.Clamp(resonance, 0, 0.9));
        for (var pass = 0; pass < 2; pass++)
        {
            _low += f * _band;
            var high = input - _low - damping * _band;
            _band += f * high;
        }

        return _low;
    }
}
