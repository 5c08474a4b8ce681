/*
 * Pins the generator's rule table, row by row, to a readable copy kept in Table. The main test
 * splits each text row into a key and four rule fields, asks LevelSetting for the same key and
 * compares every field, with Values expanding the ranges. A change to any setting therefore needs
 * the same change in Table. The other tests cover levels without a rule, fresh objects per request
 * and the default level of each difficulty.
 */
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Editor;

public class LevelSettingTests
{
    // Every row of the table as "difficulty level: givens | techniques | count | force"; a..b is every value from a to b.
    private const string Table = """
        Easy 0: 49,50 | 2 | 0 | false
        Easy 1: 45..48 | 2 | 0 | false
        Easy 2: 36..44 | 2 | 0 | false
        Easy 3: 52 | 2 | 0 | false
        Easy 4: 51 | 2 | 0 | false
        Easy 5: 50 | 2 | 0 | false
        Easy 6: 53,54 | 2 | 0 | false
        Easy 7: 55,56 | 2 | 0 | false
        Easy 8: 41..44 | 2 | 0 | false
        Easy 9: 37..40 | 2 | 0 | false
        Medium 0: 38 | 2,3 | 0 | false
        Medium 1: 36,37,38 | 3..6 | 0 | false
        Medium 2: 32..35 | 2,3 | 0 | false
        Medium 3: 32..35 | 3..6 | 0 | false
        Medium 4: 32..35 | 5..8 | 0 | false
        Medium 5: 39 | 3..6 | 0 | false
        Medium 6: 38 | 3..6 | 0 | false
        Medium 7: 40 | 3..6 | 0 | false
        Medium 8: 38 | 3..8 | 0 | false
        Medium 9: 37 | 3..8 | 0 | false
        Medium 10: 36 | 3..8 | 0 | false
        Medium 11: 35 | 3..8 | 0 | false
        Medium 12: 34 | 3..8 | 0 | false
        Medium 13: 33 | 3..8 | 0 | false
        Medium 14: 32 | 3..8 | 0 | false
        Medium 15: 31 | 3..8 | 0 | false
        Medium 16: 30 | 3..8 | 0 | false
        Medium 17: 29 | 3..8 | 0 | false
        Medium 18: 28 | 3..8 | 0 | false
        Medium 19: 27 | 3..8 | 0 | false
        Medium 20: 26 | 3..8 | 0 | false
        Medium 103: 33 | 3,4,5 | 0 | false
        Medium 104: 32 | 3,4,5 | 0 | false
        Medium 200: 26..30 | 3,5,7,9 | 0 | false
        Hard 0: 31 | 5..9 | 0 | false
        Hard 1: 28..31 | 6..9 | 0 | false
        Hard 2: 23..27 | 11,12,13 | 0 | false
        Hard 3: 23..27 | 14,16 | 0 | false
        Hard 4: 23..27 | 14..17 | 0 | false
        Hard 5: 37 | 3..11 | 0 | false
        Hard 6: 36 | 3..11 | 0 | false
        Hard 8: 28 | 9,10,11 | 0 | false
        Hard 9: 27 | 9,10,11 | 0 | false
        Hard 11: 31 | 6..9 | 0 | false
        Hard 12: 30 | 6..9 | 0 | false
        Hard 13: 29 | 6..9 | 0 | false
        Hard 14: 28 | 6..9 | 0 | false
        Hard 21: 27 | 11,12,13 | 0 | false
        Hard 22: 26 | 11,12,13 | 0 | false
        Hard 23: 25 | 11,12,13 | 0 | false
        Hard 24: 24 | 11,12,13 | 0 | false
        Hard 25: 23 | 11,12,13 | 0 | false
        Hard 31: 27 | 14,16 | 0 | false
        Hard 32: 26 | 14,16 | 0 | false
        Hard 33: 25 | 14,16 | 0 | false
        Hard 34: 24 | 14,16 | 0 | false
        Hard 35: 23 | 14,16 | 0 | false
        Hard 41: 27 | 14..17 | 0 | false
        Hard 42: 26 | 14..17 | 0 | false
        Hard 43: 25 | 14..17 | 0 | false
        Hard 44: 24 | 14..17 | 0 | false
        Hard 45: 23 | 14..17 | 0 | false
        Hard 71: 22 | 14..17 | 0 | false
        Hard 72: 21 | 14..17 | 0 | false
        Hard 110: 34 | 6..9 | 0 | false
        Hard 120: 33 | 6..9 | 0 | false
        Hard 200: 23,24,25 | 3,5,7,9 | 0 | false
        Hard 201: 26 | 12,13,14 | 0 | false
        Hard 202: 25 | 12,13,14 | 0 | false
        Hard 203: 27,26,25 | 9,10,11 | 0 | false
        Hard 303: 27,26,25,24,24,23 | 11 | 0 | false
        Hard 404: 27,26,25,24,24,23 | 12,13 | 0 | false
        Expert 0: 27 | 18,19 | 0 | false
        Expert 1: 22..26 | 18..28 | 1 | false
        Expert 2: 22..26 | 18..28 | 2 | false
        Expert 3: 22..26 | 18..28 | 3 | false
        Expert 4: 22..26 | 18..28 | 2 | true
        Expert 6: 29 | 12,13,14,16 | 2 | true
        Expert 7: 28 | 12,13,14,16 | 2 | true
        Expert 8: 21,22 | 18..28 | 2 | true
        Expert 10: 20 | 18..28 | 2 | true
        Expert 11: 21 | 14..17 | 0 | false
        Expert 12: 22 | 14..17 | 0 | false
        Expert 81: 21 | 18..28 | 2 | true
        Expert 82: 22 | 18..28 | 2 | true
        Grid6x6 0: 16 | 2 | 0 | false
        Grid16x16 0: 128 | 2 | 0 | false
        """;

