/*
 * Turns the lines of a source into a PixelDocument. Load creates the document and Read fills it,
 * choosing by the first word of each line; palette, part, pose and costume blocks read on from the
 * same LineReader up to their "end", so the loop in Read resumes below the block. A "use" line
 * calls Read again for another file with the same document. Drawing lines of a pose are stored as
 * plain words and interpreted only when the pose is drawn, which is why Int is also called from
 * the drawing code. Faults are thrown with the spot of the line they concern.
 */
using System.Globalization;

namespace Crownfall.ArtBake.Pixel;

/// <summary>
/// Reads pixel-art sources. The format is line based; see art/pixel/README.md. A "use" line reads another
/// file into the same document first, so shared parts and palettes live in one place.
/// </summary>
public static class PixelParser
{
    public static PixelDocument Load(string path)
    {
        // The document carries the path of the top file, even when most of its content comes from
        // used files.
        var doc = new PixelDocument(Path.GetFullPath(path));
        Read(doc, Path.GetFullPath(path), new HashSet<string>(StringComparer.Ordinal));
        return doc;
    }

    /// <summary>
    /// The set holds the files now being read, from the top file down to this one. Paths must be
    /// full before they get here, because the check for a loop compares them as plain strings.
    /// </summary>
    private static void Read(PixelDocument doc, string path, HashSet<string> reading)
    {
        if (!reading.Add(path))
            throw new PixelError(path, 1, 1, "file uses itself");
        if (!File.Exists(path))
            throw new PixelError(path, 1, 1, "file not found");
        var lines = File.ReadAllLines(path);
        var reader = new LineReader(path, lines);
        while (reader.Next(out var words, out var spot))
        {
            switch (words[0])
            {
                case "use":
                    Expect(words, 2, spot, "use FILE");
                    // The path is relative to the file holding the "use" line, not to the top
                    // file. The used file is read at this point, so lines below override what it
                    // sets, while it overrides lines above.
                    Read(doc, Path.GetFullPath(Path.Combine(Path.GetDirectoryName(path)!, words[1])), reading);
                    break;
                case "sheet": Expect(words, 2, spot, "sheet PATH"); doc.SheetPath = words[1]; break;
                case "frame":
                    Expect(words, 3, spot, "frame W H");
                    doc.FrameWidth = Int(words[1], spot); doc.FrameHeight = Int(words[2], spot);
                    break;
                case "pivot":
                    Expect(words, 3, spot, "pivot X Y");
                    doc.PivotX = Num(words[1], spot); doc.PivotY = Num(words[2], spot);
                    break;
                case "ppu": Expect(words, 2, spot, "ppu N"); doc.PixelsPerUnit = Num(words[1], spot); break;
                case "pad": Expect(words, 2, spot, "pad N"); doc.Pad = Int(words[1], spot); break;
                case "base": Expect(words, 2, spot, "base NAME"); doc.BaseName = words[1]; break;
                case "outline":
                    // "outline none" leaves the width alone; a null colour is enough to turn the
                    // outline off.
                    if (words.Length == 2 && words[1] == "none") { doc.Outline = null; break; }
                    if (words.Length is < 2 or > 3) throw spot.Error("expected: outline COLOR [WIDTH] | outline none");
                    doc.Outline = Color(words[1], spot);
                    // A colour without a width sets the width back to 1, even if a used file had
                    // set another.
                    doc.OutlineWidth = words.Length == 3 ? Int(words[2], spot) : 1;
                    break;
                case "palette": ReadPalette(reader, doc.Palette); break;
                case "part": Expect(words, 2, spot, "part NAME"); ReadPart(reader, doc, words[1], spot); break;
                case "pose": ReadPose(reader, doc, words, spot); break;
                case "clip": ReadClip(doc, words, spot); break;
                case "costume": ReadCostume(reader, doc, words, spot); break;
                case "costumes":
                    // "costumes none" drops the looks a used file brought, for a figure with only its own look.
                    if (words.Length != 2 || words[1] != "none") throw spot.Error("expected: costumes none");
                    doc.Costumes.Clear();
                    break;
                default: throw spot.Error($"unknown line '{words[0]}'");
            }
        }
        // Once finished, a file may be used again. Two used files can therefore share one palette
        // file; only a file that leads back to itself is refused.
        reading.Remove(path);
    }

    private static void ReadPalette(LineReader reader, Dictionary<char, PaletteEntry> palette)
    {
        while (reader.Next(out var words, out var spot) && words[0] != "end")
        {
            // An entry replaces the earlier one whole: redefining a symbol without "light" drops
            // its former light colour.
            var (symbol, entry) = Entry(words, 0, spot);
            palette[symbol] = entry;
        }
    }

    /// <summary>
    /// The index says where the symbol stands: 0 in a palette line such as "a FF0000 dark 800000",
    /// 1 after the word "color" in a costume.
    /// </summary>
    private static (char, PaletteEntry) Entry(string[] words, int at, SourceSpot spot)
    {
        // '.' is refused as a symbol because it means an empty cell in part grids.
        if (words.Length < at + 2 || words[at].Length != 1 || words[at] == ".")
            throw spot.Error("expected: SYMBOL COLOR [light COLOR] [dark COLOR] [glow]");
        uint? light = null, dark = null;
        var glow = false;
        for (var i = at + 2; i < words.Length; i++)
        {
            switch (words[i])
            {
                // The guard makes sure a colour follows. A "light" at the end of the line falls
                // through to the error.
                case "light" when i + 1 < words.Length: light = Color(words[++i], spot); break;
                case "dark" when i + 1 < words.Length: dark = Color(words[++i], spot); break;
                case "glow": glow = true; break;
                default: throw spot.Error($"unknown palette word '{words[i]}'");
            }
        }
        return (words[at][0], new PaletteEntry(Color(words[at + 1], spot), light, dark, glow));
    }

