using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Records;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Tests.Shell;

[Collection(ProcessWideShellState.Name)]
public class LeaderboardScreensTests : IDisposable
{
    private readonly ScriptedGameServices services = new();
    private readonly ShellHarness h;

    public LeaderboardScreensTests() => h = new ShellHarness(gameServices: services);

    public void Dispose() => h.Dispose();

    private LeaderboardsChoosePanel Chooser() => (LeaderboardsChoosePanel)h.Manager.ShowPanel(UIConst.LeaderboardsChoosePanel);

    private ScoreLeaderboardPanel Board(int count, int ownPlace, string board = LeaderboardConst.ScoreLeaderboardID)
    {
        var rows = Enumerable.Range(1, count)
            .Select(place => new LeaderboardPlayerData { UserId = place == ownPlace ? "me" : "p" + place, UserName = "Player " + place, Ranking = place, Score = 1000 - place })
            .ToArray();
        var own = new LeaderboardPlayerData { UserId = "me", UserName = "Me", Ranking = ownPlace, Score = 95 };
        return (ScoreLeaderboardPanel)h.Manager.ShowPanel(UIConst.ScoreLeaderboardPanel, new ScoreLeaderboardPanelData(own, rows, board));
    }

    private static List<string> ShownList(ScoreLeaderboardPanel panel)
    {
        var holder = panel.m_TransLeaderboard;
        return [.. Enumerable.Range(0, holder.ChildCount).Select(holder.GetChild).Where(n => n.ActiveSelf)
            .Select(n => n.GetComponent<ScoreLeaderboardPlayerUI>()!.m_TextName.Content)];
    }

