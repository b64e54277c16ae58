using System.Globalization;

namespace Crownfall.SoundBake.Music;

/// <summary>Note names ("c4", "f#3", "bb5") as MIDI numbers, and MIDI numbers as frequencies.</summary>
internal static class Pitch
{
    /// <summary>
    /// Reads a letter with an optional sharp or flat from the start of <paramref name="text"/>:
    /// the semitones above C (-1 to 12) and how many characters it took.
    /// </summary>
    public static bool TryParseClass(string text, out int semitone, out int used)
    {
        semitone = 0;
        used = 0;
        var letter = text.Length == 0 ? -1 : char.ToLowerInvariant(text[0]) switch
        {
            'c' => 0,
            'd' => 2,
            'e' => 4,
            'f' => 5,
            'g' => 7,
            'a' => 9,
            'b' => 11,
            _ => -1,
        };
        if (letter < 0)
        {
            return false;
        }

        semitone = letter;
        used = 1;
        if (text.Length > 1 && (text[1] == '#' || text[1] == 'b'))
        {
            semitone += text[1] == '#' ? 1 : -1;
            used = 2;
        }

        return true;
    }

    /// <summary>Parses "c4" (middle C, MIDI 60), "f#3", "bb5" (B flat; "b5" is B).</summary>
    public static bool TryParseNote(string text, out int midi)
    {
        midi = 0;
        if (!TryParseClass(text, out var semitone, out var used)
            || !int.TryParse(text.AsSpan(used), NumberStyles.None, CultureInfo.InvariantCulture, out var octave))
        {
            return false;
        }

        midi = 12 * (octave + 1) + semitone;
        return true;
    }

    public static double Frequency(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);
}
