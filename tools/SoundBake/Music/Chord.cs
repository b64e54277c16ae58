namespace Crownfall.SoundBake.Music;

/// <summary>A chord symbol ("C", "Am", "G7", "Fmaj7", "Dm7", "Bdim", "Esus4", "Bb"): root and intervals.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly (string Suffix, int[] Intervals)[] Qualities =
    [
        ("maj7", [0, 4, 7, 11]),
        ("m7", [0, 3, 7, 10]),
        ("sus4", [0, 5, 7]),
        ("sus2", [0, 2, 7]),
        ("dim", [0, 3, 6]),
        ("aug", [0, 4, 8]),
        ("m", [0, 3, 7]),
        ("7", [0, 4, 7, 10]),
        ("5", [0, 7]),
        ("", [0, 4, 7]),
    ];

    public static Chord Parse(string symbol)
    {
        if (!Pitch.TryParseClass(symbol, out var root, out var used))
        {
            throw new FormatException($"'{symbol}' is not a chord: it must start with a note letter");
        }

        var suffix = symbol[used..];
        foreach (var quality in Qualities)
        {
            if (suffix == quality.Suffix)
            {
                return new Chord((root + 12) % 12, quality.Intervals);
            }
        }

        throw new FormatException($"'{symbol}' is not a chord: unknown kind '{suffix}'");
    }

    /// <summary>The chord's root at or above MIDI <paramref name="lowest"/>, within an octave of it.</summary>
    public int RootFrom(int lowest) => lowest + ((Root - lowest) % 12 + 12) % 12;

    /// <summary>The chord's tones folded into the octave starting at <paramref name="lowest"/>, low to high.</summary>
    public int[] TonesFrom(int lowest) =>
        Intervals.Select(i => lowest + ((Root + i - lowest) % 12 + 12) % 12).Distinct().Order().ToArray();
}
