namespace Crownfall.SoundBake.Audio;

/// <summary>Seeded xorshift generator: every bake of a sound draws the same noise.</summary>
internal sealed class Noise(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next value, evenly spread over [-1, 1).</summary>
    public double Next()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * (2.0 / (1 << 24)) - 1.0;
    }
}
