using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>The standard level parameters of an analytics event, read from the level state when the event is logged.</summary>
public static class LevelEventParams
{
    /// <summary>A fresh list: "difficulty", "diffLevel", "levelId", "emptyCount".</summary>
    public static List<EventParam> Standard(EventParamFactory factory, ILevelModel level) =>
        [
            factory.GetParam("difficulty", StringConst.GetDifficultyName(level.CurrentDifficulty)),
            factory.GetParam("diffLevel", level.CurrentDiffLevel),
            factory.GetParam("levelId", level.CurrentLevelId),
            factory.GetParam("emptyCount", level.EmptyCellCount),
        ];

    /// <summary>The standard parameters followed by "costTime" (whole seconds) and "mistakes".</summary>
    public static List<EventParam> WithCostAndMistakes(EventParamFactory factory, ILevelModel level)
    {
        var list = Standard(factory, level);
        list.Add(factory.GetParam("costTime", (int)level.Timer));
        list.Add(factory.GetParam("mistakes", level.Mistakes));
        return list;
    }
}
