using System.Globalization;
using System.Text.Json.Nodes;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Game.Tests.Gameplay;

/// <summary>A catalogue that holds level 1 of every difficulty level 0 to 20 of every difficulty but 16x16, so that any choice of a mode finds a level.</summary>
internal static class AnyLevelData
{
    public static TestData Create()
    {
        var data = new TestData();
        var catalog = new JsonObject();
        foreach (var difficulty in Enum.GetValues<SudokuDifficulty>())
        {
            if (difficulty == SudokuDifficulty.Grid16x16) continue;
            var cells = difficulty == SudokuDifficulty.Grid6x6 ? TestData.Level("Grid6x6", 0, 1) : TestData.Level("Easy", 3, 1);
            var levels = new JsonObject();
            for (var diffLevel = 0; diffLevel <= 20; diffLevel++)
            {
                levels[diffLevel.ToString(CultureInfo.InvariantCulture)] = new JsonArray(1);
                data.With("Levels/" + difficulty + "/" + diffLevel + "/1.json", cells);
            }
            catalog[difficulty.ToString()] = levels;
        }
        return data.With("Levels/LevelConfig.json", catalog.ToJsonString());
    }
}
