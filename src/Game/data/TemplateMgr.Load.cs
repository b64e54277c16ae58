namespace Crownfall.Data;

public abstract partial class TemplateMgr<T>
{
    /// <summary>
    /// Appends the rows of a table's text. Lines are split on line feeds; empty lines (and lines
    /// holding only a carriage return) are dropped; the first remaining line is the header. Columns
    /// are split on tabs and a carriage return is trimmed from both ends of the last column. A row
    /// that cannot be read is skipped and reported as "file:line:column: message" (1-based, the
    /// line counted over the whole file); the load goes on.
    /// </summary>
    internal void LoadText(string fileName, string text, Action<string> reportError)
    {
        bool headerSeen = false;
        int lineNumber = 0;
        int start = 0;
        while (start <= text.Length)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            lineNumber++;
            string line = text[start..end];
            start = end + 1;

            if (line.Length == 0 || line == "\r") continue;
            if (!headerSeen)
            {
                headerSeen = true;
                continue;
            }
            AddLine(fileName, lineNumber, line, reportError);
        }
    }

    void AddLine(string fileName, int lineNumber, string line, Action<string> reportError)
    {
        string[] columns = line.Split('\t');
        columns[^1] = columns[^1].Trim('\r');
        try
        {
            AddTItem(CreateRow(columns));
        }
        catch (TableRowException bad)
        {
            reportError($"{fileName}:{lineNumber}:{bad.Column + 1}: {bad.Message}");
        }
    }
}
