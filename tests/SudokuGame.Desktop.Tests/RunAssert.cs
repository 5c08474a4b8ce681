using System.Text.Json;

namespace SudokuGame.Desktop.Tests;

/// <summary>What a scripted run must have left behind: its screenshots and its analytics log.</summary>
internal static class RunAssert
{
    /// <summary>Each screenshot holds text and pictures, and each differs from the one before.</summary>
    public static void Pictures(string folder, params string[] names)
    {
        var pictures = names.Select(name => Screenshot.Load(Path.Combine(folder, name + ".png"))).ToArray();
        for (int i = 0; i < names.Length; i++)
        {
            Assert.True(pictures[i].DistinctColors() > 30, names[i] + ": the screenshot has too few colours to hold text and pictures");
            if (i > 0) Assert.True(pictures[i].PixelsDifferentFrom(pictures[i - 1]) > 500, $"nothing changed from {names[i - 1]} to {names[i]}");
        }
    }

    /// <summary>The events were logged in this order (others may come between them); returns the whole log.</summary>
    public static List<string> LoggedInOrder(string saves, params string[] names)
    {
        List<string> logged =
            [.. File.ReadLines(Path.Combine(saves, "analytics.jsonl")).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()!)];
        int at = 0;
        foreach (string name in names)
        {
            at = logged.IndexOf(name, at);
            Assert.True(at >= 0, $"\"{name}\" was not logged in its turn: {string.Join(", ", logged)}");
        }
        return logged;
    }
}