    private static void ReadPart(LineReader reader, PixelDocument doc, string name, SourceSpot spot)
    {
        var rows = new List<string>();
        // Grid rows are read raw, as whole lines instead of words. A line of exactly "end" closes
        // the part, so it cannot be a grid row.
        while (reader.NextRaw(out var row, out var rowSpot))
        {
            if (row == "end")
            {
                doc.Parts[name] = new PixelPart(name, rows, spot);
                return;
            }
            if (row.Contains(' ', StringComparison.Ordinal))
                throw rowSpot.Error("a grid row may not contain spaces");
            rows.Add(row);
        }
        throw spot.Error($"part '{name}' has no 'end'");
    }

    private static void ReadPose(LineReader reader, PixelDocument doc, string[] words, SourceSpot spot)
    {
        if (words.Length < 2) throw spot.Error("expected: pose NAME [size W H] [pivot X Y] [nooutline]");
        var pose = new PixelPose(words[1], spot);
        for (var i = 2; i < words.Length; i++)
        {
            switch (words[i])
            {
                case "size" when i + 2 < words.Length:
                    // Both numbers are consumed here: in "size 16 24 nooutline" the loop goes on
                    // at "nooutline".
                    pose.Size = (Int(words[i + 1], spot), Int(words[i + 2], spot)); i += 2; break;
                case "pivot" when i + 2 < words.Length:
                    pose.Pivot = (Num(words[i + 1], spot), Num(words[i + 2], spot)); i += 2; break;
                case "nooutline": pose.NoOutline = true; break;
                default: throw spot.Error($"unknown pose word '{words[i]}'");
            }
        }
        while (reader.Next(out var line, out var lineSpot))
        {
            if (line[0] == "end")
            {
                // The pose joins the document only at its "end", complete with all its commands.
                doc.AddPose(pose);
                return;
            }
            // The first word becomes the operation and the rest its arguments, unchecked: "rect 0
            // 0 4 2 a" gives "rect" and five words. The line's own spot goes along so that a fault
            // found while drawing can still point to it.
            pose.Commands.Add(new PoseCommand(line[0], line[1..], lineSpot));
        }
        throw spot.Error($"pose '{pose.Name}' has no 'end'");
    }

    private static void ReadClip(PixelDocument doc, string[] words, SourceSpot spot)
    {
        // Five words is the minimum because a clip needs at least one frame; names from the fifth
        // word on are its frames. They are not looked up here, so a clip may stand above its
        // poses.
        if (words.Length < 5 || words[3] is not ("loop" or "once"))
            throw spot.Error("expected: clip NAME SECONDS loop|once FRAME...");
        doc.AddClip(new PixelClip(words[1], Num(words[2], spot), words[3] == "loop", words[4..], spot));
    }

    private static void ReadCostume(LineReader reader, PixelDocument doc, string[] words, SourceSpot spot)
    {
        Expect(words, 3, spot, "costume NUMBER NAME");
        var costume = new PixelCostume(Int(words[1], spot), words[2]);
        while (reader.Next(out var line, out var lineSpot))
        {
            switch (line[0])
            {
                case "end":
                    // Costumes are keyed by number, so a later one with the same number replaces
                    // the earlier one whole, whatever its name.
                    doc.Costumes[costume.Number] = costume;
                    return;
                case "color":
                    var (symbol, entry) = Entry(line, 1, lineSpot);
                    costume.Colors[symbol] = entry;
                    break;
                case "swap":
                    Expect(line, 3, lineSpot, "swap PART OTHERPART");
                    costume.Swaps[line[1]] = line[2];
                    break;
                default: throw lineSpot.Error($"unknown costume line '{line[0]}'");
            }
        }
        throw spot.Error($"costume {costume.Number} has no 'end'");
    }

    /// <summary>
    /// The count includes the keyword: "frame 32 48" has 3 words.
    /// </summary>
    private static void Expect(string[] words, int count, SourceSpot spot, string form)
    {
        if (words.Length != count) throw spot.Error($"expected: {form}");
    }

    /// <summary>
    /// The invariant culture reads a source alike on every machine. A number outside the int range,
    /// such as 3000000000, gives the same error as a word that is no number.
    /// </summary>
    public static int Int(string word, SourceSpot spot) =>
        int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v : throw spot.Error($"'{word}' is not a whole number");

    /// <summary>
    /// The decimal sign is a point and no group separators are allowed, so "0,5" is an error, not
    /// 5.
    /// </summary>
    public static double Num(string word, SourceSpot spot) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
            ? v : throw spot.Error($"'{word}' is not a number");

    /// <summary>RRGGBB or RRGGBBAA, with or without '#', as 0xAARRGGBB.</summary>
    public static uint Color(string word, SourceSpot spot)
    {
        var hex = word.TrimStart('#');
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            throw spot.Error($"'{word}' is not a colour (RRGGBB or RRGGBBAA)");
        // Six digits become opaque. With eight, the alpha moves from the lowest byte to the
        // highest: 11223380 becomes 0x80112233.
        return hex.Length == 6 ? 0xFF000000u | v : (v >> 8) | ((v & 0xFF) << 24);
    }
}
