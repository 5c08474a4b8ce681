/*
 * Checks the shipped localisation tables themselves, reading the JSON files from the output folder
 * rather than through the localiser's own loading. English is the reference: its keys and
 * placeholders are compared with those of each listed language. Keys that code builds or names,
 * such as those for weekdays, months and themes, are looked up in English alone, which suffices
 * because the other test holds the tables to the same keys.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Tests.Shell;

/// <summary>The shipped tables: one per language, each key once, the same keys and the same placeholders in all nine.</summary>
public partial class LocalizationTablesTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "data", "Table", "Localization");

    private static List<DRLocalization> Read(int language) =>
        JsonSerializer.Deserialize<List<DRLocalization>>(File.ReadAllText(Path.Combine(Folder, Localizer.GetLanguageName(language) + ".json")),
            new JsonSerializerOptions { IncludeFields = true })!;

    [Fact]
    public void EveryLanguage_HasEveryKeyOnceWithTheSamePlaceholdersAndNoEmptyText()
    {
        var english = Read(SystemLanguage.English).ToDictionary(r => r.key, r => r.content);
        Assert.Equal(9, Localizer.Languages.Count);
        foreach (var language in Localizer.Languages)
        {
            var rows = Read(language);
            var name = Localizer.GetLanguageName(language);
            Assert.Equal(rows.Count, rows.Select(r => r.key).Distinct().Count());
            // Comparing sorted lists finds missing and extra keys alike.
            Assert.Equal(english.Keys.Order(), rows.Select(r => r.key).Order());
            foreach (var row in rows)
            {
                Assert.False(string.IsNullOrWhiteSpace(row.content), name + " " + row.key);
                Assert.Equal(Placeholders(english[row.key]), Placeholders(row.content));
            }
        }
    }

    [Fact]
    public void KeysOfTheFixedTables_AreInTheTables()
    {
        var keys = Read(SystemLanguage.English).Select(r => r.key).ToHashSet();
        foreach (var day in Enum.GetValues<DayOfWeek>()) Assert.Contains(Localizer.GetWeekKey(day), keys);
        for (var month = 1; month <= 12; month++)
        {
            Assert.Contains(Localizer.GetMonthKey(month, false), keys);
            Assert.Contains(Localizer.GetMonthKey(month, true), keys);
        }
        foreach (var theme in ThemePalette.Themes) Assert.Contains(theme.NameKey, keys);
        Assert.Contains("warn.ads.later", keys);
    }

    /// <summary>
    /// Sorted, so a translation may reorder its placeholders but not drop, repeat or reformat one:
    /// "{0} of {1}" and "{1}: {0}" both give "{0},{1}", while "{0:D2}" differs from "{0}".
    /// </summary>
    private static string Placeholders(string content) => string.Join(",", PlaceholderPattern().Matches(content).Select(m => m.Value).Order());

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex PlaceholderPattern();
}
