using System.Globalization;
using System.Text;

namespace Crownfall.SoundBake.Music;

/// <summary>
/// A chord progression ("C:16 Am:16 | F:8 G:8", lengths in steps and kept as in a line) and the
/// accompaniment lines written from it: bass patterns, held or stabbed chords, broken chords.
/// </summary>
internal sealed class Progression
{
    private readonly List<(Chord Chord, int Length)> _chords = [];

    public Progression(string text)
    {
        var length = 16;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                continue;
            }

            var colon = token.IndexOf(':');
            if (colon >= 0 && !int.TryParse(token.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out length))
            {
                throw new FormatException($"chord '{token}': the length after ':' must be a whole number of steps");
            }

            _chords.Add((Chord.Parse(colon < 0 ? token : token[..colon]), length));
        }
    }

    /// <summary>
    /// A bass line: for each chord, the pattern repeated over its length. Pattern tokens are
    /// "R" root, "F" fifth, "O" octave, "T" third, "r" rest, each with ":n" steps (sticky, 2 at first).
    /// </summary>
    public string Bass(string pattern, int lowest = 33) =>
        Write(chord => PatternNotes(pattern, chord, chord.RootFrom(lowest)));

    /// <summary>Each chord held for its whole length, its notes in the octave from <paramref name="lowest"/>.</summary>
    public string Held(int lowest = 55) =>
        Write(chord => [(Join(chord.TonesFrom(lowest)), int.MaxValue)]);

    /// <summary>Chord hits of <paramref name="length"/> steps every <paramref name="every"/> steps, starting after <paramref name="offset"/>.</summary>
    public string Stabs(int every, int length, int offset = 0, int lowest = 55) =>
        Write(chord =>
        {
            var notes = new List<(string, int)>();
            if (offset > 0)
            {
                notes.Add(("r", offset));
            }

            notes.Add((Join(chord.TonesFrom(lowest)), length));
            notes.Add(("r", every - length - offset));
            return notes;
        });

    /// <summary>The chord's notes one after another, up then down, <paramref name="noteLength"/> steps each.</summary>
    public string Broken(int noteLength = 2, int lowest = 55) =>
        Write(chord =>
        {
            var tones = chord.TonesFrom(lowest).Append(chord.TonesFrom(lowest)[0] + 12).ToArray();
            var upDown = tones.Concat(tones[1..^1].Reverse());
            return upDown.Select(t => (Name(t), noteLength)).ToList();
        });

    private static List<(string, int)> PatternNotes(string pattern, Chord chord, int root)
    {
        var notes = new List<(string, int)>();
        var length = 2;
        foreach (var token in pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.IndexOf(':');
            if (colon >= 0)
            {
                length = int.Parse(token.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture);
            }

            var third = chord.Intervals.Length > 1 && chord.Intervals[1] < 5 ? chord.Intervals[1] : 4;
            var fifth = chord.Intervals.Contains(7) ? 7 : chord.Intervals[^1];
            notes.Add((token[0] switch
            {
                'R' => Name(root),
                'F' => Name(root + fifth),
                'O' => Name(root + 12),
                'T' => Name(root + third),
                'r' => "r",
                _ => throw new FormatException($"bass pattern token '{token}': use R, F, O, T or r"),
            }, length));
        }

        return notes;
    }

    /// <summary>Writes each chord's notes, the figure repeated and cut to the chord's length.</summary>
    private string Write(Func<Chord, List<(string Note, int Length)>> figure)
    {
        var line = new StringBuilder();
        foreach (var (chord, chordLength) in _chords)
        {
            var notes = figure(chord);
            var left = chordLength;
            for (var i = 0; left > 0; i = (i + 1) % notes.Count)
            {
                var length = Math.Min(notes[i].Length, left);
                if (length > 0)
                {
                    line.Append(CultureInfo.InvariantCulture, $"{notes[i].Note}:{length} ");
                }

                left -= length;
            }
        }

        return line.ToString().TrimEnd();
    }

    private static string Join(int[] midi) => string.Join('+', midi.Select(Name));

    private static readonly string[] Names = ["c", "c#", "d", "d#", "e", "f", "f#", "g", "g#", "a", "a#", "b"];

    private static string Name(int midi) => Names[midi % 12] + (midi / 12 - 1).ToString(CultureInfo.InvariantCulture);
}
