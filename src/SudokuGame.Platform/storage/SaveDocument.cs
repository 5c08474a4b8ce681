using System.Text;
using System.Text.Json;

namespace SudokuGame.Platform.Storage;

/// <summary>
/// One save file's content: <c>{"format":1,"entries":{key: value, ...}}</c>. Values are kept as their raw JSON text, so an entry
/// that no longer reads as its type is carried over untouched when other keys are written.
/// </summary>
internal static class SaveDocument
{
    public const int FormatVersion = 1;

    /// <summary>Parses a file's text; false when it is not a save document (truncated, garbage, wrong shape).</summary>
    public static bool TryParse(string text, out Dictionary<string, string> entries, out string? error)
    {
        entries = new Dictionary<string, string>(StringComparer.Ordinal);
        error = null;
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("entries", out var map)
                || map.ValueKind != JsonValueKind.Object)
            {
                error = "not a save document";
                return false;
            }
            foreach (var entry in map.EnumerateObject()) entries[entry.Name] = entry.Value.GetRawText();
            return true;
        }
        catch (JsonException e)
        {
            error = e.Message;
            return false;
        }
    }

    /// <summary>The file text for a set of entries, keys in ordinal order so equal content gives equal files.</summary>
    public static string Write(Dictionary<string, string> entries)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("format", FormatVersion);
            writer.WriteStartObject("entries");
            var keys = new List<string>(entries.Keys);
            keys.Sort(StringComparer.Ordinal);
            foreach (var key in keys)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(entries[key], skipInputValidation: true);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }
}
