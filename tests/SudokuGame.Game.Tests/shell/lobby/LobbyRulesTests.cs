/*
 * Pins two lobby rules that depend on their arguments alone, when a saved game can be continued
 * and on which days the time race shows, so no scene is built.
 */
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Lobby;

namespace SudokuGame.Game.Tests.Shell.Lobby;

public class LobbyRulesTests
{
    /// <summary>
    /// Both halves of the save must exist, with at least one heart left and no win. One heart is
    /// still enough, zero is not.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3, false, true)]
    [InlineData(true, true, 1, false, true)]
    [InlineData(true, true, 0, false, false)]
    [InlineData(true, true, 2, true, false)]
    [InlineData(false, true, 3, false, false)]
    [InlineData(true, false, 3, false, false)]
    public void CanContinue_OnlyASavedGameThatIsNeitherLostNorWon(bool hasGame, bool hasLevel, int hearts, bool isWin, bool expected)
    {
        var game = hasGame ? new SudokuData() : null;
        var level = hasLevel ? new LevelData { hearts = hearts, isWin = isWin } : null;

        Assert.Equal(expected, LobbyRules.CanContinue(game, level));
    }

    /// <summary>
    /// The whole calendar day counts, whatever the time. 15 June 2022 is 4 days after the start and
    /// 10 March 2026 is 1368 = 4 * 342 days after it, so both are hidden, while dates before the
    /// start are shown.
    /// </summary>
    [Theory]
    [InlineData("2022-06-08T00:00", true)]
    [InlineData("2022-06-10T23:59", true)]
    [InlineData("2022-06-11T00:00", false)]
    [InlineData("2022-06-11T23:59", false)]
    [InlineData("2022-06-12T00:00", true)]
    [InlineData("2022-06-15T08:00", false)]
    [InlineData("2026-03-10T09:00", false)]
    [InlineData("2026-03-11T09:00", true)]
    public void IsTimeRaceShown_HiddenOnEveryFourthDayFromTheEleventhOfJune2022(string now, bool shown) =>
        Assert.Equal(shown, LobbyRules.IsTimeRaceShown(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture)));
}
