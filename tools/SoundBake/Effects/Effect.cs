namespace Crownfall.SoundBake.Effects;

/// <summary>A named sound effect: its layers, mixed and normalised to the common loudness.</summary>
internal sealed record Effect(string Name, params Tone[] Tones)
{
    /// <summary>Loudness trim in dB against the common level (quiet interface ticks, big booms).</summary>
    public double Trim { get; init; }
}
