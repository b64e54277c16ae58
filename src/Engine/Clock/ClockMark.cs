/*
 * Stores one UTC time as a small JSON object and reads it back. Write builds the bytes in memory
 * and passes them to AtomicFile; Read passes Parse to AtomicFile, which supplies the content to
 * check.
 */
using System.Globalization;
using System.Text.Json;

namespace Crownfall.Engine;

/// <summary>The clock's high-water mark as its file holds it: {"highWaterUtc": "2025-01-01T12:00:00.0000000Z"}.</summary>
internal sealed record ClockMark(DateTime Utc)
{
    const string Field = "highWaterUtc";

    /// <summary>The stored mark; none when there is no sound file or backup.</summary>
    public static DateTime? Read(string path) => AtomicFile.Read(path, "The clock mark", Parse, out _)?.Utc;

    public static void Write(string path, DateTime utc)
    {
        using var buffer = new MemoryStream();
        // The writer's own block ends before the buffer is copied, because disposing the writer
        // flushes its last bytes into the stream.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString(Field, utc.ToString("O", CultureInfo.InvariantCulture));
            json.WriteEndObject();
        }
        AtomicFile.Write(path, buffer.ToArray());
    }

    static ClockMark Parse(byte[] content, string path)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            // Text without an offset is taken as UTC and text with one is converted:
            // "2025-01-01T12:00:00+09:00" gives 03:00 UTC.
            if (document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty(Field, out var value)
                && value.ValueKind == JsonValueKind.String
                && DateTime.TryParse(value.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var utc))
                return new ClockMark(utc);
            throw new FormatException($"expected {{\"{Field}\": \"<UTC time>\"}}");
        }
        catch (JsonException e)
        {
            // Broken JSON leaves as the same exception type as a missing or unreadable field.
            throw new FormatException(e.Message, e);
        }
    }
}
