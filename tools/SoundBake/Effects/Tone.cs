using Crownfall.SoundBake.Audio;

namespace Crownfall.SoundBake.Effects;

/// <summary>
/// One synthesised layer of an effect: an oscillator shaped by an envelope, with a pitch that can
/// slide, wobble and step through an arpeggio, and optional filters. Times are seconds, pitches Hz.
/// </summary>
internal sealed record Tone
{
    public Waveform Wave { get; init; } = Waveform.Square;

    /// <summary>Delay from the start of the effect.</summary>
    public double Start { get; init; }

    /// <summary>Mix level against the other layers of the same effect.</summary>
    public double Level { get; init; } = 1;

    public double Attack { get; init; }

    public double Hold { get; init; } = 0.05;

    /// <summary>Extra level at the start of the hold, fading to none by its end.</summary>
    public double Punch { get; init; }

    public double Release { get; init; } = 0.1;

    public double Frequency { get; init; } = 440;

    /// <summary>Pitch change in octaves per second (negative falls).</summary>
    public double Slide { get; init; }

    /// <summary>Change of the slide in octaves per second per second.</summary>
    public double SlideCurve { get; init; }

    public double MinFrequency { get; init; } = 20;

    public double MaxFrequency { get; init; } = 16000;

    /// <summary>Vibrato depth in semitones.</summary>
    public double VibratoDepth { get; init; }

    public double VibratoRate { get; init; } = 6;

    /// <summary>Semitone offsets stepped through, one per <see cref="ArpStep"/>; the last one stays.</summary>
    public int[] Arpeggio { get; init; } = [];

    public double ArpStep { get; init; } = 0.05;

    /// <summary>Square duty cycle and its change per second.</summary>
    public double Duty { get; init; } = 0.5;

    public double DutySweep { get; init; }

    /// <summary>When above zero, the slide and arpeggio restart this often, for trills and rattles.</summary>
    public double Repeat { get; init; }

    /// <summary>Low-pass cutoff in Hz (0: off) and its change in octaves per second.</summary>
    public double LowPass { get; init; }

    public double LowPassSweep { get; init; }

    public double Resonance { get; init; }

    /// <summary>High-pass cutoff in Hz (0: off) and its change in octaves per second.</summary>
    public double HighPass { get; init; }

    public double HighPassSweep { get; init; }

    public uint Seed { get; init; } = 1;

    public double Length => Attack + Hold + Release;
}
