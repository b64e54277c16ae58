using System.Buffers.Binary;

namespace Crownfall.Engine.UI;

/// <summary>
/// A TrueType or OpenType font's metrics, read from the file: which codepoints it has and how far each
/// advances. Every host lays text out with these numbers, so wrapping is the same headless and in the
/// window; the window host rasterises the glyphs from the same file. A font size is the height from
/// the highest ascender to the lowest descender, as raylib measures it.
/// </summary>
public sealed class Font
{
    readonly Dictionary<int, ushort> glyphOf;
    readonly ushort[] advances;
    readonly float extent;

    Font(string? path, string? filePath, Dictionary<int, ushort> glyphOf, ushort[] advances, short ascender, short descender, short lineGap)
    {
        Path = path;
        FilePath = filePath;
        this.glyphOf = glyphOf;
        this.advances = advances;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        extent = Math.Max(1, ascender - descender);
    }

    /// <summary>Where the game's default font is, under the resources.</summary>
    public const string DefaultPath = "Fonts/NotoSansCJKsc-Subset";

    /// <summary>Metrics without a file: every character half as wide as the font size (tests, missing fonts).</summary>
    public static Font Fallback { get; } = new(null, null, [], [500], 800, -200, 0);

    /// <summary>The resource path; none for a font made in code.</summary>
    public string? Path { get; }
    public string? FilePath { get; }
    public short Ascender { get; }
    public short Descender { get; }
    public short LineGap { get; }
    public IReadOnlyCollection<int> Codepoints => glyphOf.Keys;

    public bool HasGlyph(int codepoint) => glyphOf.ContainsKey(codepoint);

    /// <summary>How far the pen moves after the codepoint at a font size; a missing glyph advances as the notdef box.</summary>
    public float Advance(int codepoint, float size)
    {
        var glyph = glyphOf.GetValueOrDefault(codepoint);
        var units = advances.Length == 0 ? 0 : advances[Math.Min(glyph, advances.Length - 1)];
        return units * size / extent;
    }

    /// <summary>From the top of a line to its baseline at a font size.</summary>
    public float Ascent(float size) => Ascender * size / extent;

    /// <summary>The distance between baselines at a font size and line spacing.</summary>
    public float LineHeight(float size, float spacing = 1f) => (extent + LineGap) * size / extent * spacing;

    public static Font Load(string path, string filePath) => Read(path, filePath, File.ReadAllBytes(filePath));

    /// <summary>Reads the cmap, hhea and hmtx tables; .ttc collections are refused (pick one face).</summary>
    public static Font Read(string? path, string? filePath, byte[] data)
    {
        var where = filePath ?? path ?? "font";
        if (data.Length < 12) throw new FormatException($"{where} is not a font file.");
        var tag = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (tag == 0x74746366) throw new FormatException($"{where} is a font collection (.ttc); extract one face as .ttf or .otf.");
        if (tag is not (0x00010000 or 0x4F54544F)) throw new FormatException($"{where} is not a TrueType or OpenType font.");
        var tables = new Dictionary<string, int>();
        int count = U16(data, 4);
        for (var i = 0; i < count; i++)
        {
            var at = 12 + i * 16;
            tables[System.Text.Encoding.ASCII.GetString(data, at, 4)] = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at + 8));
        }
        foreach (var needed in new[] { "cmap", "hhea", "hmtx" })
            if (!tables.ContainsKey(needed)) throw new FormatException($"{where} has no {needed} table.");
        var hhea = tables["hhea"];
        var metrics = U16(data, hhea + 34);
        var advances = new ushort[metrics];
        for (var i = 0; i < metrics; i++) advances[i] = U16(data, tables["hmtx"] + i * 4);
        return new Font(path, filePath, CharacterMap.Read(data, tables["cmap"], where), advances,
            (short)U16(data, hhea + 4), (short)U16(data, hhea + 6), (short)U16(data, hhea + 8));
    }

    internal static ushort U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    public override string ToString() => Path ?? "font";
}
