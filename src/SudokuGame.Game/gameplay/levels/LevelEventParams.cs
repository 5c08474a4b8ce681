using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>The standard level parameters of an analytics event, read from the level state when the event is logged.</summary>
public static class LevelEventParams
{
    /// <summary>A fresh list: "difficulty", "diffLevel", "levelId", "emptyCount".</summary>
    public static List<EventParam> Standard(ILevelModel level)
    {
        var factory = EventParamFactory.Instance;
        return
        [
            factory.GetParam("difficulty", StringConst.GetDifficultyName(level.CurrentDifficulty)),
            factory.GetParam("diffLevel", level.CurrentDiffLevel),
            factory.GetParam("levelId", level.CurrentLevelId),
            factory.GetParam("emptyCount", level.EmptyCellCount),
        ];
    }

    /// <summary>The standard parameters followed by "costTime" (whole seconds) and "mistakes".</summary>
    public static List<EventParam> WithCostAndMistakes(ILevelModel level)
    {
        var list = Standard(level);
        list.Add(EventParamFactory.Instance.GetParam("costTime", (int)level.Timer));
        list.Add(EventParamFactory.Instance.GetParam("mistakes", level.Mistakes));
        return list;
    }
}
