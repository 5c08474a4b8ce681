using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Tests.Modes.Battle;

[Collection(ProcessWideShellState.Name)]
public sealed class BattleGameInfoTests : IDisposable
{
    // The win tables' first row (stage factor 1.2), no planned mistakes, 20 s a step until the player's first fill.
    private static readonly object[] SteadyOpponent = [0.0, 0, 0, 20];

    private readonly BattleScreens s = new();
    private BattleGameInfo header = null!;

    public void Dispose() => s.Dispose();

    private BattleGameInfo Play(params object[] opponentDraws)
    {
        s.Battle.Avatar = 5;
        s.Battle.Level = 2;
        s.PlayBattle(false, opponentDraws.Length == 0 ? SteadyOpponent : opponentDraws);
        header = (BattleGameInfo)s.Game.ModeHeaders[LevelType.Battle];
        return header;
    }

    private static bool[] Marks(BattleGamePlayer player) =>
        [.. Enumerable.Range(0, player.Tf_Mistakes.ChildCount).Select(i => player.Tf_Mistakes.GetChild(i).Find("On")!.ActiveSelf)];

    private int Empty => s.Level.EmptyCellCount;

    [Fact]
    public void Init_ShowsBothCardsAtTheStart_AndHighlightsThemAtOnceAndEveryFortyFiveSeconds()
    {
        Play();
        var opponent = s.Battle.AIPlayerInfo!;

        Assert.Equal(("LV.2", "0", 0f), (header.Player1.Text_Level.Content, header.Player1.Text_Cells.Content, header.Player1.Scrollbar_Progress.FillAmount));
        Assert.Equal("LV." + opponent.level, header.Player2.Text_Level.Content);
        Assert.Equal(("Sprite/Avatar/Avatar5", "Sprite/Avatar/" + opponent.avatar), (s.Sprite(header.Player1.Image_Avatar), s.Sprite(header.Player2.Image_Avatar)));
        Assert.Equal([false, false, false], Marks(header.Player2));
        Assert.Equal(["light"], header.Player1.Animator_Player.TriggerHistory);

        s.Wait(44.9f);
        Assert.Single(header.Player1.Animator_Player.TriggerHistory);
        s.Wait(0.2f);
        Assert.Equal(["light", "light"], header.Player2.Animator_Player.TriggerHistory);
    }

    [Fact]
    public void CorrectFills_MoveThePlayersBar_AndSetTheOpponentsPaceFromThePlayersAverage()
    {
        Play();
        Assert.Equal(20f, s.Rules.AIPlayer!.Speed);

        s.Pass(TimeSpan.FromSeconds(30));
        s.FillCorrectly(3);

        Assert.Equal(("3", 3f / Empty), (header.Player1.Text_Cells.Content, header.Player1.Scrollbar_Progress.FillAmount));
        Assert.Equal(12f, s.Rules.AIPlayer.Speed, 3);
        s.Shell.Game.SendCommand(new UndoCommand());
        Assert.Equal(("2", 2f / Empty), (header.Player1.Text_Cells.Content, header.Player1.Scrollbar_Progress.FillAmount));
        Assert.Equal(12f, s.Rules.AIPlayer.Speed, 3);
    }

    [Theory]
    [InlineData(true, new[] { true, false, false })]
    [InlineData(false, new[] { false, false, false })]
    public void AWrongFill_LightsAMistakeMarkForEachHeartLost(bool mistakesLimit, bool[] marks)
    {
        s.Player.MistakesLimitOn = mistakesLimit;
        Play();

        s.FillWrong();

        Assert.Equal(marks, Marks(header.Player1));
        Assert.Equal("0", header.Player1.Text_Cells.Content);
    }

    [Fact]
    public void TheOpponentsFillsAndMistakes_ShowOnItsSide()
    {
        Play();

        s.SendEvent(new BattleAIFillEvent(5));
        s.SendEvent(new BattleAIMistakeEvent(2));

        Assert.Equal(("5", 5f / Empty), (header.Player2.Text_Cells.Content, header.Player2.Scrollbar_Progress.FillAmount));
        Assert.Equal([true, true, false], Marks(header.Player2));
        Assert.Equal("0", header.Player1.Text_Cells.Content);
    }

    [Fact]
    public void Time_CountsTheBattlesWallClockInMinutesPastTheHour()
    {
        Play();

        s.Pass(TimeSpan.FromSeconds(61 * 60 + 5));
        s.Frame();

        Assert.Equal("61:05", header.Text_Time.Content);
    }

    [Fact]
    public void TheOpponentsThirdMistake_LightsItsLastMark_AndOpensTheOverPanelInTheSameFrame()
    {
        // Three planned mistakes, at its first, second and third cells, at 10 s a step: six steps decide it.
        Play(0.0, 0, 100, 10, 1, 2, 3);

        s.Pass(TimeSpan.FromSeconds(61));
        s.Frame();

        Assert.Equal([true, true, true], Marks(header.Player2));
        Assert.Equal("2", header.Player2.Text_Cells.Content);
        Assert.True(s.Showing(UIConst.BattleOverPanel));
        Assert.Equal(BattleOverType.AIFail, s.Rules.GetBattleResult()!.OverType);
    }

    [Fact]
    public void TheOpponentCompletingFirst_FillsItsBar_AndOpensTheOverPanel()
    {
        Play(0.0, 0, 0, 10);

        s.Pass(TimeSpan.FromSeconds(Empty * 10 + 1));
        s.Frame();

        Assert.Equal(1f, header.Player2.Scrollbar_Progress.FillAmount);
        Assert.True(s.Showing(UIConst.BattleOverPanel));
        Assert.Equal(BattleOverType.AIComplete, s.Rules.GetBattleResult()!.OverType);
    }

    [Fact]
    public void ThePlayerCompletingTheBoard_LeavesTheResultToTheGameScreensWinSequence()
    {
        Play();

        s.FillCorrectly(Empty);
        Assert.Equal(BattleOverType.Complete, s.Rules.GetBattleResult()!.OverType);
        Assert.False(s.Showing(UIConst.BattleWinPanel));
        s.Wait(3f);

        Assert.True(s.Showing(UIConst.BattleWinPanel));
        Assert.False(s.Showing(UIConst.BattleOverPanel));
    }

    [Fact]
    public void ThePlayersThirdMistake_LightsTheLastMark_AndOpensTheOverPanel()
    {
        s.Player.MistakesLimitOn = true;
        Play();

        for (var i = 0; i < 3; i++) s.FillWrong();
        s.Frame();

        Assert.Equal([true, true, true], Marks(header.Player1));
        Assert.True(s.Showing(UIConst.BattleOverPanel));
        Assert.Equal(BattleOverType.Fail, s.Rules.GetBattleResult()!.OverType);
    }

    [Fact]
    public void FramesWithinOneSecondOfTheClock_AllocateNothingWhileTheOpponentWaits()
    {
        Play();
        var frame = new UpdateEvent(1f / 60f);
        s.SendEvent(frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Short of the next whole second, when the level clock rewrites its text.
        for (var i = 0; i < 50; i++) s.SendEvent(frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Disabled_TheHeaderNoLongerDrivesTheOpponent()
    {
        Play();
        header.Node.SetActive(false);

        s.Pass(TimeSpan.FromSeconds(Empty * 20 + 1));
        s.Frame();

        Assert.Equal(0, s.Rules.AIPlayer!.Filled);
        Assert.Null(s.Rules.GetBattleResult());
    }
}
