namespace Crownfall.SoundBake.Music;

/// <summary>The chapters' rooms, the shop room and the relic room.</summary>
internal static partial class SongBook
{
    private static IEnumerable<(int, Song)> Rooms() =>
    [
        (4, RelicHall()),
        (5, MerchantsTune()),
        (6, FrostPass()),
        (7, FirstSteps()),
        (8, DeepCaverns()),
        (9, GreenwoodJig()),
        (19, HeroesMarch()),
    ];

    private static Song RelicHall()
    {
        var chords = new Progression("Em:16 | Cmaj7:16 | Am:16 | B:16 | Em:16 | Cmaj7:16 | Am:16 | Bsus4:8 B:8");
        return new Song("Relic Hall", 92,
            new Voice(Instruments.Bell, """
                b5:4 e6:4 r:4 d6:2 b5:2 | c6:8 g5:8 | a5:4 c6:4 e6:4 d6:4 | d#6:12 r:4 |
                b5:4 g5:4 r:4 e5:2 g5:2 | b5:8 e6:8 | c6:4 b5:4 a5:4 e5:4 | f#5:8 d#5:8 |
                """),
            new Voice(Instruments.Arp, chords.Held()),
            new Voice(Instruments.Bass, chords.Bass("R:8 F")),
            new Voice(Instruments.SoftKit, "k:6 h:2 r:4 h:4 |"));
    }

    private static Song MerchantsTune()
    {
        var chords = new Progression("F:16 | Dm:16 | Bb:16 | C7:16 | F:16 | Dm:16 | Bb:8 C7:8 | F:16");
        return new Song("Merchant's Tune", 136,
            new Voice(Instruments.Lead, """
                c5:2 f5:2 a5:2 f5:2 c6:3 a5:1 f5:4 | d5:2 f5:2 a5:2 d6:2 c6:4 a5:4 | bb4:2 d5:2 f5:2 bb5:2 a5:3 g5:1 f5:4 | e5:2 g5:2 bb5:2 g5:2 c6:8 |
                a5:3 g5:1 f5:2 a5:2 c6:4 f6:4 | d6:3 c6:1 a5:2 f5:2 d5:8 | bb5:2 a5:2 g5:2 f5:2 e5:2 g5:2 bb5:4 | a5:2 c6:2 f6:4 r:8 |
                """),
            new Voice(Instruments.Stab, chords.Stabs(4, 2, 2)),
            new Voice(Instruments.Bass, chords.Bass("R:4 F O F")),
            new Voice(Instruments.Kit, Beats.Shuffle));
    }

    private static Song FrostPass()
    {
        var chords = new Progression("Bm:16 | G:16 | D:16 | A:16 | Bm:16 | G:16 | Em:8 F#:8 | Bm:16");
        return new Song("Frost Pass", 118,
            new Voice(Instruments.Flute, """
                f#5:4 b5:4 a5:2 f#5:2 d5:4 | e5:6 d5:2 b4:8 | a4:2 d5:2 f#5:4 a5:4 f#5:4 | e5:4 c#5:4 a4:8 |
                b5:4 d6:4 c#6:2 b5:2 a5:4 | g5:6 f#5:2 d5:8 | e5:2 f#5:2 g5:4 a#5:4 c#6:4 | b5:12 r:4 |
                """),
            new Voice(Instruments.Chime, chords.Broken(2, lowest: 67)),
            new Voice(Instruments.Bass, chords.Bass("R:4 r:2 R:2 F:4 O:4")),
            new Voice(Instruments.SoftKit, Beats.Light));
    }

