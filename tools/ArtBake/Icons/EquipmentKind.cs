/*
 * Turns a tab-separated text table into rows whose position in the list equals their id. The first
 * malformed row stops the load with an exception, so a caller gets either the whole table or
 * nothing.
 */
namespace Crownfall.ArtBake.Icons;

/// <summary>One row of data/equipment-kinds.txt: what the icon of an equipment id shows.</summary>
internal sealed record EquipmentKind(int Id, int Grade, string Kind, string Name, string Glyph, string Material)
{
    /// <summary>
    /// A word's position here is the grade number stored in the row: "rare" gives 1.
    /// </summary>
    private static readonly string[] Grades = ["normal", "rare", "unique"];

    /// <summary>Reads the table; a bad row names the file and line.</summary>
    public static IReadOnlyList<EquipmentKind> Load(string path)
    {
        var rows = new List<EquipmentKind>();
        var lines = File.ReadAllLines(path);
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            var cells = line.Split('\t');
            // The -1 covers both a wrong cell count and an unknown grade word.
            var grade = cells.Length == 6 ? Array.IndexOf(Grades, cells[1]) : -1;
            // Ids must count up with the accepted rows, so a gap or duplicate fails; skipped lines
            // don't count.
            if (grade < 0 || !int.TryParse(cells[0], System.Globalization.CultureInfo.InvariantCulture, out var id) || id != rows.Count)
            {
                throw new InvalidDataException(
                    $"{path}:{i + 1}: expected 'id grade kind name glyph material' with ids in order from 0 and a grade of {string.Join("/", Grades)}");
            }

            rows.Add(new EquipmentKind(id, grade, cells[2], cells[3], cells[4], cells[5]));
        }

        return rows;
    }
}