    private string Toast() => ((WarnPanel)h.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)!).Text_Warn.Content;

    [Theory]
    [InlineData(LeaderboardLoadScoresFailReason.Undefined, LeaderboardConst.ScoreLeaderboardID, "Network error, please try again later.")]
    [InlineData(LeaderboardLoadScoresFailReason.Unauthenticated, LeaderboardConst.HardTimeLeaderboardID, "Network error, please try again later.")]
    [InlineData(LeaderboardLoadScoresFailReason.UnreachedMinScore, LeaderboardConst.ScoreLeaderboardID, "Earn 500 points to unlock the leaderboard.")]
    [InlineData(LeaderboardLoadScoresFailReason.UnreachedMinScore, LeaderboardConst.EasyTimeLeaderboardID, "Play game to unlock the leaderboard.")]
    [InlineData((LeaderboardLoadScoresFailReason)7, LeaderboardConst.EasyTimeLeaderboardID, "")]
    public void AFailedLoad_TakesTheMaskAway_AndWarnsByItsReason(LeaderboardLoadScoresFailReason reason, string board, string text)
    {
        Chooser();
        services.Silent = true;
        h.Host.Click(h.Manager.GetPanel<LeaderboardsChoosePanel>(UIConst.LeaderboardsChoosePanel)!.Node.Find(board == LeaderboardConst.ScoreLeaderboardID ? "Screen/Score" : board == LeaderboardConst.HardTimeLeaderboardID ? "Screen/Hard" : "Screen/Easy")!);
        Assert.True(h.Manager.IsPanelShowing(UIConst.AdsMaskPanel));
        h.Game.SendEvent(new LeaderboardLoadScoresFailEvent(board, reason));
        Assert.False(h.Manager.IsPanelShowing(UIConst.AdsMaskPanel));
        Assert.Equal(text, Toast());
    }

    [Fact]
    public void ASignedOutPlayer_SeesTheNetworkErrorAtOnce_AndSignInStarts()
    {
        services.SignedIn = false;
        Chooser().ClickEasyLeaderboard();
        Assert.Equal((1, false), (services.SignIns, h.Manager.IsPanelShowing(UIConst.AdsMaskPanel)));
        Assert.Equal("Network error, please try again later.", Toast());
    }

    [Fact]
    public void ALoadedBoard_OpensOverTheChooser_WithTheMaskTakenAway()
    {
        services.Answer = new LeaderboardScores(new LeaderboardScore("me", 2, 300), [new("p1", 1, 500), new("me", 2, 300)]);
        var chooser = Chooser();
        chooser.ClickScoreLeaderboard();
        var board = h.Manager.GetPanel<ScoreLeaderboardPanel>(UIConst.ScoreLeaderboardPanel)!;
        Assert.Equal((true, true, false), (board.IsShow, chooser.IsShow, h.Manager.IsPanelShowing(UIConst.AdsMaskPanel)));
        Assert.Equal(("Me", "2", "300", "Total Score"), (board.m_TextName.Content, board.m_TextRanking.Content, board.m_TextScore.Content, board.m_TextTitle.Content));
        Assert.Equal(("Name of p1", "Name of me"), (board._topPlayers[0]._txtId.Content, board._topPlayers[1]._txtId.Content));
    }

    [Fact]
    public void AnAnswerThatNeverComes_TakesTheMaskAwayAfterTenSeconds_AndALateAnswerIsIgnored()
    {
        services.Silent = true;
        Chooser().ClickMediumLeaderboard();
        h.Wait(9.9f);
        Assert.True(h.Manager.IsPanelShowing(UIConst.AdsMaskPanel));
        h.Wait(0.2f);
        Assert.False(h.Manager.IsPanelShowing(UIConst.AdsMaskPanel));
        Assert.Equal("Network error, please try again later.", Toast());
        h.Game.SendEvent(new LeaderboardLoadScoresSuccessEvent(new LeaderboardPlayerData(), [], LeaderboardConst.MediumTimeLeaderboardID));
        Assert.False(h.Manager.IsPanelShowing(UIConst.ScoreLeaderboardPanel));
    }

    [Fact]
    public void AnswersCount_OnlyWhileTheChooserShows()
    {
        var chooser = Chooser();
        services.Silent = true;
        chooser.ClickHardLeaderboard();
        chooser.ClickBack();
        h.Game.SendEvent(new LeaderboardLoadScoresSuccessEvent(new LeaderboardPlayerData(), [], LeaderboardConst.HardTimeLeaderboardID));
        Assert.False(h.Manager.IsPanelShowing(UIConst.ScoreLeaderboardPanel));
    }

    [Theory]
    [InlineData(30, 29, 27)]
    [InlineData(10, 40, 7)]
    [InlineData(3, 40, 0)]
    [InlineData(35, 40, 27)]
    public void TheBoard_FillsThePodium_AndOneRowPerPlaceFromTheFourthToTheThirtieth(int count, int ownPlace, int rows)
    {
        var panel = Board(count, ownPlace);
        Assert.Equal(Enumerable.Range(4, rows).Select(p => "Player " + p), ShownList(panel));
        Assert.Equal(["Player 1", "Player 2", "Player 3"], panel._topPlayers.Select(t => t._txtId.Content));
        Assert.Equal(27, panel.m_LBPlayerUIS.Length);
        Assert.Equal(ownPlace is >= 4 and <= 30, panel._myLBPlayer.Node.ActiveSelf);
    }

    [Fact]
    public void TheOwnPlaceInTheList_ShowsAsTheDistinctRowInItsPlace_AndItsOrdinaryRowStaysHidden()
    {
        var panel = Board(20, 12);
        Assert.Equal(["Player 11", "Player 12", "Player 13"], ShownList(panel).Skip(7).Take(3));
        Assert.True(panel._myLBPlayer.Node.ActiveSelf);
        Assert.Equal("Player 12", panel._myLBPlayer.m_TextName.Content);
        Assert.False(panel.m_LBPlayerUIS[12 - 4].Node.ActiveSelf);
    }

    [Fact]
    public void TheOwnPlaceOnThePodium_ShowsThere_AndTheDistinctRowStaysHidden()
    {
        var panel = Board(20, 2);
        Assert.Equal("Player 2", panel._topPlayers[1]._txtId.Content);
        Assert.False(panel._myLBPlayer.Node.ActiveSelf);
        Assert.Equal(panel.GetAvatar("me"), panel._topPlayers[1]._imgAvatar.Sprite);
    }

    [Fact]
    public void ATimeBoard_ShowsSecondsAsMinutesAndSeconds_InTheHeaderAndTheRows()
    {
        var panel = Board(5, 40, LeaderboardConst.EasyTimeLeaderboardID);
        Assert.Equal(("01:35", "Easy · Best Time"), (panel.m_TextScore.Content, panel.m_TextTitle.Content));
        Assert.Equal("16:36", panel.m_LBPlayerUIS[0].m_TextCount.Content);
        Assert.Equal(panel.m_SpritesIcon[1], panel.m_ImageIcon.Sprite);
    }

    [Fact]
    public void AShortBoard_LeavesThePodiumPlacesBeyondItEmpty_EvenAfterAFullerBoard()
    {
        var panel = Board(5, 40);
        Board(1, 1);
        Assert.Equal(["Player 1", "—", "—"], panel._topPlayers.Select(t => t._txtId.Content));
        Assert.False(panel._topPlayers[2]._imgAvatar.Node.ActiveSelf);
    }

    [Fact]
    public void ShownAgainWithoutData_ShowsTheLastBoard_AndWithDataOfAnotherKind_ShowsNone()
    {
        var panel = Board(5, 2);
        h.Manager.ShowPanel(UIConst.ScoreLeaderboardPanel);
        Assert.NotNull(panel.m_Data);
        h.Manager.ShowPanel(UIConst.ScoreLeaderboardPanel, new WarnPanelParam("x"));
        Assert.Null(panel.m_Data);
    }

    [Theory]
    [InlineData("local-player", 1)]
    [InlineData("a", 6)]
    [InlineData("", 18)]
    [InlineData("me", 7)]
    [InlineData("player-42", 4)]
    public void Avatar_IsPickedByAStableHashOfTheUserId(string userId, int index) => Assert.Equal(index, ScoreLeaderboardPanel.AvatarIndex(userId, 19));
}
