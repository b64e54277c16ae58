using System.Text.Encodings.Web;
using System.Text.Json;

namespace Crownfall.Engine;

/// <summary>
/// The local analytics stand-in: its dependency check always reports the service available, and each
/// event becomes one JSON line, written at the next flush:
/// <c>{"time":"yyyy-MM-dd HH:mm:ss","name":"event","params":[["name","text"],["name",12]]}</c>.
/// Strings are JSON strings, integers JSON numbers, parameters in the event's order; the time is the
/// wall clock's when the event was logged. Lines that storage refuses are kept for the next flush.
/// </summary>
public abstract class AnalyticsLog(IWallClock clock) : IAnalytics
{
    // The file is read as JSON, never embedded in a page: keep Hangul and quotes readable.
    static readonly JsonWriterOptions options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly List<string> pending = [];
    bool failing;

    public AnalyticsApp DefaultApp { get; } = new("crownfall");

    public void CheckDependencies(Action<AnalyticsStatus> completed) => completed(AnalyticsStatus.Available);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        pending.Add(Line(clock.Now, name, parameters));

    public void Flush()
    {
        if (pending.Count == 0) return;
        try
        {
            Append(pending);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing) Log.Error($"Could not write analytics events to {Where}: {e.Message} They are written again at the next flush.");
            failing = true;
            return;
        }
        failing = false;
        pending.Clear();
    }

    public static string Line(DateTime time, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, options))
        {
            json.WriteStartObject();
            json.WriteString("time", Formats.DateTimeText(time));
            json.WriteString("name", name);
            json.WriteStartArray("params");
            foreach (var parameter in parameters)
            {
                json.WriteStartArray();
                json.WriteStringValue(parameter.Name);
                if (parameter.IsText) json.WriteStringValue(parameter.Text);
                else json.WriteNumberValue(parameter.Number);
                json.WriteEndArray();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Where the lines go, for log lines.</summary>
    protected abstract string Where { get; }

    /// <summary>Adds the lines to storage, in order; throws IOException or UnauthorizedAccessException when refused.</summary>
    protected abstract void Append(IReadOnlyList<string> lines);
}
