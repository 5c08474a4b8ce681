/*
 * Answers for normal levels what differs between level modes: saving goes to the level system, the
 * result step may open a reward box, and a completion is logged with its parameters.
 */
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Classic;

/// <summary>The main game: classic levels picked by difficulty, whose cells score and whose wins fill the day's reward boxes.</summary>
public sealed class ClassicLevelMode : ILevelMode
{
    public LevelType Type => LevelType.Normal;

    public string AnalyticsName => "game";

    public bool IsMainGame => true;

    public void Save(IArchitecture game) => game.GetSystem<ILevelSystem>().Save();

    /// <summary>
    /// The callback is attached to the box panel's hiding, so it runs only after Shown; on NoneDue
    /// it is dropped and the caller has to go on by itself.
    /// </summary>
    public ResultBox OpenResultBox(IArchitecture game, UIMain panels, Action afterBox)
    {
        var player = game.GetModel<IPlayerModel>();
        int count = player.TodayCompleteCount;
        if (!RewardBoxCounts.IsBoxDue(count, player.TodayGiftProcess)) return ResultBox.NoneDue;
        // Records the count this box was given for, which the next due check receives.
        player.TodayGiftProcess = count;
        panels.ShowPanel(UIConst.OpenBoxPanel).HideCallback(afterBox);
        Logger.LogEvent(ResultChainRules.ClassicBoxEvent(count), []);
        return ResultBox.Shown;
    }

    public void LogCompletion(IArchitecture game, LevelCompletionParams parameters) =>
        Logger.LogEvent(EventConst.complete_game, parameters.Standard().Cost().Mistakes().HintCount().AutoPencil().UserType().GameType()
            .WinRate().Group().List);
}
