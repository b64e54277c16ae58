using System.Text.Json;

namespace Crownfall.Engine;

/// <summary>
/// The file form of the preferences: one JSON object, strings as JSON strings, ints as JSON numbers.
/// Reading goes entry by entry: an entry that holds anything else is skipped with a warning, so one
/// bad entry never costs the others.
/// </summary>
internal static class PrefsJson
{
    public static byte[] Write(IReadOnlyDictionary<string, PrefValue> entries)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var key in entries.Keys.Order(StringComparer.Ordinal))
            {
                var value = entries[key];
                if (value.IsText) json.WriteString(key, value.Text);
                else json.WriteNumber(key, value.Number);
            }
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>
    /// The entries of a file (a leading UTF-8 byte-order mark is allowed). Entries that are not a string
    /// or an int are logged against <paramref name="where"/> and left out. FormatException when the file
    /// as a whole is not one JSON object.
    /// </summary>
    public static Dictionary<string, PrefValue> Read(byte[] content, string where)
    {
        var entries = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        try
        {
            ReadInto(entries, content, where);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new FormatException(e.Message, e);
        }
        return entries;
    }

    /// <summary>
    /// The backup's entries (none when it was unusable) with the entries a damaged file still held before
    /// its damage laid over them; none when neither gives any.
    /// </summary>
    public static Dictionary<string, PrefValue>? Recover(byte[] damaged, Dictionary<string, PrefValue>? backup)
    {
        var entries = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        try
        {
            // Its bad entries were reported when it was first read.
            ReadInto(entries, damaged, where: null);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
        }
        if (entries.Count == 0) return backup;
        foreach (var (key, value) in backup ?? []) entries.TryAdd(key, value);
        return entries;
    }

    static void ReadInto(Dictionary<string, PrefValue> entries, byte[] content, string? where)
    {
        var span = content.AsSpan();
        if (span.StartsWith("\uFEFF"u8)) span = span[3..];
        var reader = new Utf8JsonReader(span);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new FormatException($"expected a JSON object, found {(span.IsEmpty ? "nothing" : reader.TokenType.ToString())}");
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            reader.Read();
            if (Entry(ref reader) is { } value)
            {
                // A number that ends the data may be cut short ("12" cut to "1"): it is not taken.
                if (reader.TokenType != JsonTokenType.Number || reader.BytesConsumed < span.Length) entries[name] = value;
            }
            else
            {
                var shown = StepOver(ref reader);
                if (where is not null) Log.Warning($"{where}: skipped the entry \"{name}\", which holds {shown}, not a string or an int.");
            }
        }
        // Anything after the object, or a truncated one, makes the reader throw here.
        while (reader.Read()) { }
    }

    static PrefValue? Entry(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => PrefValue.Of(reader.GetString()!),
        JsonTokenType.Number when reader.TryGetInt32(out var n) => PrefValue.Of(n),
        _ => null,
    };

    /// <summary>A short view of the skipped value; objects and arrays are stepped over whole.</summary>
    static string StepOver(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                reader.Skip();
                return "an object";
            case JsonTokenType.StartArray:
                reader.Skip();
                return "an array";
            default:
                var text = System.Text.Encoding.UTF8.GetString(reader.ValueSpan);
                return text.Length > 40 ? text[..40] + "…" : text;
        }
    }
}
