/*
 * Turns the text of one room file into a RoomPlan in two passes. Parse first walks the lines,
 * handing the grid and legend blocks to ReadGrid and ReadLegend, which pull lines from the same
 * RoomFileLines reader up to their "end". Only then does it sort the grid's characters into tiles,
 * marks and monsters, because the legend that explains the letters comes after the grid. ReadMarks
 * finally checks how many of each point mark the room's kind needs. The first fault throws, so a
 * caller gets a whole plan or none.
 */
using Crownfall.Bosses;

namespace Crownfall.Stage;

/// <summary>
/// Reads a room template file (format: Resources/Rooms/README.md). Every fault names the file, the
/// line and the column, and nothing is guessed.
/// </summary>
public static class RoomPlanParser
{
    /// <summary>
    /// These characters are looked up before any mark or legend letter, so a character added here
    /// can no longer serve as one of those.
    /// </summary>
    static readonly Dictionary<char, RoomCell> tiles = new()
    {
        ['.'] = RoomCell.Empty, ['#'] = RoomCell.Ground, ['H'] = RoomCell.Wall, ['-'] = RoomCell.Barrier, ['='] = RoomCell.Platform,
        ['P'] = RoomCell.PushWall, ['~'] = RoomCell.Crumble, ['^'] = RoomCell.Spikes, ['_'] = RoomCell.SlowTrap,
    };

    /// <summary>
    /// Each letter here needs its own count check and its own property in ReadMarks; without them
    /// its points are collected and then dropped.
    /// </summary>
    const string PointMarks = "SDCAKT";
    /// <summary>A gold coin placed in the room (a pickup worth 1 gold, lying in open air).</summary>
    const char GoldMark = '$';
    /// <summary>A fixed point in the monster group that holds what the room places there (the tutorial's stones).</summary>
    const char AnchorMark = '+';

    public static RoomPlan Parse(string path, RoomKind kind, int? chapter, string text)
    {
        // Windows line ends are normalised first, so they leave no carriage return at the end of a
        // row to be taken for a square.
        var lines = text.Replace("\r\n", "\n").Split('\n');
        var reader = new RoomFileLines(path, lines);
        string? place = null;
        List<(int Line, string Row)>? grid = null;
        var legend = new Dictionary<char, (string Name, int Line)>();

        while (reader.Next() is { } line)
        {
            var words = line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            switch (words[0])
            {
                // The place is optional and must come before the grid; after it, the word falls
                // through to the fault below. If it is given twice, the last one holds.
                case "place" when grid is null:
                    if (words.Length != 2) throw reader.Fault(line, 1, "write \"place NAME\"");
                    if (!RoomPlaces.IsPlace(words[1]))
                        throw reader.Fault(line, line.Text.IndexOf(words[1], StringComparison.Ordinal) + 1,
                            $"unknown place \"{words[1]}\" (one of {string.Join(", ", RoomPlaces.ByChapter)})");
                    place = words[1];
                    break;
                case "grid" when grid is null:
                    grid = ReadGrid(reader, line);
                    break;
                // Several legend blocks may follow the grid; they fill one dictionary, so a letter
                // repeated across blocks is still a duplicate.
                case "legend" when grid is not null:
                    ReadLegend(reader, legend);
                    break;
                default:
                    throw reader.Fault(line, 1, grid is null
                        ? $"expected \"place\" or \"grid\", found \"{words[0]}\""
                        : $"expected \"legend\", found \"{words[0]}\"");
            }
        }
        if (grid is null) throw new RoomFormatException($"{path}.txt:{lines.Length}:1: the file has no grid");

        // ReadGrid returns at least one row and only rows of equal length, so the first row's
        // width holds for the whole grid.
        var width = grid[0].Row.Length;
        // Indexed column first, as RoomPlan reads its Width from dimension 0. A square holding a
        // mark or a monster is never assigned and keeps RoomCell's default value.
        var cells = new RoomCell[width, grid.Count];
        // Every point mark gets a list, even an empty one, so ReadMarks can index any of them
        // without a missing key.
        var points = PointMarks.ToDictionary(c => c, _ => new List<GridPoint>());
        var gold = new List<GridPoint>();
        var anchors = new List<GridPoint>();
        var bossMarks = new Dictionary<char, List<GridPoint>>();
        var monsters = new List<RoomMonster>();
        var usedLetters = new HashSet<char>();
        for (var row = 0; row < grid.Count; row++)
        {
            var (lineNumber, rowText) = grid[row];
            for (var col = 0; col < width; col++)
            {
                var c = rowText[col];
                if (tiles.TryGetValue(c, out var cell)) cells[col, row] = cell;
                else if (PointMarks.Contains(c)) points[c].Add(new GridPoint(col, row));
                else if (c == GoldMark) gold.Add(new GridPoint(col, row));
                else if (c == AnchorMark) anchors.Add(new GridPoint(col, row));
                else if (BossRoomMarks.Of(c) is { } rule)
                {
                    if (kind != RoomKind.Boss) throw reader.Fault(lineNumber, col + 1, $"'{c}' ({rule.Name}) belongs to boss rooms only");
                    if (!bossMarks.TryGetValue(c, out var marked)) bossMarks[c] = marked = [];
                    marked.Add(new GridPoint(col, row));
                }
                else if (c is >= 'a' and <= 'z' && legend.TryGetValue(c, out var monster))
                {
                    monsters.Add(new RoomMonster(monster.Name, col, row));
                    usedLetters.Add(c);
                }
                else
                    throw reader.Fault(lineNumber, col + 1, c is >= 'a' and <= 'z'
                        ? $"the monster mark '{c}' is not in the legend"
                        : $"unknown mark '{c}'");
            }
        }
        // A letter that is defined but never placed is a fault, reported at its legend line.
        foreach (var (letter, (name, lineNumber)) in legend)
            if (!usedLetters.Contains(letter)) throw reader.Fault(lineNumber, 1, $"'{letter}' ({name}) is never placed in the grid");

        var marks = ReadMarks(path, kind, grid[0].Line, points) with
        {
            Gold = gold,
            Anchors = anchors,
            BossMarks = bossMarks.ToDictionary(p => p.Key, p => (IReadOnlyList<GridPoint>)p.Value),
        };
        return new RoomPlan(path, kind, chapter, place, cells, marks, monsters);
    }

