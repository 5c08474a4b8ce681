/*
 * Tests the battle header on the game screen, which shows both sides' progress, mistakes and time,
 * and also drives the computer opponent frame by frame. Play starts a battle with scripted
 * opponent draws and keeps the header; the tests then fill cells, send events or move the clock
 * and run a frame. They compare the cards with the rules' state and check which end panel opens.
 * Opponent progress thus depends on both the clock and an active header.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Battle;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class BattleGameInfoTests : IDisposable
{
    // The win tables' first row (stage factor 1.2), no planned mistakes, 20 s a step until the player's first fill.
    private static readonly object[] SteadyOpponent = [0.0, 0, 0, 20];

    private readonly BattleScreens _s = new();
    /// <summary>
    /// Set by Play, so a test must call Play before it touches the header.
    /// </summary>
    private BattleGameInfo _header = null!;

    public void Dispose() => _s.Dispose();

    private BattleGameInfo Play(params object[] opponentDraws)
    {
        // Avatar and level are set before the battle starts because the player's card is filled
        // from them at its start.
        _s.Battle.Avatar = 5;
        _s.Battle.Level = 2;
        _s.PlayBattle(false, opponentDraws.Length == 0 ? SteadyOpponent : opponentDraws);
        _header = (BattleGameInfo)_s.Game.LevelLine.ModeHeaders[LevelType.Battle];
        return _header;
    }

    /// <summary>
    /// One flag per mistake mark, in child order; a mark counts as lit when its "On" node is
    /// active.
    /// </summary>
    private static bool[] Marks(BattleGamePlayer player) =>
        [.. Enumerable.Range(0, player.TfMistakes.ChildCount).Select(i => player.TfMistakes.GetChild(i).Find("On")!.ActiveSelf)];

    /// <summary>
    /// The full length of a progress bar, and also the number of correct steps the opponent needs
    /// to complete the board.
    /// </summary>
    private int Empty => _s.Level.EmptyCellCount;

    [Fact]
    public void Init_ShowsBothCardsAtTheStart_AndHighlightsThemAtOnceAndEveryFortyFiveSeconds()
    {
        Play();
        var opponent = _s.Battle.AIPlayerInfo!;

        Assert.Equal(("LV.2", "0", 0f), (_header.Player1.TextLevel.Content, _header.Player1.TextCells.Content, _header.Player1.ScrollbarProgress.FillAmount));
        Assert.Equal("LV." + opponent.level, _header.Player2.TextLevel.Content);
        Assert.Equal(("Sprite/Avatar/Avatar5", "Sprite/Avatar/" + opponent.avatar), (_s.Sprite(_header.Player1.ImageAvatar), _s.Sprite(_header.Player2.ImageAvatar)));
        Assert.Equal([false, false, false], Marks(_header.Player2));
        Assert.Equal(["light"], _header.Player1.AnimatorPlayer.TriggerHistory);

        // 44.9 seconds stay just short of the repeat and 45.1 pass it. One card is read before and
        // the other after, which covers both with few steps.
        _s.Wait(44.9f);
        Assert.Single(_header.Player1.AnimatorPlayer.TriggerHistory);
        _s.Wait(0.2f);
        Assert.Equal(["light", "light"], _header.Player2.AnimatorPlayer.TriggerHistory);
    }

    [Fact]
    public void CorrectFills_MoveThePlayersBar_AndSetTheOpponentsPaceFromThePlayersAverage()
    {
        Play();
        Assert.Equal(20f, _s.Rules.AIPlayer!.Speed);

        // Three fills in 30 seconds average 10 seconds each, and the stage factor 1.2 makes the
        // opponent's step 12 seconds.
        _s.Pass(TimeSpan.FromSeconds(30));
        _s.FillCorrectly(3);

        Assert.Equal(("3", 3f / Empty), (_header.Player1.TextCells.Content, _header.Player1.ScrollbarProgress.FillAmount));
        Assert.Equal(12f, _s.Rules.AIPlayer.Speed, 3);
        // Undo takes the cell off the bar but must not set the pace again: 30 seconds over two
        // fills would give 18, not 12.
        _s.Shell.Game.SendCommand(new UndoCommand());
        Assert.Equal(("2", 2f / Empty), (_header.Player1.TextCells.Content, _header.Player1.ScrollbarProgress.FillAmount));
        Assert.Equal(12f, _s.Rules.AIPlayer.Speed, 3);
    }

    [Theory]
    [InlineData(true, new[] { true, false, false })]
    [InlineData(false, new[] { false, false, false })]
    public void AWrongFill_LightsAMistakeMarkForEachHeartLost(bool mistakesLimit, bool[] marks)
    {
        // Marks follow lost hearts, not wrong fills as such, so with the limit off a wrong fill
        // lights none. In neither case does it count as a filled cell.
        _s.Player.MistakesLimitOn = mistakesLimit;
        Play();

        _s.FillWrong();

        Assert.Equal(marks, Marks(_header.Player1));
        Assert.Equal("0", _header.Player1.TextCells.Content);
    }

    [Fact]
    public void TheOpponentsFillsAndMistakes_ShowOnItsSide()
    {
        Play();

        // The events carry totals, not increments: 5 sets the count to five cells and 2 lights two
        // marks at once.
        _s.SendEvent(new BattleAIFillEvent(5));
        _s.SendEvent(new BattleAIMistakeEvent(2));

        Assert.Equal(("5", 5f / Empty), (_header.Player2.TextCells.Content, _header.Player2.ScrollbarProgress.FillAmount));
        Assert.Equal([true, true, false], Marks(_header.Player2));
        Assert.Equal("0", _header.Player1.TextCells.Content);
    }

    [Fact]
    public void Time_CountsTheBattlesWallClockInMinutesPastTheHour()
    {
        Play();

        // 3665 seconds must read 61:05, since minutes run on past 60 instead of turning into
        // hours.
        _s.Pass(TimeSpan.FromSeconds(61 * 60 + 5));
        _s.Frame();

        Assert.Equal("61:05", _header.TextTime.Content);
    }

    [Fact]
    public void TheOpponentsThirdMistake_LightsItsLastMark_AndOpensTheOverPanelInTheSameFrame()
    {
        // Three planned mistakes, at its first, second and third cells, at 10 s a step: six steps decide it.
        Play(0.0, 0, 100, 10, 1, 2, 3);

        _s.Pass(TimeSpan.FromSeconds(61));
        _s.Frame();

        Assert.Equal([true, true, true], Marks(_header.Player2));
        // The third mistake falls on the third cell, which is still empty when the battle ends, so
        // only two cells count.
        Assert.Equal("2", _header.Player2.TextCells.Content);
        Assert.True(_s.Showing(UIConst.BattleOverPanel));
        Assert.Equal(BattleOverType.AIFail, _s.Rules.GetBattleResult()!.OverType);
    }

    [Fact]
    public void TheOpponentCompletingFirst_FillsItsBar_AndOpensTheOverPanel()
    {
        Play(0.0, 0, 0, 10);

        // One second more than all the steps need at 10 seconds each, so a single frame has to
        // catch up with the whole run.
        _s.Pass(TimeSpan.FromSeconds(Empty * 10 + 1));
        _s.Frame();

        Assert.Equal(1f, _header.Player2.ScrollbarProgress.FillAmount);
        Assert.True(_s.Showing(UIConst.BattleOverPanel));
        Assert.Equal(BattleOverType.AIComplete, _s.Rules.GetBattleResult()!.OverType);
    }

    [Fact]
    public void ThePlayerCompletingTheBoard_LeavesTheResultToTheGameScreensWinSequence()
    {
        Play();

        _s.FillCorrectly(Empty);
        // The result is fixed with the last fill, but the win panel may come only after the game
        // screen's own sequence, hence the wait. The header must not open the over panel for a
        // win.
        Assert.Equal(BattleOverType.Complete, _s.Rules.GetBattleResult()!.OverType);
        Assert.False(_s.Showing(UIConst.BattleWinPanel));
        _s.Wait(3f);

        Assert.True(_s.Showing(UIConst.BattleWinPanel));
        Assert.False(_s.Showing(UIConst.BattleOverPanel));
    }

    [Fact]
    public void ThePlayersThirdMistake_LightsTheLastMark_AndOpensTheOverPanel()
    {
        // The limit has to be on before the battle starts; without it wrong fills cost no hearts
        // and could not end the battle.
        _s.Player.MistakesLimitOn = true;
        Play();

        for (var i = 0; i < 3; i++) _s.FillWrong();
        _s.Frame();

        Assert.Equal([true, true, true], Marks(_header.Player1));
        Assert.True(_s.Showing(UIConst.BattleOverPanel));
        Assert.Equal(BattleOverType.Fail, _s.Rules.GetBattleResult()!.OverType);
    }

    [Fact]
    public void FramesWithinOneSecondOfTheClock_AllocateNothingWhileTheOpponentWaits()
    {
        Play();
        var frame = new UpdateEvent(1f / 60f);
        // This first frame is sent outside the measurement, so one-time allocations do not count.
        // With the 50 that follow, 51/60 of a second passes, short of the next clock text.
        _s.SendEvent(frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Short of the next whole second, when the level clock rewrites its text.
        for (var i = 0; i < 50; i++) _s.SendEvent(frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Disabled_TheHeaderNoLongerDrivesTheOpponent()
    {
        Play();
        // The header is what advances the opponent, so once it is inactive no step is taken, even
        // though enough time passes at 20 seconds a step to fill the whole board.
        _header.Node.SetActive(false);

        _s.Pass(TimeSpan.FromSeconds(Empty * 20 + 1));
        _s.Frame();

        Assert.Equal(0, _s.Rules.AIPlayer!.Filled);
        Assert.Null(_s.Rules.GetBattleResult());
    }
}
