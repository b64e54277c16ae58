/*
 * Reads a WAV file from bytes and measures its loudness. Parse checks the RIFF header, walks the
 * chunks and throws InvalidDataException for a format other than 16-bit mono PCM. The level
 * methods work on the samples as fractions of short.MaxValue, and Decibels turns such a fraction
 * into dB relative to full scale.
 */
using System.Buffers.Binary;

namespace Crownfall.Game.Tests.Sound;

/// <summary>A 16-bit mono PCM WAV file read independently of the baking tool, to check what ships.</summary>
internal sealed record WavClip(int SampleRate, short[] Samples)
{
    public double Seconds => (double)Samples.Length / SampleRate;

    public static WavClip Parse(byte[] bytes)
    {
        var span = bytes.AsSpan();
        // The length is tested first so that the slices after it stay within the data.
        if (span.Length < 12 || !span[..4].SequenceEqual("RIFF"u8) || !span[8..12].SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException("not a RIFF/WAVE file");
        }

        // The size field leaves out the 8 bytes of the tag and of itself, so a truncated file or
        // one with bytes appended is refused.
        if (BinaryPrimitives.ReadInt32LittleEndian(span[4..]) != span.Length - 8)
        {
            throw new InvalidDataException("RIFF size does not match the file length");
        }

        // Null means the chunk has not been seen, which keeps a missing data chunk apart from an
        // empty one.
        int? sampleRate = null;
        short[]? samples = null;
        for (var at = 12; at + 8 <= span.Length;)
        {
            var id = span.Slice(at, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(span[(at + 4)..]);
            // The size is read as a signed number, so a huge value shows up as negative.
            if (size < 0 || at + 8 + size > span.Length)
            {
                throw new InvalidDataException($"chunk at byte {at} runs past the end of the file");
            }

            var body = span.Slice(at + 8, size);
            if (id.SequenceEqual("fmt "u8))
            {
                var format = BinaryPrimitives.ReadInt16LittleEndian(body);
                var channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                var bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
                if (format != 1 || channels != 1 || bits != 16)
                {
                    throw new InvalidDataException($"expected 16-bit mono PCM, found format {format}, {channels} channels, {bits} bits");
                }

                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                // One mono sample takes 2 bytes: a rate of 44100 needs a byte rate of 88200 and a
                // block size of 2.
                if (BinaryPrimitives.ReadInt32LittleEndian(body[8..]) != sampleRate * 2 || BinaryPrimitives.ReadInt16LittleEndian(body[12..]) != 2)
                {
                    throw new InvalidDataException("byte rate or block size do not fit 16-bit mono");
                }
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (size % 2 != 0)
                {
                    throw new InvalidDataException("data chunk holds half a sample");
                }

                samples = new short[size / 2];
                for (var i = 0; i < samples.Length; i++)
                {
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]);
                }
            }

            // Chunks start on even offsets and the padding byte is not counted in the size: a size
            // of 5 moves on by 8 + 5 + 1 = 14. Chunks with other ids are skipped here.
            at += 8 + size + (size & 1);
        }

        return sampleRate is { } rate && samples is not null
            ? new WavClip(rate, samples)
            : throw new InvalidDataException("missing fmt or data chunk");
    }

    /// <summary>Largest sample size as a fraction of full scale.</summary>
    public double Peak() => Samples.Length == 0 ? 0 : Samples.Max(s => Math.Abs((double)s)) / short.MaxValue;

    public double Rms() => Rms(0, Samples.Length);

    /// <summary>
    /// The range must lie within the samples. A count of 0 gives 0 instead of dividing by zero.
    /// </summary>
    public double Rms(int start, int count)
    {
        var sum = 0.0;
        for (var i = start; i < start + count; i++)
        {
            var s = Samples[i] / (double)short.MaxValue;
            sum += s * s;
        }

        return count == 0 ? 0 : Math.Sqrt(sum / count);
    }

    /// <summary>RMS of the loudest 50 ms stretch, the loudness of a short effect.</summary>
    public double LoudestWindowRms()
    {
        // At 44100 Hz the window is 2205 samples and moves on by 551, so neighbouring windows
        // overlap and a short burst is not split between two. A shorter clip is measured whole.
        var window = Math.Min(Samples.Length, SampleRate / 20);
        var best = 0.0;
        for (var start = 0; start + window <= Samples.Length; start += window / 4)
        {
            best = Math.Max(best, Rms(start, window));
        }

        return best;
    }

    /// <summary>
    /// The floor of 1e-9 turns silence into -180 dB instead of minus infinity. A level of 1 gives 0
    /// dB, and 0.5 about -6 dB.
    /// </summary>
    public static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));
}
