using System.Text.Json;

namespace Crownfall.Engine;

/// <summary>The file form of the preferences: one JSON object, strings as JSON strings, ints as JSON numbers.</summary>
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

    /// <summary>The entries of a file; FormatException naming the fault when it is not what <see cref="Write"/> makes.</summary>
    public static Dictionary<string, PrefValue> Read(byte[] content)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(content);
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message, e);
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException($"expected a JSON object, found {document.RootElement.ValueKind}");
            var entries = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
                entries[property.Name] = property.Value.ValueKind switch
                {
                    JsonValueKind.String => PrefValue.Of(property.Value.GetString()!),
                    JsonValueKind.Number when property.Value.TryGetInt32(out var n) => PrefValue.Of(n),
                    _ => throw new FormatException($"\"{property.Name}\" holds {property.Value.GetRawText()}, not a string or an int"),
                };
            return entries;
        }
    }
}
