/*
 * Describes the hero's sounds as data: each entry pairs a number with an Effect, whose Tones are
 * layers of one mix. Nothing is synthesised here; Baker fetches effects by index through
 * EffectBook.Get, has them rendered and writes each to Sfx/<index>.wav. Hero, Lobby and Monsters
 * return lists of the same shape and share no number, which has to stay true when an entry is
 * added. Each call builds its effects anew, and the class part keeps no state.
 */
using Crownfall.SoundBake.Audio;

namespace Crownfall.SoundBake.Effects;

/// <summary>The hero's moves, shots and elemental stones.</summary>
internal static partial class EffectBook
{
    /// <summary>
    /// Level balances the layers of one effect, whereas Trim sits on the Effect and shifts the
    /// finished sound: the -4 dB of HeroLand is an amplitude ratio of about 0.63. Noise layers draw
    /// 16 values per cycle, so Frequency sets their texture rather than a note; 300 gives 4800
    /// draws a second. Some timings depend on each other: in HeroRevive seven steps of 0.05 fill
    /// the 0.35 hold, and the sine layer starts at 0.3, with the last step. NatureHeal repeats one
    /// arpeggio in both layers, 587 over 293, about an octave apart, so edit the two together.
    /// </summary>
    private static IEnumerable<(int, Effect)> Hero() =>
    [
        (1, new Effect("HeroDown",
            new Tone { Frequency = 660, Arpeggio = [0, -3, -7, -12], ArpStep = 0.12, Hold = 0.45, Release = 0.3, VibratoDepth = 0.3 },
            new Tone { Wave = Waveform.Triangle, Frequency = 220, Slide = -1, Hold = 0.5, Release = 0.3, Level = 0.6 })),
        (2, new Effect("HeroRevive",
            new Tone { Wave = Waveform.Square, Duty = 0.25, Frequency = 523, Arpeggio = [0, 4, 7, 12, 16, 19, 24], ArpStep = 0.05, Hold = 0.35, Release = 0.3 },
            new Tone { Wave = Waveform.Sine, Frequency = 2093, VibratoDepth = 0.4, VibratoRate = 9, Start = 0.3, Hold = 0.1, Release = 0.35, Level = 0.5 })),
        (5, new Effect("HeroLand",
            new Tone { Wave = Waveform.Noise, Frequency = 300, LowPass = 800, Hold = 0.01, Release = 0.08 },
            new Tone { Wave = Waveform.Sine, Frequency = 110, Slide = -2, Hold = 0.02, Release = 0.06 }) { Trim = -4 }),
        (6, new Effect("ArcherShot",
            new Tone { Wave = Waveform.Triangle, Frequency = 700, Slide = -3, Hold = 0.03, Release = 0.12 },
            new Tone { Wave = Waveform.Noise, Frequency = 4000, HighPass = 2000, Hold = 0.01, Release = 0.08, Level = 0.4 })),
        (7, new Effect("Jump",
            new Tone { Duty = 0.25, DutySweep = 1, Frequency = 280, Slide = 5, Hold = 0.08, Release = 0.1 }) { Trim = -2 }),
        (8, new Effect("HeroHit",
            new Tone { Wave = Waveform.Noise, Frequency = 1200, Punch = 0.5, Hold = 0.03, Release = 0.12 },
            new Tone { Duty = 0.3, Frequency = 440, Slide = -4, Hold = 0.04, Release = 0.1 })),
        (10, new Effect("ShotHit",
            new Tone { Wave = Waveform.Noise, Frequency = 2500, LowPass = 3000, Hold = 0.005, Release = 0.05 },
            new Tone { Frequency = 330, Slide = -6, Hold = 0.01, Release = 0.03, Level = 0.6 }) { Trim = -3 }),
        (11, new Effect("KnightShot",
            new Tone { Wave = Waveform.Noise, Frequency = 6000, HighPass = 600, LowPass = 1500, LowPassSweep = 4, Attack = 0.02, Hold = 0.03, Release = 0.1 },
            new Tone { Wave = Waveform.Triangle, Frequency = 1200, Slide = -4, Hold = 0.02, Release = 0.05, Level = 0.3 }) { Trim = -2 }),
        (12, new Effect("NinjaShot",
            new Tone { Duty = 0.125, Frequency = 1800, Slide = -3, Hold = 0.02, Release = 0.06 },
            new Tone { Wave = Waveform.Noise, Frequency = 8000, HighPass = 4000, Hold = 0.01, Release = 0.05, Level = 0.3 }) { Trim = -3 }),
        (14, new Effect("WarriorShot",
            new Tone { Wave = Waveform.Noise, Frequency = 1500, LowPass = 600, LowPassSweep = 3, Attack = 0.03, Hold = 0.05, Release = 0.15 },
            new Tone { Wave = Waveform.Sine, Frequency = 120, Slide = -2, Hold = 0.04, Release = 0.12 })),
        (15, new Effect("WizardShot",
            new Tone { Frequency = 900, Slide = -2, VibratoDepth = 1.5, VibratoRate = 30, Hold = 0.08, Release = 0.12 },
            new Tone { Wave = Waveform.Sine, Frequency = 1800, Arpeggio = [0, 7, 12], ArpStep = 0.03, Hold = 0.06, Release = 0.1, Level = 0.4 }) { Trim = -2 }),
        (22, new Effect("StoneSwitch",
            new Tone { Wave = Waveform.Sine, Frequency = 1568, Hold = 0.02, Release = 0.2 },
            new Tone { Wave = Waveform.Sine, Frequency = 2349, Start = 0.04, Hold = 0.02, Release = 0.18 },
            new Tone { Wave = Waveform.Triangle, Frequency = 784, Hold = 0.02, Release = 0.15, Level = 0.4 })),
        (25, new Effect("NatureHit",
            new Tone { Wave = Waveform.Noise, Frequency = 800, LowPass = 1200, Hold = 0.01, Release = 0.07 },
            new Tone { Wave = Waveform.Triangle, Frequency = 520, Slide = -3, Hold = 0.02, Release = 0.06 }) { Trim = -3 }),
        (43, new Effect("NatureHeal",
            new Tone { Wave = Waveform.Sine, Frequency = 587, Arpeggio = [0, 4, 7, 12], ArpStep = 0.07, Attack = 0.02, Hold = 0.25, Release = 0.2, VibratoDepth = 0.2 },
            new Tone { Wave = Waveform.Triangle, Frequency = 293, Arpeggio = [0, 4, 7, 12], ArpStep = 0.07, Attack = 0.02, Hold = 0.25, Release = 0.2, Level = 0.5 })),
    ];
}
