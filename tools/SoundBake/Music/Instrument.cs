using Crownfall.SoundBake.Audio;

namespace Crownfall.SoundBake.Music;

/// <summary>How a voice sounds: oscillator, envelope (seconds), vibrato and level.</summary>
internal sealed record Instrument
{
    public Waveform Wave { get; init; } = Waveform.Square;

    public double Duty { get; init; } = 0.5;

    public double Attack { get; init; } = 0.005;

    public double Decay { get; init; } = 0.1;

    /// <summary>Level held after the decay while the note is down, from 0 to 1.</summary>
    public double Sustain { get; init; } = 0.7;

    public double Release { get; init; } = 0.05;

    public double Volume { get; init; } = 1;

    /// <summary>Vibrato depth in semitones, its rate, and how long a note plays before it sets in.</summary>
    public double VibratoDepth { get; init; }

    public double VibratoRate { get; init; } = 5.5;

    public double VibratoDelay { get; init; } = 0.2;

    /// <summary>When above zero, a chord is played as one tone stepping through its notes this many times a second.</summary>
    public double ArpRate { get; init; }

    /// <summary>Low-pass cutoff in Hz that softens the tone (0: off).</summary>
    public double LowPass { get; init; }

    public int Transpose { get; init; }

    /// <summary>A drum kit: the line holds drum letters instead of notes.</summary>
    public bool Kit { get; init; }
}
