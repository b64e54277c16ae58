/*
 * Turns a font file's cmap table into a dictionary from codepoint to glyph index. Read walks the
 * encoding records, settles on one Unicode subtable and passes its position to the reader for that
 * format, which fills the dictionary. Positions are absolute indexes into the file's bytes, and
 * numbers are big-endian.
 */
using System.Buffers.Binary;

namespace Crownfall.Engine.UI;

/// <summary>Reads a font's codepoint-to-glyph map: the Unicode subtables in formats 4 and 12.</summary>
internal static class CharacterMap
{
    public static Dictionary<int, ushort> Read(byte[] data, int cmap, string where)
    {
        int count = Font.U16(data, cmap + 2);
        int best = -1, bestFormat = 0;
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + i * 8;
            int platform = Font.U16(data, record), encoding = Font.U16(data, record + 2);
            // Subtable offsets count from the start of the cmap table, not of the file.
            var offset = cmap + (int)U32(data, record + 4);
            int format = Font.U16(data, offset);
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode || format is not (4 or 12)) continue;
            // The strict comparison lets format 12 replace format 4 whatever their order, and
            // keeps the first of two subtables with the same format.
            if (format > bestFormat)
            {
                best = offset;
                bestFormat = format;
            }
        }
        if (best < 0) throw new FormatException($"{where} has no Unicode character map.");
        var map = new Dictionary<int, ushort>();
        if (bestFormat == 12) ReadFormat12(data, best, map);
        else ReadFormat4(data, best, map);
        return map;
    }

    static void ReadFormat12(byte[] data, int at, Dictionary<int, ushort> map)
    {
        var groups = U32(data, at + 12);
        for (var g = 0; g < groups; g++)
        {
            // A group is 12 bytes: first codepoint, last codepoint, and the glyph of the first;
            // the rest count up from there. With start 100 and glyph 7, codepoint 102 gets glyph
            // 9.
            var group = at + 16 + (int)g * 12;
            var start = (int)U32(data, group);
            var end = (int)U32(data, group + 4);
            var glyph = U32(data, group + 8);
            for (var c = start; c <= end; c++) map[c] = (ushort)(glyph + (uint)(c - start));
        }
    }

    static void ReadFormat4(byte[] data, int at, Dictionary<int, ushort> map)
    {
        // The field stores twice the segment count, hence the halving.
        var segments = Font.U16(data, at + 6) / 2;
        var ends = at + 14;
        // The extra 2 skips a padding word between the end codes and the start codes.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var ranges = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int end = Font.U16(data, ends + s * 2), start = Font.U16(data, starts + s * 2);
            var delta = (short)Font.U16(data, deltas + s * 2);
            int rangeOffset = Font.U16(data, ranges + s * 2);
            // 0xFFFF is left out because the closing segment uses it as an end marker, not as a
            // character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps at 16 bits: codepoint 65 with delta -29 gives glyph 36.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts from the position of its own entry, so the entry's
                    // address is part of the sum.
                    var glyphAt = ranges + s * 2 + rangeOffset + (c - start) * 2;
                    glyph = Font.U16(data, glyphAt);
                    // Zero means no glyph and must be tested before the delta is added, or a
                    // missing character would turn into a real glyph.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) map[c] = (ushort)glyph;
            }
        }
    }

    static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
}
