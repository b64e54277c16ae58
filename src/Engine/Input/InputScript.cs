using System.Globalization;
using System.Numerics;

namespace Crownfall.Engine;

/// <summary>
/// Parses input scripts, one event per line: <c>&lt;frame&gt; key down|up &lt;Key&gt;</c>,
/// <c>&lt;frame&gt; pointer down|up|move &lt;x&gt; &lt;y&gt;</c> (canvas units), <c>&lt;frame&gt; click &lt;object path&gt;</c>.
/// Blank lines and lines starting with # are skipped.
/// </summary>
public static class InputScript
{
    public static List<ScriptEvent> Parse(string text, string fileName)
    {
        var events = new List<ScriptEvent>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            events.Add(ParseLine(line, $"{fileName}:{i + 1}"));
        }
        return events;
    }

    static ScriptEvent ParseLine(string line, string where)
    {
        var parts = line.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 3 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var frame) || frame < 1)
            throw new FormatException($"{where}: expected '<frame> key|pointer|click ...' with a frame number from 1, got '{Shown(line)}'.");
        var rest = parts[2].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (parts[1])
        {
            case "key" when rest.Length == 2 && KeyNamed(rest[1]) is { } key:
                return rest[0] switch
                {
                    "down" => new ScriptEvent(frame, ScriptAction.KeyDown, key),
                    "up" => new ScriptEvent(frame, ScriptAction.KeyUp, key),
                    _ => throw new FormatException($"{where}: a key event is 'down' or 'up', got '{Shown(rest[0])}'."),
                };
            case "pointer" when rest.Length == 3
                && float.TryParse(rest[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
                && float.TryParse(rest[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var y):
                var position = new Vector2(x, y);
                return rest[0] switch
                {
                    "down" => new ScriptEvent(frame, ScriptAction.PointerDown, Position: position),
                    "up" => new ScriptEvent(frame, ScriptAction.PointerUp, Position: position),
                    "move" => new ScriptEvent(frame, ScriptAction.PointerMove, Position: position),
                    _ => throw new FormatException($"{where}: a pointer event is 'down', 'up' or 'move', got '{Shown(rest[0])}'."),
                };
            case "click":
                return new ScriptEvent(frame, ScriptAction.Click, Path: parts[2].Trim());
            default:
                throw new FormatException($"{where}: cannot read '{Shown(line)}' (keys: {string.Join(", ", Enum.GetNames<Key>().Skip(1))}).");
        }
    }

    /// <summary>A key by its name only: numbers and combinations that enum parsing would take are refused.</summary>
    static Key? KeyNamed(string name) =>
        Enum.GetNames<Key>().Skip(1).FirstOrDefault(n => n.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } found
            ? Enum.Parse<Key>(found)
            : null;

    /// <summary>Input as error messages echo it: cut short, so a huge line does not flood the terminal.</summary>
    public static string Shown(string text) => text.Length <= 60 ? text : text[..60] + $"… ({text.Length} characters)";
}
