namespace Crownfall.ArtBake.Pixel;

/// <summary>Walks a source's lines, skipping blanks and "//" comments, and remembers where each line was.</summary>
internal sealed class LineReader(string file, string[] lines)
{
    private int index;

    /// <summary>The next non-empty line split into words.</summary>
    public bool Next(out string[] words, out SourceSpot spot)
    {
        while (NextRaw(out var text, out spot))
        {
            words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            return true;
        }
        words = [];
        return false;
    }

    /// <summary>The next non-empty line, trimmed, comment removed.</summary>
    public bool NextRaw(out string text, out SourceSpot spot)
    {
        while (index < lines.Length)
        {
            var line = lines[index++];
            var comment = line.IndexOf("//", StringComparison.Ordinal);
            if (comment >= 0) line = line[..comment];
            var column = line.Length - line.TrimStart().Length + 1;
            text = line.Trim();
            spot = new SourceSpot(file, index, column);
            if (text.Length > 0) return true;
        }
        text = "";
        spot = new SourceSpot(file, index, 1);
        return false;
    }
}
