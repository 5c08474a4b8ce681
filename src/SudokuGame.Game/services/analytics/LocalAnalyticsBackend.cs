using System.Text.Json;

namespace SudokuGame.Game.Services.Analytics;

/// <summary>
/// The desktop's analytics backend: nothing leaves the machine. Each event is appended as one JSON line to "analytics.jsonl" in the
/// given folder (moved to "analytics.1.jsonl" once it reaches the size limit) and kept in memory. Readiness is reported on a
/// worker thread, as a real backend's check would.
/// </summary>
public sealed class LocalAnalyticsBackend(string? folder, TimeProvider clock, long maxFileBytes = LocalAnalyticsBackend.DefaultMaxFileBytes)
    : IAnalyticsBackend
{
    public const long DefaultMaxFileBytes = 1024 * 1024;
    public const string FileName = "analytics.jsonl";
    public const string RotatedFileName = "analytics.1.jsonl";

    // The memory copy is for looking at a session, not an archive: past this the oldest events go.
    private const int MaxEventsInMemory = 10_000;

    private readonly Lock _gate = new();
    private readonly Queue<(string Name, IReadOnlyList<AnalyticsParameter>? Parameters)> _events = new();

    /// <summary>The events received, oldest first.</summary>
    public IReadOnlyList<(string Name, IReadOnlyList<AnalyticsParameter>? Parameters)> Events
    {
        get
        {
            lock (_gate) return [.. _events];
        }
    }

    public void CheckDependencies(Action<bool> onChecked) => Task.Run(() => onChecked(true));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter>? parameters)
    {
        lock (_gate)
        {
            _events.Enqueue((name, parameters));
            if (_events.Count > MaxEventsInMemory) _events.Dequeue();
            if (folder != null) Append(FormatLine(name, parameters));
        }
    }

    private string FormatLine(string name, IReadOnlyList<AnalyticsParameter>? parameters)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", clock.GetUtcNow());
            json.WriteString("name", name);
            if (parameters != null)
            {
                json.WriteStartObject("params");
                foreach (var p in parameters) WriteParameter(json, p);
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteParameter(Utf8JsonWriter json, AnalyticsParameter p)
    {
        switch (p.Kind)
        {
            case EventParamType.Int: json.WriteNumber(p.Name, p.IntValue); break;
            case EventParamType.Double: WriteDouble(json, p.Name, p.DoubleValue); break;
            case EventParamType.String: json.WriteString(p.Name, p.StringValue); break;
            default: json.WriteNull(p.Name); break;
        }
    }

    // JSON has no NaN or infinity; such a value is written as its text.
    private static void WriteDouble(Utf8JsonWriter json, string name, double value)
    {
        if (double.IsFinite(value)) json.WriteNumber(name, value);
        else json.WriteString(name, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(folder!);
            var path = Path.Combine(folder!, FileName);
            var info = new FileInfo(path);
            if (info.Exists && info.Length >= maxFileBytes) File.Move(path, Path.Combine(folder!, RotatedFileName), overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (IOException)
        {
            // Analytics never stops the game: a line that cannot be written is kept in memory only.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
