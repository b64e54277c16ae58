namespace Crownfall.Stage;

/// <summary>
/// The meaningful lines of a room file in order: "//" starts a comment, blank lines are skipped and
/// trailing spaces are dropped. Faults name the file, the 1-based line and the 1-based column.
/// </summary>
internal sealed class RoomFileLines(string path, string[] lines)
{
    int index;

    public readonly record struct Line(int Number, string Text);

    public Line LastLine { get; private set; } = new(lines.Length, "");

    public Line? Next()
    {
        while (index < lines.Length)
        {
            var raw = lines[index++];
            var comment = raw.IndexOf("//", StringComparison.Ordinal);
            var text = (comment >= 0 ? raw[..comment] : raw).TrimEnd();
            if (text.Length == 0) continue;
            if (char.IsWhiteSpace(text[0])) text = text.TrimStart();
            LastLine = new Line(index, text);
            return LastLine;
        }
        return null;
    }

    public RoomFormatException Fault(Line line, int column, string message) => Fault(line.Number, column, message);

    public RoomFormatException Fault(int line, int column, string message) =>
        new($"{path}.txt:{line}:{column}: {message}");
}