    static List<(int, string)> ReadGrid(RoomFileLines reader, RoomFileLines.Line start)
    {
        var rows = new List<(int, string)>();
        while (reader.Next() is { } line)
        {
            if (line.Text == "end")
            {
                if (rows.Count == 0) throw reader.Fault(line, 1, "the grid is empty");
                return rows;
            }
            if (line.Text.StartsWith("legend", StringComparison.Ordinal))
                throw reader.Fault(line, 1, $"the grid from line {start.Number} has no \"end\" before \"legend\"");
            if (line.Text.Contains(' ')) throw reader.Fault(line, line.Text.IndexOf(' ') + 1, "grid rows hold no spaces");
            // The column is the first square missing or too many: against a first row of 10, a row
            // of 8 reports column 9 and a row of 12 column 11.
            if (rows.Count > 0 && line.Text.Length != rows[0].Item2.Length)
                throw reader.Fault(line, Math.Min(line.Text.Length, rows[0].Item2.Length) + 1,
                    $"this row is {line.Text.Length} squares wide, the first is {rows[0].Item2.Length}");
            rows.Add((line.Number, line.Text));
        }
        // With the lines used up there is no better place to point at, so the fault names the line
        // that opened the grid.
        throw reader.Fault(start, 1, "the grid has no \"end\"");
    }

    static void ReadLegend(RoomFileLines reader, Dictionary<char, (string, int)> legend)
    {
        while (reader.Next() is { } line)
        {
            if (line.Text == "end") return;
            var words = line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length != 2 || words[0].Length != 1 || words[0][0] is < 'a' or > 'z')
                throw reader.Fault(line, 1, "a legend line is \"LETTER MonsterName\" with a lower-case letter");
            if (!legend.TryAdd(words[0][0], (words[1], line.Number)))
                throw reader.Fault(line, 1, $"'{words[0]}' is already in the legend");
        }
        throw reader.Fault(reader.LastLine, 1, "the legend has no \"end\"");
    }

    static RoomMarks ReadMarks(string path, RoomKind kind, int gridLine, Dictionary<char, List<GridPoint>> points)
    {
        // Exactly one start is required, which is what lets points['S'][0] be read below without a
        // check.
        Expect('S', 1, 1);
        Expect('D', kind == RoomKind.Relic ? 0 : 1, kind == RoomKind.Relic ? 0 : 1);
        Expect('C', 0, 1);
        var altars = kind switch { RoomKind.Shop => 4, RoomKind.Relic => 3, _ => 0 };
        Expect('A', altars, altars);
        Expect('K', kind == RoomKind.Shop ? 1 : 0, kind == RoomKind.Shop ? 1 : 0);
        Expect('T', 0, kind == RoomKind.Final ? 1 : 0);
        return new RoomMarks
        {
            Start = points['S'][0],
            Door = First('D'),
            Camera = First('C'),
            Altars = points['A'],
            Stand = First('K'),
            Throne = First('T'),
        };

        GridPoint? First(char mark) => points[mark].Count > 0 ? points[mark][0] : null;

        void Expect(char mark, int min, int max)
        {
            var found = points[mark];
            if (found.Count >= min && found.Count <= max) return;
            var where = found.Count > max ? found[max] : new GridPoint(0, 0);
            var wanted = min == max ? $"{min}" : $"{min} to {max}";
            throw new RoomFormatException(
                $"{path}.txt:{gridLine + where.Row}:{where.Col + 1}: a {kind} room has {wanted} '{mark}', this one has {found.Count}");
        }
    }
}
