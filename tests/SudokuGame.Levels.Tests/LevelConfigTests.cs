/*
 * Checks the catalogue's text format in both directions: Write must give an exact text, Read must
 * restore it, and Read must throw on malformed JSON or on keys it does not know.
 */
using System.Text.Json;
using SudokuGame.Engine.Engine;
using SudokuGame.Levels;

namespace SudokuGame.Levels.Tests;

public class LevelConfigTests
{
    [Fact]
    public void Write_GivesTheGamesCatalogueFormat_AndReadsBack()
    {
        var text = LevelConfig.Write([
            (SudokuDifficulty.Easy, 0, [1, 2]),
            (SudokuDifficulty.Easy, 10, [1]),
            (SudokuDifficulty.Grid16x16, 0, [1, 2, 3]),
        ]);
        Assert.Equal("{\n  \"Easy\": {\n    \"0\": [1, 2],\n    \"10\": [1]\n  },\n  \"Grid16x16\": {\n    \"0\": [1, 2, 3]\n  }\n}\n", text);
        var catalogue = LevelConfig.Read(text);
        Assert.Equal([1, 2, 3], catalogue[SudokuDifficulty.Grid16x16][0]);
        // Levels come back as numbers in the order written, 0 before 10.
        Assert.Equal([0, 10], catalogue[SudokuDifficulty.Easy].Keys);
        Assert.Equal("{}\n", LevelConfig.Write([]));
    }

    /// <summary>
    /// A number is refused as a difficulty although enum parsing would normally take "4", and so
    /// are the display name 6x6 and a negative level.
    /// </summary>
    [Theory]
    [InlineData("{\"4\": {\"0\": [1]}}")]
    [InlineData("{\"6x6\": {\"0\": [1]}}")]
    [InlineData("{\"Easy\": {\"-1\": [1]}}")]
    public void Read_RejectsKeysThatAreNoMemberNamesOrLevels(string text) =>
        Assert.ThrowsAny<Exception>(() => LevelConfig.Read(text));

    [Fact]
    public void Read_RejectsMalformedJson() => Assert.ThrowsAny<JsonException>(() => LevelConfig.Read("{\"Easy\": "));
}
