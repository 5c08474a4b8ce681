/*
 * Collects the parameters of one analytics event through chained calls, reading the level, player
 * and mode at the moment of each call. A chain starts with Standard, which puts a new list in
 * List, goes on with the extras, which append to it, and ends by reading List. Calls made without
 * Standard add to the list of the previous event.
 */
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>Builds one event's parameter list in the order its calls are made; every call of <see cref="Standard"/> starts a fresh list.</summary>
public sealed class LevelCompletionParams(EventParamFactory factory, ILevelModel level, IPlayerModel player, ILevelMode mode)
{
    public List<EventParam> List { get; private set; } = [];

    /// <summary>
    /// Replaces the list instead of clearing it, so a list already handed to the logger is not
    /// changed by the next chain.
    /// </summary>
    public LevelCompletionParams Standard()
    {
        List = LevelEventParams.Standard(factory, level);
        return this;
    }

    /// <summary>
    /// The cast drops the fraction: 59.9 seconds are sent as 59.
    /// </summary>
    public LevelCompletionParams Cost() => Int("costTime", (int)level.Timer);

    public LevelCompletionParams Mistakes() => Int("mistakes", level.Mistakes);

    public LevelCompletionParams HintCount() => Int("hintCount", level.HintCount);

    public LevelCompletionParams AutoPencil() => Int("autoPencilCount", level.AutoPencilCount);

    public LevelCompletionParams UserType() => Int("userType", player.PlayerType);

    public LevelCompletionParams GameType() => Text("gameType", mode.AnalyticsName);

    /// <summary>
    /// The qualified name is needed because plain WinRate means this method inside the class.
    /// </summary>
    public LevelCompletionParams WinRate() => Int("winRate", Gameplay.Models.WinRate.Percent(player.GetStatisticsData(level.CurrentDifficulty)));

    public LevelCompletionParams PlayCount() => Int("playCount", player.PlayCount);

    public LevelCompletionParams Group() => Int("levelGroupId", level.GroupID);

    /// <summary>
    /// Counts the games won at the level's current difficulty, not the player's total over all
    /// difficulties.
    /// </summary>
    public LevelCompletionParams LtRound() => Int("ltRound", player.GetStatisticsData(level.CurrentDifficulty).gamesWon);

    public LevelCompletionParams FontSize() => Int("font_size", player.IsBigNumber ? 1 : 0);

    public LevelCompletionParams Text(string name, string value)
    {
        List.Add(factory.GetParam(name, value));
        return this;
    }

    private LevelCompletionParams Int(string name, int value)
    {
        List.Add(factory.GetParam(name, value));
        return this;
    }
}
