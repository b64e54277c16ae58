namespace Crownfall.SoundBake.Music;

/// <summary>Boss fights, the crown, and the clear and fail results.</summary>
internal static partial class SongBook
{
    private static IEnumerable<(int, Song)> Fights() =>
    [
        (2, VictoryLaurels()),
        (3, FallenBanner()),
        (10, BossClash()),
        (11, CrownDuel()),
        (12, Crowned()),
    ];

    private static Song VictoryLaurels()
    {
        var chords = new Progression("G:16 | C:16 | D:16 | G:16 | Em:16 | C:16 | D:16 | G:16");
        return new Song("Victory Laurels", 124,
            new Voice(Instruments.Brass, """
                d5:2 d5:2 d5:2 g5:6 b5:4 | a5:2 g5:2 e5:4 c5:8 | d5:2 e5:2 f#5:2 a5:2 d6:4 c6:4 | b5:12 r:4 |
                b5:4 a5:2 g5:2 e5:4 g5:4 | e5:4 g5:2 c6:2 e6:8 | d6:4 c6:2 b5:2 a5:4 f#5:4 | g5:12 r:4 |
                """),
            new Voice(Instruments.Arp, chords.Held()),
            new Voice(Instruments.Bass, chords.Bass("R:4 F")),
            new Voice(Instruments.Kit, "k:4 s:2 s:2 k:4 s:4 |"));
    }

    private static Song FallenBanner()
    {
        var chords = new Progression("Am:16 | F:16 | Dm:16 | E:16");
        return new Song("Fallen Banner", 76,
            new Voice(Instruments.SoftLead, "e5:6 d5:2 c5:4 b4:4 | a4:8 c5:4 f5:4 | f5:6 e5:2 d5:4 a4:4 | g#4:8 b4:4 e5:4 |"),
            new Voice(Instruments.Pad, chords.Held()),
            new Voice(Instruments.Bass, chords.Bass("R:8 F")),
            new Voice(Instruments.SoftKit, "k:8 h:8 |"));
    }

    private static Song BossClash()
    {
        var chords = new Progression("Em:16 | C:16 | D:16 | B:16 | Em:16 | C:16 | Am:8 B:8 | Em:16");
        return new Song("Boss Clash", 156,
            new Voice(Instruments.Lead, """
                e5:2 e5:2 g5:2 e5:2 b5:4 a5:2 g5:2 | e5:2 g5:2 c6:4 b5:2 g5:2 e5:4 | d5:2 f#5:2 a5:2 d6:2 c6:2 a5:2 f#5:4 | d#5:4 f#5:4 b5:8 |
                e6:4 d6:2 b5:2 g5:2 a5:2 b5:4 | c6:4 b5:2 a5:2 g5:2 e5:2 c5:4 | a5:2 c6:2 e6:4 d#6:2 b5:2 f#5:4 | e5:8 b4:4 e5:4 |
                """),
            new Voice(Instruments.Arp, chords.Held()),
            new Voice(Instruments.PulseBass, chords.Bass("R:2 R R O")),
            new Voice(Instruments.Bass, chords.Bass("R:4")),
            new Voice(Instruments.Kit, Beats.DriveWithFill));
    }

    private static Song CrownDuel()
    {
        var chords = new Progression("Am:16 | F:16 | Dm:16 | E:16 | Am:16 | F:16 | Dm:8 E:8 | Am:16");
        return new Song("Crown Duel", 164,
            new Voice(Instruments.Brass, """
                a4:2 c5:2 e5:2 a5:2 g#5:4 e5:4 | f5:2 a5:2 c6:4 b5:2 a5:2 f5:4 | d5:2 f5:2 a5:2 d6:2 c6:4 a5:4 | g#5:4 b5:4 e6:8 |
                e6:3 d6:1 c6:2 b5:2 a5:4 e5:4 | f5:3 g5:1 a5:2 c6:2 f6:8 | f6:2 e6:2 d6:2 c6:2 b5:2 c6:2 d6:2 b5:2 | a5:8 e5:4 a4:4 |
                """),
            new Voice(Instruments.Arp, chords.Held()),
            new Voice(Instruments.Bass, chords.Bass("R:2 R:1 R:1")),
            new Voice(Instruments.Kit, Beats.DriveWithFill));
    }

    private static Song Crowned()
    {
        var chords = new Progression("C:16 | G:16 | Am:16 | F:16 | C:16 | G:16 | F:8 G:8 | C:16");
        return new Song("Crowned", 96,
            new Voice(Instruments.Brass, """
                g4:4 c5:4 e5:4 g5:4 | g5:6 f5:2 d5:8 | e5:4 a5:4 g5:4 e5:4 | f5:6 e5:2 c5:8 |
                c6:4 b5:4 a5:4 g5:4 | b5:6 a5:2 g5:8 | a5:4 f5:4 g5:4 b5:4 | c6:12 r:4 |
                """),
            new Voice(Instruments.Chime, chords.Broken(2)),
            new Voice(Instruments.Bass, chords.Bass("R:4 F O F")),
            new Voice(Instruments.Kit, "k:4 h:4 s:4 h:2 t:2 |"));
    }
}
