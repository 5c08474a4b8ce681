/*
 * Checks the leaderboard chooser and the board it opens, in a headless scene with a scripted
 * game-services client. Tests of loading go through the chooser: a click asks the client for
 * scores under a mask, which an answer, a failure event or a timeout takes away. Tests of layout
 * skip the client and hand a made-up board straight to the score panel through Board. The client
 * answers inside the click unless Silent is set, so Silent has to be set before the click when the
 * mask must stay up.
 */
using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Records;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Tests.Shell;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class LeaderboardScreensTests : IDisposable
{
    private readonly ScriptedGameServices _services = new();
    private readonly ShellHarness _h;

    public LeaderboardScreensTests() => _h = new ShellHarness(gameServices: _services);

    public void Dispose() => _h.Dispose();

    private LeaderboardsChoosePanel Chooser() => (LeaderboardsChoosePanel)_h.Manager.ShowPanel(UIConst.LeaderboardsChoosePanel);

    /// <summary>
    /// Shows a board of count rows, bypassing the chooser and the client. The row at ownPlace
    /// carries the user id me; an ownPlace beyond count, such as 40 of 10, leaves the player out of
    /// the rows but still in the header data.
    /// </summary>
    private ScoreLeaderboardPanel Board(int count, int ownPlace, string board = LeaderboardConst.ScoreLeaderboardID)
    {
        var rows = Enumerable.Range(1, count)
            .Select(place => new LeaderboardPlayerData { UserId = place == ownPlace ? "me" : "p" + place, UserName = "Player " + place, Ranking = place, Score = 1000 - place })
            .ToArray();
        // The own entry is separate from the rows and has a score of its own: with ownPlace 2 the
        // row holds 998 and this entry 95, so a check on the score tells which of the two was
        // shown.
        var own = new LeaderboardPlayerData { UserId = "me", UserName = "Me", Ranking = ownPlace, Score = 95 };
        return (ScoreLeaderboardPanel)_h.Manager.ShowPanel(UIConst.ScoreLeaderboardPanel, new ScoreLeaderboardPanelData(own, rows, board));
    }

    /// <summary>
    /// Names of the visible rows in child order. The player's distinct row counts too when it is
    /// active, as it sits among the same children.
    /// </summary>
    private static List<string> ShownList(ScoreLeaderboardPanel panel)
    {
        var holder = panel.TransLeaderboard;
        return [.. Enumerable.Range(0, holder.ChildCount).Select(holder.GetChild).Where(n => n.ActiveSelf)
            .Select(n => n.GetComponent<ScoreLeaderboardPlayerUI>()!.TextName.Content)];
    }

    private string Toast() => ((WarnPanel)_h.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)!).TextWarn.Content;

    /// <summary>
    /// The same reason gives different text by board: too low a score asks for 500 points on the
    /// score board but for a played game on a time board. The reason cast from 7 gives empty text,
    /// and the mask must still go.
    /// </summary>
    [Theory]
    [InlineData(LeaderboardLoadScoresFailReason.Undefined, LeaderboardConst.ScoreLeaderboardID, "Network error, please try again later.")]
    [InlineData(LeaderboardLoadScoresFailReason.Unauthenticated, LeaderboardConst.HardTimeLeaderboardID, "Network error, please try again later.")]
    [InlineData(LeaderboardLoadScoresFailReason.UnreachedMinScore, LeaderboardConst.ScoreLeaderboardID, "Earn 500 points to unlock the leaderboard.")]
    [InlineData(LeaderboardLoadScoresFailReason.UnreachedMinScore, LeaderboardConst.EasyTimeLeaderboardID, "Play game to unlock the leaderboard.")]
    [InlineData((LeaderboardLoadScoresFailReason)7, LeaderboardConst.EasyTimeLeaderboardID, "")]
    public void AFailedLoad_TakesTheMaskAway_AndWarnsByItsReason(LeaderboardLoadScoresFailReason reason, string board, string text)
    {
        Chooser();
        _services.Silent = true;
        _h.Host.Click(_h.Manager.GetPanel<LeaderboardsChoosePanel>(UIConst.LeaderboardsChoosePanel)!.Node.Find(board == LeaderboardConst.ScoreLeaderboardID ? "Screen/Score" : board == LeaderboardConst.HardTimeLeaderboardID ? "Screen/Hard" : "Screen/Easy")!);
        Assert.True(_h.Manager.IsPanelShowing(UIConst.AdsMaskPanel));
        _h.Game.SendEvent(new LeaderboardLoadScoresFailEvent(board, reason));
        Assert.False(_h.Manager.IsPanelShowing(UIConst.AdsMaskPanel));
        Assert.Equal(text, Toast());
    }

    [Fact]
    public void ASignedOutPlayer_SeesTheNetworkErrorAtOnce_AndSignInStarts()
    {
        _services.SignedIn = false;
        Chooser().ClickEasyLeaderboard();
        Assert.Equal((1, false), (_services.SignIns, _h.Manager.IsPanelShowing(UIConst.AdsMaskPanel)));
        Assert.Equal("Network error, please try again later.", Toast());
    }

    [Fact]
    public void ALoadedBoard_OpensOverTheChooser_WithTheMaskTakenAway()
    {
        // Answered within the click, so no frame has to be stepped before the checks. The header
        // name Me is the client's UserName, while podium names come through LoadUserNames, hence
        // Name of me for the same player.
        _services.Answer = new LeaderboardScores(new LeaderboardScore("me", 2, 300), [new("p1", 1, 500), new("me", 2, 300)]);
        var chooser = Chooser();
        chooser.ClickScoreLeaderboard();
        var board = _h.Manager.GetPanel<ScoreLeaderboardPanel>(UIConst.ScoreLeaderboardPanel)!;
        Assert.Equal((true, true, false), (board.IsShow, chooser.IsShow, _h.Manager.IsPanelShowing(UIConst.AdsMaskPanel)));
        Assert.Equal(("Me", "2", "300", "Total Score"), (board.TextName.Content, board.TextRanking.Content, board.TextScore.Content, board.TextTitle.Content));
        Assert.Equal(("Name of p1", "Name of me"), (board.TopPlayers[0].TxtId.Content, board.TopPlayers[1].TxtId.Content));
    }

    [Fact]
    public void AnAnswerThatNeverComes_TakesTheMaskAwayAfterTenSeconds_AndALateAnswerIsIgnored()
    {
        _services.Silent = true;
        Chooser().ClickMediumLeaderboard();
        _h.Wait(9.9f);
        Assert.True(_h.Manager.IsPanelShowing(UIConst.AdsMaskPanel));
        _h.Wait(0.2f);
        Assert.False(_h.Manager.IsPanelShowing(UIConst.AdsMaskPanel));
        Assert.Equal("Network error, please try again later.", Toast());
        // The request has timed out, so even a success for the same board must not open the panel.
        _h.Game.SendEvent(new LeaderboardLoadScoresSuccessEvent(new LeaderboardPlayerData(), [], LeaderboardConst.MediumTimeLeaderboardID));
        Assert.False(_h.Manager.IsPanelShowing(UIConst.ScoreLeaderboardPanel));
    }

    [Fact]
    public void AnswersCount_OnlyWhileTheChooserShows()
    {
        var chooser = Chooser();
        _services.Silent = true;
        chooser.ClickHardLeaderboard();
        // Closing the chooser while the request is still open is the point here: the answer for
        // the board just asked for must then be dropped.
        chooser.ClickBack();
        _h.Game.SendEvent(new LeaderboardLoadScoresSuccessEvent(new LeaderboardPlayerData(), [], LeaderboardConst.HardTimeLeaderboardID));
        Assert.False(_h.Manager.IsPanelShowing(UIConst.ScoreLeaderboardPanel));
    }

    /// <summary>
    /// The list holds places 4 to 30, so rows is the smaller of count and 30, less 3: 10 players
    /// give 7, 3 give 0 and 35 give 27.
    /// </summary>
    [Theory]
    [InlineData(30, 29, 27)]
    [InlineData(10, 40, 7)]
    [InlineData(3, 40, 0)]
    [InlineData(35, 40, 27)]
    public void TheBoard_FillsThePodium_AndOneRowPerPlaceFromTheFourthToTheThirtieth(int count, int ownPlace, int rows)
    {
        var panel = Board(count, ownPlace);
        Assert.Equal(Enumerable.Range(4, rows).Select(p => "Player " + p), ShownList(panel));
        Assert.Equal(["Player 1", "Player 2", "Player 3"], panel.TopPlayers.Select(t => t.TxtId.Content));
        Assert.Equal(27, panel.LBPlayerUIS.Length);
        Assert.Equal(ownPlace is >= 4 and <= 30, panel.MyLBPlayer.Node.ActiveSelf);
    }

    [Fact]
    public void TheOwnPlaceInTheList_ShowsAsTheDistinctRowInItsPlace_AndItsOrdinaryRowStaysHidden()
    {
        var panel = Board(20, 12);
        // The list starts at place 4, so skipping 7 names begins at place 11.
        Assert.Equal(["Player 11", "Player 12", "Player 13"], ShownList(panel).Skip(7).Take(3));
        Assert.True(panel.MyLBPlayer.Node.ActiveSelf);
        Assert.Equal("Player 12", panel.MyLBPlayer.TextName.Content);
        Assert.False(panel.LBPlayerUIS[12 - 4].Node.ActiveSelf);
    }

    [Fact]
    public void TheOwnPlaceOnThePodium_ShowsThere_AndTheDistinctRowStaysHidden()
    {
        var panel = Board(20, 2);
        Assert.Equal("Player 2", panel.TopPlayers[1].TxtId.Content);
        Assert.False(panel.MyLBPlayer.Node.ActiveSelf);
        Assert.Equal(panel.GetAvatar("me"), panel.TopPlayers[1].ImgAvatar.Sprite);
    }

    [Fact]
    public void ATimeBoard_ShowsSecondsAsMinutesAndSeconds_InTheHeaderAndTheRows()
    {
        // The own 95 seconds read 01:35, and the first list row, place 4 with 996 seconds, reads
        // 16:36.
        var panel = Board(5, 40, LeaderboardConst.EasyTimeLeaderboardID);
        Assert.Equal(("01:35", "Easy · Best Time"), (panel.TextScore.Content, panel.TextTitle.Content));
        Assert.Equal("16:36", panel.LBPlayerUIS[0].TextCount.Content);
        Assert.Equal(panel.SpritesIcon[1], panel.ImageIcon.Sprite);
    }

    [Fact]
    public void AShortBoard_ShowsOnlyThePodiumPlacesItHasPlayersFor_EvenAfterAFullerBoard()
    {
        var panel = Board(5, 40);
        // The same panel is filled a second time, so podium places 2 and 3 left over from five
        // players have to be hidden again.
        Board(1, 1);
        Assert.Equal([true, false, false], panel.TopPlayers.Select(t => t.Node.ActiveSelf));
        Assert.Equal("Player 1", panel.TopPlayers[0].TxtId.Content);
    }

    [Fact]
    public void APodiumScore_StandsWithItsIconInTheMiddleOfItsPlace()
    {
        var panel = Board(3, 40);
        _h.Wait(0.1f);

        foreach (var place in panel.TopPlayers)
        {
            var (icon, score) = (place.ImageIcon.Node.Rect, place.TxtScore.Node.Rect);
            float left = icon.AnchoredPosition.X - icon.Size.X / 2f, right = score.AnchoredPosition.X + score.Size.X / 2f;
            // Equal margins mean that left is the width less right, so the two add up to the
            // width: 30 and 70 in a place 100 wide. The last argument allows a difference of one
            // unit.
            Assert.Equal(icon.Node.Parent!.Rect.Size.X, left + right, 1f);
        }
    }

    [Fact]
    public void ShownAgainWithoutData_ShowsTheLastBoard_AndWithDataOfAnotherKind_ShowsNone()
    {
        var panel = Board(5, 2);
        _h.Manager.ShowPanel(UIConst.ScoreLeaderboardPanel);
        Assert.NotNull(panel.Data);
        _h.Manager.ShowPanel(UIConst.ScoreLeaderboardPanel, new WarnPanelParam("x"));
        Assert.Null(panel.Data);
    }

    /// <summary>
    /// Fixed expected numbers catch a change of the hash, which would give players other pictures.
    /// string.GetHashCode would not do, since .NET seeds it anew in each process. Indexes run from
    /// 0 to 18 for 19 avatars.
    /// </summary>
    [Theory]
    [InlineData("local-player", 1)]
    [InlineData("a", 6)]
    [InlineData("", 18)]
    [InlineData("me", 7)]
    [InlineData("player-42", 4)]
    public void Avatar_IsPickedByAStableHashOfTheUserId(string userId, int index) => Assert.Equal(index, ScoreLeaderboardPanel.AvatarIndex(userId, 19));
}
