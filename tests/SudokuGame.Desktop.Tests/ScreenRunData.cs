using System.Text.Json;

namespace SudokuGame.Desktop.Tests;

/// <summary>
/// A data folder for a scripted run: the shipped tables and texts, and a level catalogue whose every level of a difficulty is
/// the one known puzzle given for it, so a script can tap its answers.
/// </summary>
internal static class ScreenRunData
{
    public static string Prepare(string folder, IReadOnlyDictionary<string, string> puzzles)
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "data");
        string data = Path.Combine(folder, "data");
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(shipped, file);
            if (relative.StartsWith("Levels", StringComparison.Ordinal)) continue;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(data, relative))!);
            File.Copy(file, Path.Combine(data, relative));
        }
        // Every difficulty level the tables can draw holds level 1 only, so whichever the game picks is the puzzle.
        var catalogue = new Dictionary<string, Dictionary<string, int[]>>();
        foreach (var (difficulty, puzzle) in puzzles)
        {
            var groups = catalogue[difficulty] = [];
            foreach (int diffLevel in DrawnDiffLevels(Path.Combine(shipped, "Table")))
            {
                string group = diffLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
                groups[group] = [1];
                string levelFolder = Path.Combine(data, "Levels", difficulty, group);
                Directory.CreateDirectory(levelFolder);
                File.WriteAllText(Path.Combine(levelFolder, "1.json"), puzzle);
            }
        }
        File.WriteAllText(Path.Combine(data, "Levels", "LevelConfig.json"), JsonSerializer.Serialize(catalogue));
        return data;
    }

    /// <summary>Every "diffLevel" number the tables hold, and 0.</summary>
    private static SortedSet<int> DrawnDiffLevels(string tables)
    {
        var found = new SortedSet<int> { 0 };
        foreach (string file in Directory.EnumerateFiles(tables, "*.json"))
        {
            using var table = JsonDocument.Parse(File.ReadAllText(file));
            Collect(table.RootElement, found);
        }
        return found;
    }

    private static void Collect(JsonElement element, SortedSet<int> found)
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in element.EnumerateArray()) Collect(item, found);
        }
        else if (element.ValueKind == JsonValueKind.Object)
        {
            foreach (var property in element.EnumerateObject())
            {
                if (property.NameEquals("diffLevel") && property.Value.TryGetInt32(out int diffLevel)) found.Add(diffLevel);
                else Collect(property.Value, found);
            }
        }
    }
}
