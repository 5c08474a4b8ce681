using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SudokuGame.Platform.Storage;

/// <summary>
/// Writes dates as local wall-clock text without an offset ("2024-03-01T00:00:00.0000000") and reads them back as local times,
/// so that day keys stay the same days when the time zone changes. Text with an offset is converted to local time.
/// </summary>
public sealed class LocalDateTimeConverter : JsonConverter<DateTime>
{
    private const string Format = "yyyy-MM-ddTHH:mm:ss.fffffff";

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Parse(reader.GetString());

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(ToText(value));

    public override DateTime ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Parse(reader.GetString());

    public override void WriteAsPropertyName(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WritePropertyName(ToText(value));

    private static string ToText(DateTime value)
    {
        var local = value.Kind == DateTimeKind.Utc ? value.ToLocalTime() : value;
        return local.ToString(Format, CultureInfo.InvariantCulture);
    }

    private static DateTime Parse(string? text)
    {
        if (text == null || !DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var parsed))
            throw new JsonException("Not a date: " + text);
        return parsed.Kind switch
        {
            DateTimeKind.Utc => parsed.ToLocalTime(),
            DateTimeKind.Local => parsed,
            _ => DateTime.SpecifyKind(parsed, DateTimeKind.Local),
        };
    }
}
