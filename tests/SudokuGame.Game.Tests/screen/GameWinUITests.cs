/*
 * Checks the banner shown on a win: which line of text it picks, how long it runs before calling
 * back, and what its score strip shows. The line is tested through WinLine.For alone, with no
 * screen built. The other tests start a level in a ScreenHarness and call the banner directly,
 * without playing to a win.
 */
using SudokuGame.Game.App;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class GameWinUITests
{
    /// <summary>
    /// The first row meets the conditions for a record and a streak as well, yet the time race line
    /// comes first, followed by record, streak and win rate. A streak of 4 reads 5, as this win is
    /// added. 3 of 8 is 37.5 and rounds to 38, 1 of 8 is 12.5 and rounds to 12, and no games played
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(LevelType.TimeRace, true, 4, 3, 8, WinLine.TimeRace, "")]
    [InlineData(LevelType.Normal, true, 4, 3, 8, WinLine.BestTime, "Easy")]
    [InlineData(LevelType.Normal, false, 4, 3, 8, WinLine.Row, "5")]
    [InlineData(LevelType.Normal, false, 0, 3, 8, WinLine.WinRate, "Easy 38")]
    [InlineData(LevelType.DailyChallenge, false, 0, 1, 8, WinLine.WinRate, "Easy 12")]
    [InlineData(LevelType.Normal, false, 0, 0, 0, WinLine.WinRate, "Easy 0")]
    [InlineData(LevelType.Normal, false, 0, 2, 3, WinLine.WinRate, "Easy 67")]
    [InlineData(LevelType.Normal, false, 0, 2, 0, WinLine.WinRate, "Easy 0")]
    public void WinLine_IsChosenInOrder_WithTheWinRateRoundedHalfToEven(LevelType type, bool newRecord, int streak, int won, int played,
        string key, string args)
    {
        var (actualKey, actualArgs) = WinLine.For(GameComposition.Process.LevelModes[type].WinLine, newRecord, streak, "Easy", new StatisticsData { gamesWon = won, gamesPlayed = played });
        Assert.Equal(key, actualKey);
        Assert.Equal(args, string.Join(' ', actualArgs));
    }

    [Theory]
    [InlineData(4, 4, 2.25f)]
    [InlineData(4, 5, 7.25f)]
    public void Banner_CompletesAfterItsTime_AndANewTitleOpensItsPopupFirst(int startLevel, int levelNow, float seconds)
    {
        using var screen = new ScreenHarness();
        var panel = screen.Start(ScreenBoards.Nine);
        var banner = panel.GameWinUI;
        var score = screen.Game.GetModel<IScoreModel>();
        score.Level = startLevel;
        banner.InitScore(120, startLevel);
        // The level rises after InitScore has been given the starting one, so the banner sees a
        // gain between the two. Going from 4 to 5 brings a new title and adds 5 seconds.
        score.Level = levelNow;
        // Counted rather than flagged, so a second call would be noticed.
        int completions = 0;
        banner.PlayWin(false, () => completions++);

        Assert.True(banner.Node.ActiveSelf);
        screen.Shell.Wait(2.05f);
        bool newTitle = seconds > 3f;
        Assert.Equal(newTitle, screen.Shell.Manager.IsPanelShowing(UIConst.GetScoreTitlePanel));
        // Brings the total to 0.1 seconds before the expected end. The next wait ends 0.05 after
        // it.
        screen.Shell.Wait(seconds - 2.05f - 0.1f);
        Assert.Equal(0, completions);
        screen.Shell.Wait(0.15f);
        Assert.Equal(1, completions);
        Assert.Equal(0f, banner.CanvasGroup.Alpha);
    }

    [Fact]
    public void ScoreStrip_ShowsTheLevelAndTheProgressTowardTheNext()
    {
        using var screen = new ScreenHarness();
        var panel = screen.Start(ScreenBoards.Nine);
        screen.Game.GetModel<IScoreModel>().Level = 2;
        panel.GameWinUI.InitScore(125, 2);
        Assert.Equal("Lv. 2", panel.GameWinUI.TextLevel.Content);
        Assert.Equal("125/500", panel.GameWinUI.TextProgress.Content);
        // 125 / 500 is 0.25, which a float holds exactly, so no tolerance is needed.
        Assert.Equal(0.25f, panel.GameWinUI.Scrollbar.FillAmount);
    }

    [Fact]
    public void Battle_CompletesAtOnce_AndShowsNoBanner()
    {
        using var screen = new ScreenHarness();
        var panel = screen.Start(ScreenBoards.Nine, type: LevelType.Battle);
        int completions = 0;
        panel.GameWinUI.PlayWin(true, () => completions++);
        // Nothing is waited for or stepped, so the callback must run inside PlayWin itself.
        Assert.Equal(1, completions);
        Assert.False(panel.GameWinUI.Node.ActiveSelf);
    }
}
