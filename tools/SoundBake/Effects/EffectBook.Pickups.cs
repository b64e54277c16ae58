/*
 * Lists pickup, door, reward-box and crown sounds as pairs of a fixed effect index and its layered
 * tones. Build joins these pairs with the other groups and places each effect by its index,
 * throwing if an index is given twice or left empty, so the order of entries here has no effect.
 * CrownRing supplies the layers of the bouncing crown, called once per bounce with a later start
 * and a lower level. EffectRenderer later mixes an effect's tones and scales the sum.
 */
using Crownfall.SoundBake.Audio;

namespace Crownfall.SoundBake.Effects;

/// <summary>Pickups, offers, the reward box, doors and the throne.</summary>
internal static partial class EffectBook
{
    /// <summary>
    /// Changing an index here moves the sound to another slot, and the whole book must still cover
    /// 0 to Count - 1 exactly once. A tone's Level only balances it against its neighbours, because
    /// the finished mix is normalised; Trim, in decibels, is what makes one effect quieter than the
    /// rest. Start values line layers up: the saw of DoorPanel lasts 0.05 + 0.25 + 0.1 = 0.4 s, so
    /// the two thud layers at 0.35 s overlap its fading end.
    /// </summary>
    private static IEnumerable<(int, Effect)> Pickups() =>
    [
        (3, new Effect("Pickup",
            new Tone { Frequency = 660, Arpeggio = [0, 7], ArpStep = 0.05, Hold = 0.08, Release = 0.06 }) { Trim = -2 }),
        (4, new Effect("GoldCoin",
            new Tone { Frequency = 988, Arpeggio = [0, 5], ArpStep = 0.06, Hold = 0.1, Release = 0.15 }) { Trim = -2 }),
        (13, new Effect("DoorPanel",
            new Tone { Wave = Waveform.Saw, Frequency = 110, Slide = 0.6, LowPass = 600, Resonance = 0.5, Attack = 0.05, Hold = 0.25, Release = 0.1 },
            new Tone { Wave = Waveform.Noise, Frequency = 300, LowPass = 400, Punch = 1, Start = 0.35, Hold = 0.02, Release = 0.15 },
            new Tone { Wave = Waveform.Sine, Frequency = 80, Slide = -1, Start = 0.35, Hold = 0.02, Release = 0.15 })),
        (21, new Effect("CrownDrop", [.. CrownRing(0, 1), .. CrownRing(0.3, 0.55), .. CrownRing(0.5, 0.3)])),
        (23, new Effect("Congratulation",
            new Tone { Wave = Waveform.Noise, Frequency = 3000, LowPass = 6000, LowPassSweep = -2, Hold = 0.02, Release = 0.3 },
            new Tone { Duty = 0.125, Frequency = 1046, Arpeggio = [0, 7, 12, 19], ArpStep = 0.04, Start = 0.05, Hold = 0.16, Release = 0.2, Level = 0.7 })),
        (30, new Effect("CoinDrop",
            new Tone { Duty = 0.25, Frequency = 1319, Arpeggio = [0, 5], ArpStep = 0.03, Hold = 0.04, Release = 0.06 }) { Trim = -4 }),
        (41, new Effect("BoxOpens",
            new Tone { Wave = Waveform.Triangle, Frequency = 523, Arpeggio = [0, 4, 7, 11, 12, 16], ArpStep = 0.06, Hold = 0.36, Release = 0.25 },
            new Tone { Wave = Waveform.Noise, Frequency = 9000, HighPass = 5000, Attack = 0.1, Hold = 0.2, Release = 0.3, Level = 0.2 },
            new Tone { Wave = Waveform.Sine, Frequency = 1046, VibratoDepth = 0.3, VibratoRate = 8, Start = 0.3, Hold = 0.1, Release = 0.3, Level = 0.5 })),
        (42, new Effect("BoxLid",
            new Tone { Wave = Waveform.Saw, Frequency = 220, Slide = 1, LowPass = 1200, Attack = 0.05, Hold = 0.1, Release = 0.05, Level = 0.3 },
            new Tone { Wave = Waveform.Noise, Frequency = 500, LowPass = 700, Start = 0.18, Hold = 0.02, Release = 0.12 },
            new Tone { Wave = Waveform.Triangle, Frequency = 180, Slide = -2, Start = 0.18, Hold = 0.03, Release = 0.1 })),
        (52, new Effect("ItemTaken",
            new Tone { Duty = 0.25, Frequency = 784, Arpeggio = [0, 4, 7, 12], ArpStep = 0.06, Hold = 0.2, Release = 0.12 },
            new Tone { Wave = Waveform.Triangle, Frequency = 392, Arpeggio = [0, 4, 7, 12], ArpStep = 0.06, Hold = 0.2, Release = 0.12, Level = 0.5 })),
    ];

    /// <summary>A struck metal ring: a tone with two inharmonic partials, as the crown bounces.</summary>
    private static Tone[] CrownRing(double start, double level) =>
    [
        new Tone { Wave = Waveform.Sine, Frequency = 1318, Start = start, Hold = 0.01, Release = 0.45, Level = level },
        new Tone { Wave = Waveform.Sine, Frequency = 3637, Start = start, Hold = 0.01, Release = 0.25, Level = level * 0.5 },
        new Tone { Wave = Waveform.Sine, Frequency = 7118, Start = start, Hold = 0.005, Release = 0.1, Level = level * 0.25 },
    ];
}
