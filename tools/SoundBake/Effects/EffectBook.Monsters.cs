/*
 * Describes monster, trap and explosion sounds as numbered Effects, in the same form as the Hero
 * and Lobby lists. Most entries set a noise layer against a pitched one: the noise gives the hiss,
 * crack or rumble, and the pitched layer gives body or movement. Flap supplies the wing beat so
 * that both beats of FlyerWing differ only in their start. Noise comes from a seeded generator, so
 * baking the same recipe again draws the same values, and a changed number here is what changes
 * the sound.
 */
using Crownfall.SoundBake.Audio;

namespace Crownfall.SoundBake.Effects;

/// <summary>Ground and flying monsters, their shots, traps and explosions.</summary>
internal static partial class EffectBook
{
    /// <summary>
    /// Repeated sounds are two copies of a layer with different starts, and the gap between them is
    /// what the ear counts. A Flap lasts 0.02 + 0.02 + 0.05 = 0.09, so a second one at 0.11 leaves
    /// 0.02 of silence; each DangerBeep lasts 0.07 and the next begins at 0.12, leaving 0.05.
    /// Lengthening a hold or release without moving the second start would merge them. BombFuse
    /// layers two noises: Frequency 5000 is a dense hiss, while 150 draws only 2400 values a second
    /// and crackles, with its own Seed choosing its sequence.
    /// </summary>
    private static IEnumerable<(int, Effect)> Monsters() =>
    [
        (9, new Effect("MonsterDies",
            new Tone { Wave = Waveform.Noise, Frequency = 900, LowPass = 2000, LowPassSweep = -3, Hold = 0.05, Release = 0.25 },
            new Tone { Frequency = 330, Slide = -5, Hold = 0.05, Release = 0.15, Level = 0.6 })),
        (24, new Effect("MonsterAttack",
            new Tone { Wave = Waveform.Saw, Frequency = 140, VibratoDepth = 1, VibratoRate = 25, LowPass = 900, Hold = 0.1, Release = 0.1 },
            new Tone { Wave = Waveform.Noise, Frequency = 3000, HighPass = 1200, LowPass = 2500, Attack = 0.03, Hold = 0.03, Release = 0.08, Level = 0.5 }) { Trim = -2 }),
        (26, new Effect("FlyerWing", Flap(0), Flap(0.11)) { Trim = -5 }),
        (31, new Effect("SlimeSquish",
            new Tone { Wave = Waveform.Sine, Frequency = 300, Slide = -4, VibratoDepth = 2, VibratoRate = 18, Hold = 0.05, Release = 0.1 },
            new Tone { Wave = Waveform.Noise, Frequency = 400, LowPass = 500, Hold = 0.03, Release = 0.06, Level = 0.5 }) { Trim = -2 }),
        (32, new Effect("MonsterShot",
            new Tone { Duty = 0.25, Frequency = 600, Slide = -2, Hold = 0.03, Release = 0.08 },
            new Tone { Wave = Waveform.Noise, Frequency = 6000, HighPass = 3000, Hold = 0.01, Release = 0.05, Level = 0.3 }) { Trim = -3 }),
        (33, new Effect("BombFuse",
            new Tone { Wave = Waveform.Noise, Frequency = 5000, HighPass = 3000, Attack = 0.02, Hold = 0.5, Release = 0.1 },
            new Tone { Wave = Waveform.Noise, Frequency = 150, HighPass = 1500, Attack = 0.02, Hold = 0.5, Release = 0.1, Level = 0.5, Seed = 7 }) { Trim = -6 }),
        (34, new Effect("Explosion",
            new Tone { Wave = Waveform.Noise, Frequency = 1000, LowPass = 3000, LowPassSweep = -2.5, Punch = 1, Hold = 0.05, Release = 0.6 },
            new Tone { Wave = Waveform.Sine, Frequency = 80, Slide = -1.5, Hold = 0.05, Release = 0.4 })),
        (35, new Effect("FireBurst",
            new Tone { Wave = Waveform.Noise, Frequency = 2000, LowPass = 1500, LowPassSweep = 1, Resonance = 0.4, Attack = 0.03, Hold = 0.15, Release = 0.2 },
            new Tone { Wave = Waveform.Saw, Frequency = 90, VibratoDepth = 1, VibratoRate = 12, LowPass = 600, Attack = 0.03, Hold = 0.15, Release = 0.2, Level = 0.3 })),
        (36, new Effect("FrostBlast",
            new Tone { Wave = Waveform.Noise, Frequency = 8000, HighPass = 2000, Hold = 0.1, Release = 0.3 },
            new Tone { Wave = Waveform.Sine, Frequency = 2093, Arpeggio = [0, -5, 7], ArpStep = 0.05, Hold = 0.12, Release = 0.2, Level = 0.5 },
            new Tone { Wave = Waveform.Triangle, Frequency = 523, Slide = -1, Hold = 0.05, Release = 0.2, Level = 0.4 })),
        (37, new Effect("BladeSpin",
            new Tone { Duty = 0.1, Frequency = 1500, VibratoDepth = 3, VibratoRate = 40, LowPass = 4000, Attack = 0.03, Hold = 0.3, Release = 0.05 }) { Trim = -6 }),
        (38, new Effect("MonsterBow",
            new Tone { Wave = Waveform.Triangle, Frequency = 400, Slide = -2, VibratoDepth = 0.5, VibratoRate = 30, Hold = 0.02, Release = 0.15 },
            new Tone { Wave = Waveform.Noise, Frequency = 5000, HighPass = 2500, Hold = 0.01, Release = 0.06, Level = 0.3 }) { Trim = -2 }),
        (39, new Effect("DangerBeep",
            new Tone { Frequency = 1760, Hold = 0.06, Release = 0.01 },
            new Tone { Frequency = 1760, Start = 0.12, Hold = 0.06, Release = 0.01 }) { Trim = -5 }),
        (40, new Effect("SummonPuff",
            new Tone { Wave = Waveform.Noise, Frequency = 1500, LowPass = 800, LowPassSweep = 3, Attack = 0.05, Hold = 0.05, Release = 0.2 },
            new Tone { Wave = Waveform.Sine, Frequency = 400, Slide = 2, Attack = 0.05, Hold = 0.05, Release = 0.15, Level = 0.5 })),
        (63, new Effect("BoulderLands",
            new Tone { Wave = Waveform.Sine, Frequency = 70, Slide = -1, Punch = 1, Hold = 0.05, Release = 0.35 },
            new Tone { Wave = Waveform.Noise, Frequency = 400, LowPass = 600, Hold = 0.03, Release = 0.3 })),
    ];

    /// <summary>One beat of a wing: a soft puff of low noise.</summary>
    private static Tone Flap(double start) =>
        new() { Wave = Waveform.Noise, Frequency = 700, LowPass = 900, Start = start, Attack = 0.02, Hold = 0.02, Release = 0.05 };
}
