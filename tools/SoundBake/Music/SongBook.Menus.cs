namespace Crownfall.SoundBake.Music;

/// <summary>Title, lobby, forge, cash shop, pause and the two spare pieces.</summary>
internal static partial class SongBook
{
    private const string TitleChords = "Am:16 | F:16 | C:16 | G:16 | Am:16 | F:16 | Dm:8 E:8 | Am:16";

    private const string TitleTheme = """
        a4:4 c5:2 e5:2 a5:6 g5:2 | f5:4 e5:2 d5:2 c5:8 | e5:4 g5:2 e5:2 c5:4 e5:4 | d5:6 b4:2 g4:8 |
        a4:2 b4:2 c5:2 e5:2 a5:4 b5:4 | c6:4 b5:2 a5:2 f5:8 | f5:4 e5:2 d5:2 e5:2 g#5:2 b5:4 | a5:12 r:4 |
        """;

    private static IEnumerable<(int, Song)> Menus() =>
    [
        (0, CampSquare()),
        (1, Campfire()),
        (13, LongRoadHome()),
        (14, TitleFirst()),
        (15, TitleReprise()),
        (16, Respite()),
        (17, AnvilSong()),
        (18, TreasureCounter()),
    ];

    private static Song CampSquare()
    {
        var chords = new Progression("C:16 | Am:16 | F:16 | G:16 | C:16 | Am:16 | Dm:8 G:8 | C:16");
        return new Song("Camp Square", 104,
            new Voice(Instruments.SoftLead, """
                e5:4 g5:2 e5:2 d5:4 c5:4 | c5:2 d5:2 e5:4 a4:8 | f4:2 a4:2 c5:4 d5:2 c5:2 a4:4 | b4:4 d5:4 g4:8 |
                e5:4 g5:2 a5:2 g5:4 e5:4 | c6:4 b5:2 a5:2 e5:8 | f5:4 e5:2 d5:2 b4:4 d5:4 | c5:12 r:4 |
                """),
            new Voice(Instruments.Pad, chords.Held()),
            new Voice(Instruments.Bass, chords.Bass("R:4 F O F")),
            new Voice(Instruments.SoftKit, "k:2 h:2 s:2 h:2 k:2 h:2 s:2 h:2 |"));
    }

    private static Song Campfire()
    {
        var chords = new Progression("G:16 | Em:16 | C:16 | D:16");
        return new Song("Campfire", 90,
            new Voice(Instruments.Flute, "d5:4 g5:4 f#5:2 e5:2 d5:4 | e5:4 b4:4 g4:8 | c5:4 e5:4 g5:2 e5:2 c5:4 | d5:4 f#5:4 a5:8 |"),
            new Voice(Instruments.Chime, chords.Broken(2)),
            new Voice(Instruments.Bass, chords.Bass("R:8 F")));
    }

    private static Song LongRoadHome()
    {
        var chords = new Progression("F:16 | G:16 | Em:16 | Am:8 G:8");
        return new Song("Long Road Home", 96,
            new Voice(Instruments.Bell, "a5:4 g5:4 f5:4 c5:4 | d5:4 e5:4 g5:8 | g5:4 e5:4 b4:4 e5:4 | c5:4 a4:4 b4:4 d5:4 |"),
            new Voice(Instruments.Pad, chords.Held()),
            new Voice(Instruments.Bass, chords.Bass("R:4 F")));
    }

    private static Song TitleFirst()
    {
        var chords = new Progression(TitleChords);
        return new Song("Crownfall", 108,
            new Voice(Instruments.Brass, TitleTheme),
            new Voice(Instruments.Arp, chords.Held()),
            new Voice(Instruments.Bass, chords.Bass("R:2 R O R")),
            new Voice(Instruments.Kit, "k:4 h:2 h:2 s:4 h:2 k:2 | k:4 h:2 h:2 s:4 t:2 t:2 |"));
    }

    /// <summary>The title theme again, gentler, for every visit after the first.</summary>
    private static Song TitleReprise()
    {
        var chords = new Progression(TitleChords);
        return new Song("Crownfall Reprise", 96,
            new Voice(Instruments.Flute, TitleTheme),
            new Voice(Instruments.Chime, chords.Broken(2)),
            new Voice(Instruments.Bass, chords.Bass("R:8 F")),
            new Voice(Instruments.SoftKit, "k:8 h:4 h:4 |"));
    }

    private static Song Respite()
    {
        var chords = new Progression("Fmaj7:16 | Dm7:16 | Bbmaj7:16 | C:16");
        return new Song("Respite", 84,
            new Voice(Instruments.Flute, "a5:6 g5:2 f5:4 c5:4 | d5:8 f5:4 a5:4 | g5:6 f5:2 d5:4 bb4:4 | c5:12 r:4 |"),
            new Voice(Instruments.Chime, chords.Broken(2)),
            new Voice(Instruments.Bass, chords.Bass("R:8 F")));
    }

    private static Song AnvilSong()
    {
        var chords = new Progression("Am:16 | G:16 | Am:16 | Em:16 | Am:16 | G:16 | F:8 G:8 | Am:16");
        return new Song("Anvil Song", 108,
            new Voice(Instruments.SoftLead, """
                a4:3 a4:1 c5:2 d5:2 e5:4 d5:2 c5:2 | b4:3 b4:1 d5:4 g4:8 | a4:3 a4:1 c5:2 d5:2 e5:4 g5:2 e5:2 | d5:2 e5:2 b4:4 e4:8 |
                e5:3 e5:1 g5:2 a5:2 g5:4 e5:2 d5:2 | d5:3 d5:1 b4:2 g4:2 d5:8 | c5:2 d5:2 e5:2 f5:2 d5:2 e5:2 f5:2 g5:2 | a5:8 e5:4 a4:4 |
                """),
            new Voice(Instruments.Chime with { Volume = 0.55 }, "r:4 a6:2 r:2 r:4 a6:2 a6:2 |"),
            new Voice(Instruments.Stab, chords.Stabs(4, 2, 2)),
            new Voice(Instruments.Bass, chords.Bass("R:4 r:2 R:2 F:4 O:4")),
            new Voice(Instruments.Kit, "k:4 c:4 k:2 k:2 c:4 |"));
    }

    private static Song TreasureCounter()
    {
        var chords = new Progression("Bb:16 | Gm:16 | Eb:16 | F:16 | Bb:16 | Gm:16 | Eb:8 F:8 | Bb:16");
        return new Song("Treasure Counter", 120,
            new Voice(Instruments.Lead, """
                f5:2 bb5:2 d6:2 bb5:2 c6:4 a5:4 | bb5:2 g5:2 d5:4 g5:6 r:2 | g5:2 bb5:2 eb6:2 d6:2 c6:4 bb5:4 | a5:4 c6:4 f5:8 |
                f5:2 bb5:2 d6:2 f6:2 eb6:4 d6:4 | d6:2 c6:2 bb5:2 g5:2 d5:8 | eb5:2 g5:2 bb5:4 c6:2 a5:2 f5:4 | bb5:12 r:4 |
                """),
            new Voice(Instruments.Stab, chords.Stabs(4, 2, 2)),
            new Voice(Instruments.Bass, chords.Bass("R:2 O")),
            new Voice(Instruments.Kit, "k:2 h:2 c:2 h:2 k:2 k:2 c:2 h:2 |"));
    }
}