    /// <summary>
    /// Comparing the key lists catches a setting that is missing from Table as well as a row
    /// missing from the settings, which looking up the rows alone would not do.
    /// </summary>
    [Fact]
    public void Get_GivesExactlyTheTableRows()
    {
        var rows = Table.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Guards the parsing and the table's length; adding or removing a level means changing
        // this number too.
        Assert.Equal(87, rows.Length);
        // The comparison is ordered, so the rows must stand in the order in which Keys lists them.
        Assert.Equal(rows.Select(row => row[..row.IndexOf(':')]), LevelSetting.Keys.Select(key => $"{key.Difficulty} {key.DiffLevel}"));
        foreach (var row in rows)
        {
            // "Medium 1: 36,37,38 | 3..6 | 0 | false" becomes the key parts "Medium" and "1" and
            // the fields "36,37,38", "3..6", "0" and "false". The fields are read by position
            // below, so their order in a row is fixed.
            var (key, rule) = (row[..row.IndexOf(':')].Split(' '), row[(row.IndexOf(':') + 1)..].Split('|', StringSplitOptions.TrimEntries));
            var setting = LevelSetting.Get(Enum.Parse<SudokuDifficulty>(key[0]), int.Parse(key[1]));
            Assert.NotNull(setting);
            Assert.Equal((setting.Difficulty, setting.DiffLevel), (Enum.Parse<SudokuDifficulty>(key[0]), int.Parse(key[1])));
            // Both sides are joined to text, so order and repeats count: Hard 303 must keep
            // 27,26,25,24,24,23 with its double 24. A range such as 45..48 becomes Range(45, 48 -
            // 45 + 1), which is 45,46,47,48; its ends must be written in rising order.
            Assert.Equal(Values(rule[0]), string.Join(",", setting.GivensArray));
            // Techniques are compared by their numeric grade, so renumbering SolveDifficulty would
            // break rows even if no setting changed.
            Assert.Equal(Values(rule[1]), string.Join(",", setting.Techniques.Select(t => (int)t)));
            // Expert 2 and Expert 4 share givens, techniques and count and differ only in the
            // force flag, so no field can be left out.
            Assert.Equal((int.Parse(rule[2]), bool.Parse(rule[3])), (setting.TechniqueCount, setting.AllowForce));
        }
    }

    /// <summary>
    /// Levels are not contiguous: Hard 7 and Expert 5 are gaps between listed levels, Medium 21
    /// lies just past 20, and Extreme has no rows at all. Callers have to expect null.
    /// </summary>
    [Theory]
    [InlineData(SudokuDifficulty.Hard, 7)]
    [InlineData(SudokuDifficulty.Extreme, 0)]
    [InlineData(SudokuDifficulty.Extreme, 1)]
    [InlineData(SudokuDifficulty.Expert, 5)]
    [InlineData(SudokuDifficulty.Grid6x6, 1)]
    [InlineData(SudokuDifficulty.Medium, 21)]
    public void Get_UnlistedLevels_GiveNull(SudokuDifficulty difficulty, int diffLevel) =>
        Assert.Null(LevelSetting.Get(difficulty, diffLevel));

    /// <summary>
    /// Equal arguments must not return one shared instance, so caching the settings would fail
    /// here.
    /// </summary>
    [Fact]
    public void Get_GivesANewObjectPerRequest() =>
        Assert.NotSame(LevelSetting.Get(SudokuDifficulty.Medium, 14), LevelSetting.Get(SudokuDifficulty.Medium, 14));

    /// <summary>
    /// A default level is no promise of a rule: Extreme gives 0 here, although Get returns null for
    /// Extreme 0.
    /// </summary>
    [Theory]
    [InlineData(SudokuDifficulty.Easy, 2)]
    [InlineData(SudokuDifficulty.Medium, 3)]
    [InlineData(SudokuDifficulty.Hard, 4)]
    [InlineData(SudokuDifficulty.Expert, 4)]
    [InlineData(SudokuDifficulty.Grid6x6, 0)]
    [InlineData(SudokuDifficulty.Extreme, 0)]
    public void GetDiffLevel_GivesEachDifficultysDefault(SudokuDifficulty difficulty, int expected) =>
        Assert.Equal(expected, LevelSetting.GetDiffLevel(difficulty));

    // "a..b" expands to every value from a to b; lists stay as written.
    private static string Values(string text) => string.Join(",", text.Split(',').SelectMany(part =>
        part.Contains("..")
            ? Enumerable.Range(int.Parse(part[..part.IndexOf('.')]), int.Parse(part[(part.IndexOf('.') + 2)..]) - int.Parse(part[..part.IndexOf('.')]) + 1)
            : [int.Parse(part)]));
}
