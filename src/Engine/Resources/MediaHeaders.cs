/*
 * Works out image sizes and audio lengths from bytes at known places in PNG, WAV and Ogg Vorbis
 * files. AudioInfo picks the parser by file name, so a name that does not end in .ogg is read as
 * WAV. The methods keep no state, and a wrong signature ends in a FormatException that names the
 * file.
 */
namespace Crownfall.Engine;

/// <summary>Sizes and lengths read from file headers, so no host needs to decode pixels or samples.</summary>
internal static class MediaHeaders
{
    public static (int Width, int Height) PngSize(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        if (stream.Read(header) != 24 || header[1] != 'P' || header[2] != 'N' || header[3] != 'G')
            throw new FormatException($"{file} is not a PNG file.");
        // The 8-byte signature, chunk length and IHDR tag fill the first 16 bytes; width and
        // height follow as big-endian integers.
        return (BigEndian(header[16..20]), BigEndian(header[20..24]));
    }

    static int BigEndian(ReadOnlySpan<byte> b) => b[0] << 24 | b[1] << 16 | b[2] << 8 | b[3];

    /// <summary>Length in seconds, sample rate and channels of a WAV or Ogg Vorbis file.</summary>
    public static (float Length, int SampleRate, int Channels) AudioInfo(string file)
    {
        var bytes = File.ReadAllBytes(file);
        return file.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase) ? OggInfo(bytes, file) : WavInfo(bytes, file);
    }

    static (float, int, int) WavInfo(byte[] b, string file)
    {
        if (b.Length < 12 || b[0] != 'R' || b[1] != 'I' || b[2] != 'F' || b[3] != 'F' || b[8] != 'W' || b[9] != 'A')
            throw new FormatException($"{file} is not a WAV file.");
        int channels = 0, rate = 0, bits = 0;
        var pos = 12;
        while (pos + 8 <= b.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(b, pos, 4);
            var size = BitConverter.ToInt32(b, pos + 4);
            if (id == "fmt ")
            {
                channels = BitConverter.ToInt16(b, pos + 10);
                rate = BitConverter.ToInt32(b, pos + 12);
                bits = BitConverter.ToInt16(b, pos + 22);
            }
            else if (id == "data")
            {
                if (channels <= 0 || rate <= 0 || bits <= 0) break;
                // A size beyond the end of the file is cut to the bytes present. In 16-bit stereo
                // a frame is 2 * 16 / 8 = 4 bytes, so 176400 bytes at 44100 Hz give 1 second.
                var frames = Math.Min(size, b.Length - pos - 8) / (channels * bits / 8);
                return ((float)frames / rate, rate, channels);
            }
            // Chunks are padded to an even length: a size of 5 moves on 14 bytes.
            pos += 8 + size + (size & 1);
        }
        throw new FormatException($"{file}: no format and data chunks.");
    }

    static (float, int, int) OggInfo(byte[] b, string file)
    {
        // The identification header follows the first page header; the last page carries the sample count.
        var vorbis = IndexOf(b, "vorbis"u8, 0);
        if (b.Length < 58 || b[0] != 'O' || vorbis < 0) throw new FormatException($"{file} is not an Ogg Vorbis file.");
        int channels = b[vorbis + 10];
        var rate = BitConverter.ToInt32(b, vorbis + 11);
        // Scans backwards for the last page; starting 14 bytes from the end keeps the 8-byte
        // granule at pos + 6 inside the array.
        for (var pos = b.Length - 14; pos >= 0; pos--)
        {
            if (b[pos] != 'O' || b[pos + 1] != 'g' || b[pos + 2] != 'g' || b[pos + 3] != 'S') continue;
            var granule = BitConverter.ToInt64(b, pos + 6);
            return ((float)granule / rate, rate, channels);
        }
        throw new FormatException($"{file}: no Ogg pages.");
    }

    static int IndexOf(byte[] haystack, ReadOnlySpan<byte> needle, int start)
    {
        var i = haystack.AsSpan(start).IndexOf(needle);
        return i < 0 ? -1 : i + start;
    }
}