    private static Song FirstSteps()
    {
        var chords = new Progression("D:16 | Bm:16 | G:16 | A:16 | D:16 | Bm:16 | G:8 A:8 | D:16");
        return new Song("First Steps", 132,
            new Voice(Instruments.Lead, """
                a4:2 d5:2 f#5:4 e5:2 d5:2 e5:4 | f#5:6 d5:2 b4:4 r:4 | g4:2 b4:2 d5:4 e5:2 d5:2 b4:4 | c#5:4 a4:4 e5:8 |
                a4:2 d5:2 f#5:4 a5:4 g5:2 f#5:2 | f#5:4 e5:2 d5:2 b4:8 | g5:4 f#5:2 e5:2 c#5:4 e5:4 | d5:12 r:4 |
                """),
            new Voice(Instruments.Arp, chords.Held()),
            new Voice(Instruments.Bass, chords.Bass("R:2 O")),
            new Voice(Instruments.Kit, Beats.Rock));
    }

    private static Song DeepCaverns()
    {
        var chords = new Progression("Cm:16 | Ab:16 | Bb:16 | G:16 | Cm:16 | Ab:16 | Fm:8 G:8 | Cm:16");
        return new Song("Deep Caverns", 100,
            new Voice(Instruments.SoftLead, """
                c5:4 eb5:4 g5:6 f5:2 | eb5:4 c5:4 ab4:8 | bb4:2 d5:2 f5:4 eb5:2 d5:2 bb4:4 | b4:8 d5:4 g5:4 |
                g5:4 ab5:2 g5:2 eb5:4 c5:4 | ab5:4 g5:2 f5:2 eb5:8 | f5:4 ab5:4 g5:2 f5:2 d5:4 | c5:12 r:4 |
                """),
            new Voice(Instruments.Pad, chords.Held(lowest: 48)),
            new Voice(Instruments.PulseBass, chords.Bass("R:2")),
            new Voice(Instruments.Kit, "k:4 h:4 s:4 h:2 k:2 |"));
    }

    /// <summary>A jig in six-eight: bars of twelve sixteenth steps.</summary>
    private static Song GreenwoodJig()
    {
        var chords = new Progression("Em:12 | D:12 | C:12 | B:12 | Em:12 | D:12 | C:6 D:6 | Em:12");
        return new Song("Greenwood Jig", 150,
            new Voice(Instruments.Lead, """
                e5:2 g5:2 b5:2 a5:2 g5:2 e5:2 | f#5:2 a5:2 d6:2 c6:2 a5:2 f#5:2 | g5:2 e5:2 c5:2 e5:2 g5:2 c6:2 | b5:4 a5:2 f#5:2 d#5:2 b4:2 |
                e5:2 g5:2 b5:2 e6:4 d6:2 | d6:2 c6:2 a5:2 f#5:4 d5:2 | e5:2 g5:2 c6:2 a5:2 f#5:2 d5:2 | e5:8 r:4 |
                """),
            new Voice(Instruments.Pad, chords.Broken(2)),
            new Voice(Instruments.Bass, chords.Bass("R:4 F:2 O:4 F:2")),
            new Voice(Instruments.Kit, Beats.Jig)) { StepsPerBar = 12 };
    }

    private static Song HeroesMarch()
    {
        var chords = new Progression("Dm:16 | Bb:16 | C:16 | A:16 | Dm:16 | Bb:16 | Gm:8 A:8 | Dm:16");
        return new Song("Heroes' March", 140,
            new Voice(Instruments.Brass, """
                d5:3 d5:1 a5:4 g5:2 f5:2 e5:2 f5:2 | d5:4 f5:4 bb5:8 | c5:3 c5:1 g5:4 f5:2 e5:2 d5:2 e5:2 | c#5:4 e5:4 a5:8 |
                d6:3 d6:1 c6:4 a5:2 f5:2 g5:2 a5:2 | bb5:4 a5:2 g5:2 f5:8 | g5:2 a5:2 bb5:4 a5:2 g5:2 e5:4 | d5:12 r:4 |
                """),
            new Voice(Instruments.Stab, chords.Stabs(4, 2, 2)),
            new Voice(Instruments.Bass, chords.Bass("R:2 R:1 R:1")),
            new Voice(Instruments.Kit, Beats.March));
    }
}
