/*
 * Turns a bitmap into a complete PNG file in memory. Encode first has ReadRgba convert the pixels
 * to straight-alpha RGBA, then FilterRows prepares each row and Compress packs the result with
 * zlib. WriteChunk wraps header, data and end marker with their length and checksum, using a CRC
 * table built once. The order signature, IHDR, IDAT, IEND is required by the format.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using SkiaSharp;

namespace Crownfall.ArtBake.Common;

/// <summary>
/// Our own PNG encoder: RGBA8, no time, gamma or text chunks, one fixed filter choice, so the same
/// pixels always give the same bytes whatever the native codec would add.
/// </summary>
internal static class PngWriter
{
    /// <summary>
    /// A PNG decoder recognises the file by exactly these eight bytes, so they go out before the
    /// first chunk.
    /// </summary>
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] CrcTable = BuildCrcTable();

    public static byte[] Encode(SKBitmap bitmap)
    {
        var width = bitmap.Width;
        var height = bitmap.Height;
        var rgba = ReadRgba(bitmap);

        // The last three bytes stay zero, which selects the standard compression method, the
        // standard filter method and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bit depth
        header[9] = 6; // colour type: RGBA

        using var png = new MemoryStream();
        png.Write(Signature);
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", Compress(FilterRows(rgba, width, height)));
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    private static byte[] ReadRgba(SKBitmap bitmap)
    {
        // PNG stores colour not multiplied by alpha, while the bakers draw on premultiplied
        // bitmaps, so the copy asks for Unpremul and ReadPixels converts.
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var copy = new SKBitmap(info);
        using var source = bitmap.PeekPixels();
        using var target = copy.PeekPixels();
        if (!source.ReadPixels(target))
        {
            throw new InvalidOperationException("cannot read the bitmap's pixels as RGBA");
        }

        // Copied to a managed array because the span points into the bitmap's own memory, which is
        // freed when this method returns.
        var pixels = copy.GetPixelSpan().ToArray();

        // Fully transparent pixels carry no colour; clear it so invisible noise cannot change the bytes.
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] == 0)
            {
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 0;
            }
        }

        return pixels;
    }

    // Each row is "Sub"-filtered (type 1): the difference to the pixel on the left compresses well for art.
    private static byte[] FilterRows(byte[] rgba, int width, int height)
    {
        var stride = width * 4;
        // One extra byte per row holds the filter type, so a row 128 pixels wide takes 513 bytes.
        var filtered = new byte[(stride + 1) * height];
        for (var y = 0; y < height; y++)
        {
            var src = y * stride;
            var dst = y * (stride + 1);
            filtered[dst] = 1;
            for (var x = 0; x < stride; x++)
            {
                // The first pixel of a row has no left neighbour and counts it as 0. The neighbour
                // is read from the unfiltered bytes, the same values a decoder has rebuilt by
                // then.
                var left = x >= 4 ? rgba[src + x - 4] : 0;
                // The difference wraps modulo 256: 10 after 250 is stored as 16, and the decoder
                // gets 266, which wraps back to 10.
                filtered[dst + 1 + x] = (byte)(rgba[src + x] - left);
            }
        }

        return filtered;
    }

    private static byte[] Compress(byte[] data)
    {
        using var output = new MemoryStream();
        // The stream must be disposed before the output is read, since that writes the last
        // compressed block and the checksum; leaveOpen keeps the output usable afterwards.
        using (var zlib = new ZLibStream(output, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            zlib.Write(data);
        }

        return output.ToArray();
    }

    private static void WriteChunk(Stream png, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        // The length counts the data only, not the type or the checksum.
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        png.Write(word);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        png.Write(typeBytes);
        png.Write(data);
        // The checksum covers type and data but not the length. Feeding the first result into the
        // second call equals one run over both arrays; the start value and the final inversion are
        // part of the PNG rule.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        png.Write(word);
    }

    private static uint Crc(uint crc, byte[] data)
    {
        foreach (var b in data)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // One step of the bit-reversed CRC-32 polynomial; eight steps give the table entry
                // for a whole byte.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
