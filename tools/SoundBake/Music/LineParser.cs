using System.Globalization;

namespace Crownfall.SoundBake.Music;

/// <summary>
/// Reads the text of a line. Tokens are separated by spaces: a note ("c4", "f#3", "bb5"), a chord of
/// notes joined with '+' ("c4+e4+g4"), a rest "r", a tie "~" that lengthens the previous event, or on
/// a drum line drum letters ("k", "s", "h", "o", "t", "c", joined with '+' to hit together).
/// ":n" after a token sets its length in sixteenth-note steps and is kept for the tokens that follow
/// (4 at the start). "|" marks a bar line and must fall on a bar boundary, which catches miscounts.
/// </summary>
internal static class LineParser
{
    public const string DrumLetters = "kshotc";

    public static (List<NoteEvent> Events, int Steps) Parse(string text, int stepsPerBar, bool drums)
    {
        var events = new List<NoteEvent>();
        var step = 0;
        var length = 4;
        var tokens = text.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries);
        for (var n = 0; n < tokens.Length; n++)
        {
            var token = tokens[n];
            if (token == "|")
            {
                if (step % stepsPerBar != 0)
                {
                    throw Error(n, token, $"bar line at step {step}, which is {step % stepsPerBar} steps into bar {step / stepsPerBar + 1}");
                }

                continue;
            }

            var colon = token.IndexOf(':');
            var body = colon < 0 ? token : token[..colon];
            if (colon >= 0 && (!int.TryParse(token.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out length) || length <= 0))
            {
                throw Error(n, token, "the length after ':' must be a whole number of steps above 0");
            }

            if (body == "~")
            {
                if (events.Count == 0 || events[^1].Step + events[^1].Length != step)
                {
                    throw Error(n, token, "a tie must follow a note");
                }

                events[^1] = events[^1] with { Length = events[^1].Length + length };
            }
            else if (body != "r")
            {
                events.Add(drums ? DrumEvent(n, token, body, step, length) : NoteEventOf(n, token, body, step, length));
            }

            step += length;
        }

        return (events, step);
    }

    private static NoteEvent NoteEventOf(int n, string token, string body, int step, int length)
    {
        var pitches = new List<int>();
        foreach (var part in body.Split('+'))
        {
            if (!Pitch.TryParseNote(part, out var midi))
            {
                throw Error(n, token, $"'{part}' is not a note like c4, f#3 or bb5");
            }

            pitches.Add(midi);
        }

        return new NoteEvent(step, length, [.. pitches], "");
    }

    private static NoteEvent DrumEvent(int n, string token, string body, int step, int length)
    {
        var letters = body.Replace("+", "", StringComparison.Ordinal);
        if (letters.Length == 0 || letters.Any(c => !DrumLetters.Contains(c, StringComparison.Ordinal)))
        {
            throw Error(n, token, $"drum hits are the letters {DrumLetters}, joined with '+'");
        }

        return new NoteEvent(step, length, [], letters);
    }

    private static FormatException Error(int n, string token, string why) =>
        new($"token {n + 1} '{token}': {why}");
}
