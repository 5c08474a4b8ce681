using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>
/// Reads a saved record that does not read as a whole (a date that is no date, text where a number belongs) by leaving out the
/// member the reader stopped at, again and again, so that every other member keeps its saved value and only those take defaults.
/// </summary>
internal static class RecordSalvage
{
    private const int MaxLeftOut = 64;

    /// <summary>True with the record read without the members named in <paramref name="leftOut"/> (JSON paths such as "$.a[2].b").</summary>
    public static bool TryRead<T>(JsonElement raw, List<string> leftOut, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        var root = JsonNode.Parse(raw.GetRawText());
        if (root == null) return false;
        for (int attempt = 0; attempt <= MaxLeftOut; attempt++)
        {
            string? path;
            try
            {
                value = root.Deserialize<T>(SaveJson.Options);
                return value != null;
            }
            catch (JsonException e)
            {
                path = e.Path;
            }
            catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
            {
                return false;
            }
            if (path == null || !Remove(root, path)) return false;
            leftOut.Add(path);
        }
        return false;
    }

    /// <summary>Removes the member or item at the path; false for the root or a path that leads nowhere.</summary>
    private static bool Remove(JsonNode root, string path)
    {
        var steps = Steps(path);
        if (steps == null || steps.Count == 0) return false;
        JsonNode? parent = root;
        for (var i = 0; i < steps.Count - 1 && parent != null; i++) parent = Child(parent, steps[i]);
        var last = steps[^1];
        switch (parent)
        {
            case JsonObject map when last.Name != null:
                return map.Remove(last.Name);
            case JsonArray list when last.Name == null && last.Index < list.Count:
                list.RemoveAt(last.Index);
                return true;
            default:
                return false;
        }
    }

    private static JsonNode? Child(JsonNode node, (string? Name, int Index) step) => node switch
    {
        JsonObject map when step.Name != null => map[step.Name],
        JsonArray list when step.Name == null && step.Index < list.Count => list[step.Index],
        _ => null,
    };

    /// <summary>The steps of a path as the JSON reader writes it: "$", then ".name", "['name']" or "[index]".</summary>
    private static List<(string? Name, int Index)>? Steps(string path)
    {
        if (!path.StartsWith('$')) return null;
        var steps = new List<(string?, int)>();
        var i = 1;
        while (i < path.Length)
        {
            if (path[i] == '.')
            {
                int end = path.IndexOfAny(['.', '['], i + 1);
                if (end < 0) end = path.Length;
                steps.Add((path[(i + 1)..end], 0));
                i = end;
            }
            else if (path.AsSpan(i).StartsWith("['"))
            {
                int end = path.IndexOf("']", i + 2, StringComparison.Ordinal);
                if (end < 0) return null;
                steps.Add((path[(i + 2)..end], 0));
                i = end + 2;
            }
            else if (path[i] == '[')
            {
                int end = path.IndexOf(']', i + 1);
                if (end < 0 || !int.TryParse(path.AsSpan(i + 1, end - i - 1), NumberStyles.None, CultureInfo.InvariantCulture, out int index))
                    return null;
                steps.Add((null, index));
                i = end + 1;
            }
            else
            {
                return null;
            }
        }
        return steps;
    }
}
