/*
 * Plays the game screen through its flow: starting or resuming a level, making mistakes, using
 * props, going to the background, leaving, winning and the tutorial. Each test builds a
 * ScreenHarness, sets player and level state before the level starts, then acts through taps,
 * clicks, events or commands and checks which panels show and whether the level is paused. Time
 * moves only when a test waits or steps, so the checks sit just before and just after a moment
 * when something is due. The win tests start from boards with one empty cell, so a single right
 * key ends the game.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class GamePanelFlowTests
{
    [Fact]
    public void ResumedGame_StartsAtOnce_WithTheTopLeftCellSelected()
    {
        using var screen = new ScreenHarness();
        // Set beforehand so that the later check proves the start itself cleared the pause.
        screen.Level.Paused = true;
        screen.Start(ScreenBoards.Nine);
        Assert.False(screen.Level.Paused);
        Assert.Equal(0, screen.Board.CellSelected!.Index);
        Assert.True(screen.Cell(CellViewTests.GivenIndex(screen)).TxtNumber.Node.ActiveSelf);
        Assert.Contains(EventConst.play_level, screen.Shell.EventNames);
        Assert.Contains(EventConst.play_game, screen.Shell.EventNames);
    }

    /// <summary>
    /// The level stays paused while the rows appear, so play cannot begin on a half-shown board.
    /// </summary>
    [Fact]
    public void NewGame_RevealsTheRowsOneAfterAnother_AndStartsPlayAfterTheLastRowsDelay()
    {
        using var screen = new ScreenHarness();
        screen.Level.Paused = true;
        screen.Start(ScreenBoards.Nine, newGame: true);
        int given = CellViewTests.GivenIndex(screen);
        Assert.True(screen.Level.Paused);
        Assert.False(screen.Cell(given).TxtNumber.Node.ActiveSelf);
        // Nine rows at 0.05 seconds each put the start at 0.45. The first check falls at 0.40,
        // still paused, and the second at 0.50, when play has begun.
        screen.Shell.Wait(9 * 0.05f - 0.05f);
        Assert.True(screen.Level.Paused);
        screen.Shell.Wait(0.1f);
        Assert.False(screen.Level.Paused);
        // The colours are compared only after the tweens end, since a cell still animating may be
        // between two colours.
        screen.Host.StepUntilTweensDone();
        for (var i = 0; i < 81; i++)
        {
            Assert.True(screen.Cell(i).TxtNumber.Node.ActiveSelf);
            Assert.Equal(screen.Cell(i).GetCellColor(screen.Board.GetCell(i).Status), screen.Cell(i).ImgBg.Color);
        }
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, "play_level2")]
    [InlineData(10, "play_level10")]
    [InlineData(11, null)]
    public void NumberedPlayEvent_IsLoggedFromTheSecondToTheTenthStart(int starts, string? numbered)
    {
        using var screen = new ScreenHarness();
        // One less than the start under test, because Start itself adds one: with 1 stored, this
        // is the second start and logs play_level2.
        screen.Player.EnterGameCount = starts - 1;
        screen.Start(ScreenBoards.Nine);
        // The plain play_level event shares the prefix and is filtered out, leaving only the
        // numbered ones.
        var logged = screen.Shell.EventNames.Where(n => n.StartsWith("play_level", StringComparison.Ordinal) && n != EventConst.play_level);
        Assert.Equal(numbered == null ? [] : [numbered], logged);
    }

    /// <summary>
    /// The first two rows fix the threshold at three plays today. A battle or a time race makes no
    /// offer even at five.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Normal, 3, true)]
    [InlineData(LevelType.Normal, 2, false)]
    [InlineData(LevelType.Battle, 5, false)]
    [InlineData(LevelType.TimeRace, 5, false)]
    public void OutOfHints_OffersMoreOncePerDay_AndTheLevelStartsWhenTheOfferCloses(LevelType type, int playsToday, bool offered)
    {
        using var screen = new ScreenHarness();
        screen.Player.HintsNumber = 0;
        screen.Player.ShowGetMoreProp = true;
        screen.Player.PlayCountToday = playsToday;
        screen.Level.Paused = true;
        if (type == LevelType.TimeRace) screen.Level.TimeRaceData = new Game.Gameplay.Models.TimeRaceData { Goal = 160 };
        screen.Start(ScreenBoards.Nine, type: type);
        Assert.Equal(offered, screen.Shell.Manager.IsPanelShowing(UIConst.GetMorePropPanel));
        Assert.Equal(offered, screen.Level.Paused);
        // ShowGetMoreProp is true while the offer is still available. Making the offer uses it up,
        // and a start without one leaves it set.
        Assert.Equal(!offered, screen.Player.ShowGetMoreProp);
        if (!offered) return;
        // While the offer is open the level waits, and closing it is what starts play.
        screen.Shell.Manager.HidePanel(UIConst.GetMorePropPanel);
        Assert.False(screen.Level.Paused);
    }

    /// <summary>
    /// The farthest distance counts rows plus columns. From cell 0 to the opposite corner that is 8
    /// + 8 = 16, and from the centre, cell 40, to a corner it is 4 + 4 = 8.
    /// </summary>
    [Theory]
    [InlineData(0, 16)]
    [InlineData(40, 8)]
    public void Win_BannerThenACellWaveFromTheSelectedCell_ThenTheResultPanel(int lastCell, int farthest)
    {
        using var screen = new ScreenHarness();
        screen.Shell.Template(UIConst.WinPanel, ProbePanel.Template());
        screen.Start(Boards.SolvedBut(lastCell));
        screen.TapCell(lastCell);
        screen.TapKey(screen.Board.GetAnswerAt(lastCell));
        var panel = screen.Panel;
        Assert.True(panel.GameWinUI.Node.ActiveSelf);
        Assert.True(panel.Win.SkipMask.Node.ActiveSelf);

        // The banner lasts 2.25 seconds, and the check comes 0.05 after it.
        screen.Shell.Wait(2.25f + 0.05f);
        Assert.False(panel.GameWinUI.Node.ActiveSelf);
        // Each step of distance delays a cell by 0.065 seconds and the last cell takes 0.5 more:
        // 16 steps give 1.54 seconds, 8 give 1.02.
        float wave = farthest * 0.065f + 0.5f;
        // Since 0.05 of the wave has already run, this stops 0.05 seconds before its end. The next
        // wait goes 0.1 past it.
        screen.Shell.Wait(wave - 0.1f);
        Assert.False(screen.Shell.Manager.IsPanelShowing(UIConst.WinPanel));
        screen.Shell.Wait(0.15f);
        Assert.True(screen.Shell.Manager.IsPanelShowing(UIConst.WinPanel));
        Assert.False(panel.Win.SkipMask.Node.ActiveSelf);
        Assert.True(screen.Shell.Manager.IsPanelShowing(UIConst.GamePanel));
    }

    /// <summary>
    /// Half a second falls within the 2.25-second banner, and 2.4 falls after it, early in the
    /// wave.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.4f)]
    public void Skip_DuringTheBannerOrTheWave_LeadsToOneResultPanel(float after)
    {
        using var screen = new ScreenHarness();
        screen.Shell.Template(UIConst.WinPanel, ProbePanel.Template());
        screen.Start(Boards.SolvedBut(40));
        screen.TapCell(40);
        screen.TapKey(screen.Board.GetAnswerAt(40));
        screen.Shell.Wait(after);
        screen.Host.Click(screen.Panel.Win.SkipMask.Node);
        // An unskipped win from the centre takes 2.25 + 1.02 = 3.27 seconds. Waiting 4 more lets
        // any leftover of the skipped sequence run out, so a second opening of the result panel
        // would be counted.
        screen.Shell.Wait(4f);
        Assert.Equal(1, screen.Shell.Manager.GetPanel<ProbePanel>(UIConst.WinPanel)!.Shows);
    }

    [Theory]
    [InlineData(LevelType.Tour, UIConst.ActivityTourWinPanel)]
    [InlineData(LevelType.DailyChallenge, UIConst.WinPanel)]
    public void Win_OfAKind_OpensItsResultPanel(LevelType type, string result)
    {
        using var screen = new ScreenHarness();
        screen.Start(Boards.SolvedBut(40), type: type);
        // The daily challenge's start tip covers the board until it has closed.
        screen.Shell.Manager.HidePanel(UIConst.GameStartTipsPanel);
        screen.Shell.Wait(0.5f);
        screen.TapCell(40);
        screen.TapKey(screen.Board.GetAnswerAt(40));
        screen.Shell.Wait(4f);
        Assert.True(screen.Shell.Manager.IsPanelShowing(result));
    }

    [Theory]
    [InlineData(LevelType.Normal, UIConst.LobbyPanel)]
    [InlineData(LevelType.DailyChallenge, UIConst.DailyChallengePanel)]
    [InlineData(LevelType.Jigsaw, UIConst.ActivityJigsawPanel)]
    [InlineData(LevelType.Tour, UIConst.ActivityTourPanel)]
    [InlineData(LevelType.Battle, UIConst.ExitBattlePanel)]
    public void BackKey_LeavesForTheScreenOfTheLevelsKind_ButABattleAsksFirst(LevelType type, string next)
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Nine, type: type);
        screen.Shell.Manager.HidePanel(UIConst.GameStartTipsPanel);
        screen.Host.PressBack();
        screen.Host.Step();
        Assert.True(screen.Shell.Manager.IsPanelShowing(next));
        // A battle stays on screen and keeps running behind the question. The other kinds hide the
        // game panel and pause the level.
        bool leaves = type != LevelType.Battle;
        Assert.Equal(!leaves, screen.Shell.Manager.IsPanelShowing(UIConst.GamePanel));
        Assert.Equal(leaves, screen.Level.Paused);
    }

    [Theory]
    [InlineData(LevelType.Normal, false, true)]
    [InlineData(LevelType.Normal, true, false)]
    [InlineData(LevelType.Battle, false, false)]
    [InlineData(LevelType.TimeRace, false, false)]
    public void GoingToTheBackground_CoversAndPausesTheBoard_UnlessAnAdvertOrAModeKeepsItRunning(LevelType type, bool forAnAdvert, bool covered)
    {
        using var screen = new ScreenHarness();
        if (type == LevelType.TimeRace) screen.Level.TimeRaceData = new Game.Gameplay.Models.TimeRaceData { Goal = 160 };
        var panel = screen.Start(ScreenBoards.Nine, type: type);
        // The advert flag is cleared before and after the pause, so only the row that sets it is
        // affected by it.
        screen.Shell.Ads.ResetShowAdPausedGame();
        if (forAnAdvert) screen.Shell.Ads.SetShowAdPausedGame();
        screen.Game.GetSystem<IUpdateSystem>().OnApplicationPause(true);
        screen.Shell.Ads.ResetShowAdPausedGame();
        Assert.Equal(covered, panel.PauseCover.Node.ActiveSelf);
        Assert.Equal(covered, screen.Level.Paused);
        if (!covered) return;
        // Coming back does not resume play by itself. The cover stays until the player taps it,
        // and that tap ends the pause.
        screen.Game.GetSystem<IUpdateSystem>().OnApplicationPause(false);
        Assert.True(screen.Level.Paused);
        screen.Host.Click(panel.PauseCover.Node);
        Assert.False(panel.PauseCover.Node.ActiveSelf);
        Assert.False(screen.Level.Paused);
    }

    [Theory]
    [InlineData(LevelType.Normal, UIConst.FailPanel)]
    [InlineData(LevelType.TimeRace, UIConst.TimeRaceFailPanel)]
    [InlineData(LevelType.Battle, null)]
    public void ThirdMistake_OpensTheFailPanelOfTheLevelsKind(LevelType type, string? failPanel)
    {
        using var screen = new ScreenHarness();
        if (type == LevelType.TimeRace) screen.Level.TimeRaceData = new Game.Gameplay.Models.TimeRaceData { Goal = 600 };
        screen.Start(ScreenBoards.Nine, type: type);
        int cell = screen.EmptyFrom();
        screen.TapCell(cell);
        for (var i = 0; i < 3; i++)
        {
            screen.TapKey(screen.WrongFor(cell));
            // Emptying the cell lets the same cell take another wrong number. It does not take
            // back the mistake, so three rounds reach the limit.
            screen.Game.SendCommand(new ClearCellCommand(cell));
        }
        // Both panels are checked in every row, so opening the wrong one fails too. In a battle
        // the expected name is null, which matches neither.
        foreach (var name in new[] { UIConst.FailPanel, UIConst.TimeRaceFailPanel })
            Assert.Equal(name == failPanel, screen.Shell.Manager.IsPanelShowing(name));
    }

    [Fact]
    public void UsedProps_PlayTheirButtonsAnimation_AndTheHintFlashesItsIcon()
    {
        using var screen = new ScreenHarness();
        screen.Player.HintsNumber = 2;
        var panel = screen.Start(ScreenBoards.Nine);
        int cell = screen.EmptyFrom();
        screen.TapCell(cell);
        screen.Host.Click(panel.PropBar.BtnUndo.Node);
        screen.Host.Click(panel.PropBar.BtnNotes.Node);
        screen.Host.Click(panel.PropBar.BtnHint.Node);
        // The clicks on undo, notes and hint play the animations at indexes 0, 2 and 4. Index 1
        // belongs to a control that was not clicked and must stay still.
        Assert.Equal(["play"], panel.PropBar.PropAnimations[0].TriggerHistory);
        Assert.Equal(["play"], panel.PropBar.PropAnimations[2].TriggerHistory);
        Assert.Equal(["play"], panel.PropBar.PropAnimations[4].TriggerHistory);
        Assert.Empty(panel.PropBar.PropAnimations[1].TriggerHistory);
        // The hint writes the answer into the selected cell even though the notes mode was
        // switched on just before.
        Assert.Equal(screen.Board.GetAnswerAt(cell), screen.Grid.GetCellValue(cell));
        Assert.True(panel.PropBar.BtnNotes.Node.Find("NoteAnimation")!.ActiveSelf);
        Assert.False(panel.PropBar.BtnNotes.Node.Find("Off")!.ActiveSelf);

        // The icon has the accent colour a third of a second after the click and is back to its
        // usual colour by about 0.73 seconds.
        screen.Shell.Wait(1f / 3f);
        Assert.Equal(ThemePalette.Of(4).Accent, panel.PropBar.BtnHint.TargetGraphic!.Color);
        screen.Shell.Wait(0.4f);
        Assert.Equal(ThemePalette.Of(4).TextSecondary, panel.PropBar.BtnHint.TargetGraphic!.Color);
        Assert.Equal("1", panel.PropBar.BtnHint.Node.Find("Number/Text")!.GetComponent<Platform.Ui.Text>()!.Content);
    }

    [Fact]
    public void BigNumberTip_ShowsOnceForThePlayer_ForFourSeconds()
    {
        using var screen = new ScreenHarness();
        var panel = screen.Start(ScreenBoards.Nine);
        Assert.True(panel.BigNumberTips.Node.ActiveSelf);
        // HasBigNumberTips means the tip is still to be shown, so showing it sets the flag to
        // false.
        Assert.False(screen.Player.HasBigNumberTips);
        screen.Shell.Wait(4.05f);
        Assert.False(panel.BigNumberTips.Node.ActiveSelf);
        screen.Start(ScreenBoards.Nine);
        Assert.False(panel.BigNumberTips.Node.ActiveSelf);
    }

    [Fact]
    public void TutorialWin_LeadsToItsOwnResult_AndWithholdsTheBigNumberTipFromTheNextStartOnly()
    {
        using var screen = new ScreenHarness();
        screen.Shell.Template(UIConst.GuideWinPanel, ProbePanel.Template());
        screen.Shell.Template(UIConst.WinPanel, ProbePanel.Template());
        Win(screen, isGuide: true);
        Assert.Equal((true, false), (screen.Shell.Manager.IsPanelShowing(UIConst.GuideWinPanel), screen.Shell.Manager.IsPanelShowing(UIConst.WinPanel)));

        // Set by hand so that the tip is due. Its absence on the next start then comes from the
        // tutorial win and not from a spent flag.
        screen.Player.HasBigNumberTips = true;
        var panel = screen.Start(ScreenBoards.Nine);
        // A withheld tip is not used up: the flag stays true, and a later start can still show it.
        Assert.Equal((false, true), (panel.BigNumberTips.Node.ActiveSelf, screen.Player.HasBigNumberTips));
        Win(screen, isGuide: false);
        Assert.True(screen.Shell.Manager.IsPanelShowing(UIConst.WinPanel));
        screen.Start(ScreenBoards.Nine);
        Assert.True(panel.BigNumberTips.Node.ActiveSelf);
    }

    /// <summary>
    /// Starts a board whose only empty cell is the centre, fills it with the right number and waits
    /// past the banner and the wave, which take 3.27 seconds together.
    /// </summary>
    private static void Win(ScreenHarness screen, bool isGuide)
    {
        screen.Start(Boards.SolvedBut(40), isGuide: isGuide);
        screen.TapCell(40);
        screen.TapKey(screen.Board.GetAnswerAt(40));
        screen.Shell.Wait(4f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tutorial_HidesTheControls_AndItsEndBringsThemBackAndSelectsTheCentre(bool timerOn)
    {
        using var screen = new ScreenHarness();
        screen.Player.TimerOn = timerOn;
        // Loads and shows the level without Start, so the test itself sends the events that begin
        // and end the tutorial.
        screen.Load(Boards.Tutorial, isGuide: true);
        screen.Shell.Manager.ShowPanel(UIConst.GamePanel);
        var panel = screen.Panel;
        screen.Game.SendEvent(new StartGuideEvent());
        Assert.False(screen.Level.Paused);
        Assert.False(panel.PropBar.Node.ActiveSelf);
        Assert.False(panel.BtnBack.Node.ActiveSelf);
        Assert.False(panel.LevelLine.TextGuideStep.Node.ActiveSelf);

        screen.Game.SendEvent(new EndGuideEvent());
        Assert.True(panel.PropBar.Node.ActiveSelf);
        Assert.True(panel.LevelLine.TextGuideStep.Node.ActiveSelf);
        // The hearts stay hidden after the tutorial ends because a guide level shows the guide
        // step instead. The timer and pause button return only if the timer setting is on.
        Assert.False(panel.LevelLine.TextHearts.Node.ActiveSelf);
        Assert.Equal(timerOn, panel.LevelLine.GoTime.ActiveSelf);
        Assert.Equal(timerOn, panel.LevelLine.BtnPause.Node.ActiveSelf);
        // Row 4, column 4 counted from zero: 4 x 9 + 4 = 40.
        Assert.Equal(40, screen.Board.CellSelected!.Index);
    }
}
