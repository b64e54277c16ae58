namespace Crownfall.SoundBake.Audio;

/// <summary>One-pole high-pass: takes the rumble out of noise and thins a tone.</summary>
internal sealed class HighPass(int sampleRate)
{
    private double _lastInput;
    private double _output;

    public double Next(double input, double cutoff)
    {
        var rc = 1 / (2 * Math.PI * Math.Max(cutoff, 1));
        var dt = 1.0 / sampleRate;
        _output = rc / (rc + dt) * (_output + input - _lastInput);
        _lastInput = input;
        return _output;
    }
}
