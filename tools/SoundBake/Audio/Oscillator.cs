namespace Crownfall.SoundBake.Audio;

/// <summary>
/// One running oscillator. Square and saw edges are smoothed with a polynomial band-limited step so
/// high notes do not alias into harsh whistles; noise is sample-and-hold, drawing a new value
/// sixteen times per cycle, so its frequency sets how bright or rumbly it sounds.
/// </summary>
internal sealed class Oscillator(Waveform wave, int sampleRate, uint seed = 1)
{
    private const int NoiseSlotsPerCycle = 16;
    private readonly Noise _noise = new(seed);
    private double _phase;
    private double _held;

    public Waveform Wave => wave;

    /// <summary>Advances one sample at <paramref name="frequency"/> Hz and returns a value in about [-1, 1].</summary>
    public double Next(double frequency, double duty = 0.5)
    {
        var step = Math.Min(frequency / sampleRate, 0.5);
        var phase = _phase;
        var next = phase + step;
        if (wave == Waveform.Noise && Math.Floor(next * NoiseSlotsPerCycle) != Math.Floor(phase * NoiseSlotsPerCycle))
        {
            _held = _noise.Next();
        }

        _phase = next - Math.Floor(next);
        return wave switch
        {
            Waveform.Square => SquareAt(phase, step, duty),
            Waveform.Saw => 2 * phase - 1 - SmoothStep(phase, step),
            Waveform.Triangle => phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase,
            Waveform.Sine => Math.Sin(2 * Math.PI * phase),
            Waveform.Noise => _held,
            _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, "unknown waveform"),
        };
    }

    private static double SquareAt(double phase, double step, double duty)
    {
        var naive = phase < duty ? 1.0 : -1.0;
        var fall = phase - duty;
        fall -= Math.Floor(fall);
        return naive + SmoothStep(phase, step) - SmoothStep(fall, step);
    }

    /// <summary>Correction that rounds off a jump at phase 0 over one sample either side.</summary>
    private static double SmoothStep(double phase, double step)
    {
        if (phase < step)
        {
            var x = phase / step;
            return x + x - x * x - 1;
        }

        if (phase > 1 - step)
        {
            var x = (phase - 1) / step;
            return x * x + x + x + 1;
        }

        return 0;
    }
}
