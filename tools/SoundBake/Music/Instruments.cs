using Crownfall.SoundBake.Audio;

namespace Crownfall.SoundBake.Music;

/// <summary>The instruments the songs are scored for.</summary>
internal static class Instruments
{
    /// <summary>Narrow pulse lead with a late vibrato.</summary>
    public static readonly Instrument Lead = new()
    {
        Duty = 0.25, Decay = 0.12, Sustain = 0.6, Release = 0.06, VibratoDepth = 0.15, VibratoDelay = 0.18, Volume = 0.5,
    };

    /// <summary>Round square lead, filtered so it sits back in the mix.</summary>
    public static readonly Instrument SoftLead = new()
    {
        Duty = 0.5, LowPass = 2800, Decay = 0.15, Sustain = 0.65, Release = 0.08, VibratoDepth = 0.12, Volume = 0.5,
    };

    public static readonly Instrument Flute = new()
    {
        Wave = Waveform.Triangle, Attack = 0.02, Decay = 0.1, Sustain = 0.85, Release = 0.08, VibratoDepth = 0.2, VibratoDelay = 0.15, Volume = 0.8,
    };

    public static readonly Instrument Brass = new()
    {
        Wave = Waveform.Saw, LowPass = 2200, Attack = 0.02, Decay = 0.15, Sustain = 0.7, Release = 0.08, VibratoDepth = 0.12, Volume = 1.0,
    };

    public static readonly Instrument Bell = new()
    {
        Wave = Waveform.Sine, Attack = 0.002, Decay = 0.5, Sustain = 0.05, Release = 0.3, Volume = 0.85,
    };

    /// <summary>A quieter, shorter bell for broken-chord accompaniment.</summary>
    public static readonly Instrument Chime = new()
    {
        Wave = Waveform.Sine, Attack = 0.002, Decay = 0.3, Sustain = 0.05, Release = 0.2, Volume = 0.32,
    };

    public static readonly Instrument Bass = new()
    {
        Wave = Waveform.Triangle, Decay = 0.1, Sustain = 0.85, Release = 0.03, Volume = 0.7,
    };

    public static readonly Instrument PulseBass = new()
    {
        Duty = 0.5, LowPass = 900, Decay = 0.08, Sustain = 0.6, Release = 0.03, Volume = 0.45,
    };

    /// <summary>Thin pulse that runs through a chord's notes fast: the chip way of playing a chord.</summary>
    public static readonly Instrument Arp = new()
    {
        Duty = 0.125, ArpRate = 24, Decay = 0.25, Sustain = 0.5, Release = 0.05, Volume = 0.28,
    };

    public static readonly Instrument Pad = new()
    {
        Wave = Waveform.Triangle, Attack = 0.08, Decay = 0.3, Sustain = 0.7, Release = 0.2, Volume = 0.38,
    };

    /// <summary>Short square chord hits for off-beat accompaniment.</summary>
    public static readonly Instrument Stab = new()
    {
        Duty = 0.5, LowPass = 2000, Decay = 0.06, Sustain = 0.4, Release = 0.03, Volume = 0.45,
    };

    public static readonly Instrument Kit = new() { Kit = true, Volume = 0.8 };

    public static readonly Instrument SoftKit = new() { Kit = true, Volume = 0.45 };
}
