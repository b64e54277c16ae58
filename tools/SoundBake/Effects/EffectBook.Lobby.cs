/*
 * Describes the sounds of buttons, boxes and cards as numbered Effects, mostly written out in one
 * list. Layers that several entries need, or that follow a formula, come from helpers: CardFlip
 * opens all three card effects, while Rattle and BoxPop together make up GachaBox. The helpers
 * return a new Tone at each use, so entries share settings but no objects.
 */
using Crownfall.SoundBake.Audio;

namespace Crownfall.SoundBake.Effects;

/// <summary>Interface controls, the gacha boxes and cards, and the hero screen.</summary>
internal static partial class EffectBook
{
    /// <summary>
    /// Start values line layers up with one another, so a change of tempo has to reach them too.
    /// The melody of DrawAll enters at 0.3, when the noise's attack ends. In RankUp four steps of
    /// 0.09 make 0.36, where the high sine begins; in UniqueCard five steps of 0.07 make 0.35
    /// likewise. The card notes start at 0.05, the sum of CardFlip's hold and release.
    /// </summary>
    private static IEnumerable<(int, Effect)> Lobby() =>
    [
        (16, new Effect("Click",
            new Tone { Frequency = 1200, Hold = 0.012, Release = 0.02 }) { Trim = -7 }),
        (17, new Effect("Close",
            new Tone { Frequency = 900, Arpeggio = [0, -5], ArpStep = 0.035, Hold = 0.05, Release = 0.03 }) { Trim = -6 }),
        (18, new Effect("PopUp",
            new Tone { Wave = Waveform.Sine, Frequency = 400, Slide = 5, Hold = 0.05, Release = 0.06 },
            new Tone { Wave = Waveform.Triangle, Frequency = 800, Slide = 5, Hold = 0.05, Release = 0.06, Level = 0.5 }) { Trim = -4 }),
        (44, new Effect("DrawAll",
            new Tone { Wave = Waveform.Noise, Frequency = 2000, HighPass = 500, LowPass = 800, LowPassSweep = 3, Attack = 0.3, Hold = 0.05, Release = 0.15 },
            new Tone { Duty = 0.25, Frequency = 523, Arpeggio = [0, 4, 7, 12, 16, 19, 24], ArpStep = 0.05, Start = 0.3, Hold = 0.3, Release = 0.2, Level = 0.8 })),
        (45, new Effect("GachaBox", [.. Enumerable.Range(0, 8).Select(Rattle), BoxPop])),
        (46, new Effect("NormalCard", CardFlip,
            new Tone { Frequency = 660, Start = 0.05, Hold = 0.06, Release = 0.1 }) { Trim = -2 }),
        (47, new Effect("RareCard", CardFlip,
            new Tone { Frequency = 784, Arpeggio = [0, 7], ArpStep = 0.08, Start = 0.05, Hold = 0.15, Release = 0.2 },
            new Tone { Wave = Waveform.Triangle, Frequency = 392, Arpeggio = [0, 7], ArpStep = 0.08, Start = 0.05, Hold = 0.15, Release = 0.2, Level = 0.5 })),
        (48, new Effect("UniqueCard", CardFlip,
            new Tone { Frequency = 784, Arpeggio = [0, 4, 7, 12, 16], ArpStep = 0.07, VibratoDepth = 0.2, Start = 0.05, Hold = 0.45, Release = 0.35 },
            new Tone { Wave = Waveform.Triangle, Frequency = 392, Arpeggio = [0, 4, 7, 12, 16], ArpStep = 0.07, Start = 0.05, Hold = 0.45, Release = 0.35, Level = 0.5 },
            new Tone { Wave = Waveform.Sine, Frequency = 3136, VibratoDepth = 0.5, VibratoRate = 12, Start = 0.35, Hold = 0.1, Release = 0.4, Level = 0.3 }) { Trim = 1 }),
        (49, new Effect("GemButton",
            new Tone { Wave = Waveform.Sine, Frequency = 1568, Arpeggio = [0, 7, 12], ArpStep = 0.03, Hold = 0.08, Release = 0.12 },
            new Tone { Duty = 0.125, Frequency = 2093, Hold = 0.03, Release = 0.05, Level = 0.3 }) { Trim = -4 }),
        (50, new Effect("RankUp",
            new Tone { Frequency = 523, Arpeggio = [0, 4, 7, 12], ArpStep = 0.09, Hold = 0.4, Release = 0.3 },
            new Tone { Wave = Waveform.Triangle, Frequency = 262, Arpeggio = [0, 4, 7, 12], ArpStep = 0.09, Hold = 0.4, Release = 0.3, Level = 0.6 },
            new Tone { Wave = Waveform.Sine, Frequency = 2093, VibratoDepth = 0.3, VibratoRate = 10, Start = 0.36, Hold = 0.05, Release = 0.4, Level = 0.4 })),
        (51, new Effect("HeroTransition",
            new Tone { Wave = Waveform.Noise, Frequency = 1500, HighPass = 400, LowPass = 1000, LowPassSweep = 4, Attack = 0.1, Hold = 0.05, Release = 0.15 },
            new Tone { Wave = Waveform.Sine, Frequency = 300, Slide = 3, Attack = 0.1, Hold = 0.1, Release = 0.1, Level = 0.5 })),
    ];

    /// <summary>The paper snap of a card turning over.</summary>
    private static Tone CardFlip =>
        new() { Wave = Waveform.Noise, Frequency = 3000, HighPass = 1500, Hold = 0.01, Release = 0.04, Level = 0.6 };

    /// <summary>The gacha box shaking: knocks that grow louder and closer together.</summary>
    private static Tone Rattle(int knock) =>
        new() { Wave = Waveform.Noise, Frequency = 900, LowPass = 1400, Start = knock * (0.1 - knock * 0.004), Hold = 0.01, Release = 0.05, Level = 0.4 + knock * 0.08, Seed = (uint)(20 + knock) };

    /// <summary>
    /// Starts after the rattle has died away. Knock 7 begins at 7 * (0.1 - 0.028) = 0.504 and its
    /// hold and release add 0.06, which ends it at 0.564. Gaps between knocks shrink from 0.096 to
    /// 0.048 while Level climbs from 0.4 to 0.96, and each knock has its own seed so the noise
    /// differs. A knock 9 would end at 0.636 and run into this pop.
    /// </summary>
    private static Tone BoxPop =>
        new() { Wave = Waveform.Triangle, Frequency = 300, Slide = 3, Start = 0.62, Hold = 0.06, Release = 0.1 };
}
