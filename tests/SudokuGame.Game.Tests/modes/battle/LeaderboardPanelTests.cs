/*
 * Checks how the leaderboard places the player among simulated players across three views: the
 * three top places, the list for places 4 to 30, and the player's own row. The constructor fills a
 * board of 99 simulated players in falling trophy order, and Show then sets the player's trophies
 * and ranking before opening the panel. Top and Rows read back what is on screen, and Simulated
 * builds the expected text.
 */
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Battle;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class LeaderboardPanelTests : IDisposable
{
    private readonly BattleScreens _s = new();

    public LeaderboardPanelTests()
    {
        // 99 simulated players P0 to P98 with 2000, 1990, ... trophies.
        _s.Battle.BattleLeaderboardPlayers = [.. Enumerable.Range(0, 99).Select(i => new BattleLeaderboardPlayer
        {
            Name = "P" + i, Trophy = 2000 - 10 * i, Level = 5, Avatar = i % 9 + 1, Region = "FRA",
        })];
        (_s.Battle.Name, _s.Battle.Avatar, _s.Battle.Level) = ("Me", 4, 3);
    }

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// The ranking is given, not worked out from the trophies, so a test that depends on the order
    /// must pass a matching pair: 1900 trophies tie with P10, ten players stand ahead, so the place
    /// is 11.
    /// </summary>
    private LeaderboardPanel Show(int trophies, int ranking)
    {
        (_s.Battle.SeasonTrophyCount, _s.Battle.Ranking) = (trophies, ranking);
        return _s.Show<LeaderboardPanel>(UIConst.LeaderboardPanel);
    }

    private static string[] Top(LeaderboardPanel panel) => [.. panel.TopPlayerUIs.Select(t => t.TxtId.Content)];

    /// <summary>The list's visible rows top to bottom, as "rank id".</summary>
    private static List<string> Rows(LeaderboardPanel panel)
    {
        var rows = new List<string>();
        for (var i = 0; i < panel.TfCotent.ChildCount; i++)
        {
            var row = panel.TfCotent.GetChild(i);
            if (!row.ActiveSelf) continue;
            var ui = row.GetComponent<BattleLeaderboardPlayerUI>()!;
            rows.Add(ui.TextRank.Content + " " + ui.TextID.Content);
        }
        return rows;
    }

    /// <summary>
    /// Place and player number rise together from their starts: Simulated(4, 2, 27) runs from "4 ID
    /// P2" to "30 ID P28".
    /// </summary>
    private static List<string> Simulated(int firstPlace, int firstPlayer, int count) =>
        [.. Enumerable.Range(0, count).Select(k => (firstPlace + k) + " ID P" + (firstPlayer + k))];

    /// <summary>
    /// 1980 is P2's count; on a tie the player goes first, which pushes P2 down to place 4.
    /// </summary>
    [Fact]
    public void APlayerTiedWithTheThirdSimulatedPlayer_TakesThirdPlace_AndTheListShowsTheNext27()
    {
        var panel = Show(1980, 3);

        Assert.Equal(["ID P0", "ID P1", "ID Me"], Top(panel));
        Assert.Equal("1980", panel.TopPlayerUIs[2].TxtScore.Content);
        Assert.Equal(Simulated(4, 2, 27), Rows(panel));
        Assert.Equal(("3", "ID Me"), (panel.MyPlayerUI.TextRank.Content, panel.MyPlayerUI.TextID.Content));
    }

    [Fact]
    public void APlayerWithTheMostTrophies_IsFirst_AndAllRowsAreSimulatedPlayers()
    {
        var panel = Show(2500, 1);

        Assert.Equal(["ID Me", "ID P0", "ID P1"], Top(panel));
        Assert.Equal(Simulated(4, 2, 27), Rows(panel));
    }

    [Fact]
    public void APlayerWithinTheTop30_StandsInTheListAtTheirPlace()
    {
        var panel = Show(1900, 11);

        Assert.Equal(["ID P0", "ID P1", "ID P2"], Top(panel));
        // Seven rows for places 4 to 10, the player at 11 and nineteen more for 12 to 30 make 27
        // again, so the player's row takes the place of one simulated player.
        Assert.Equal([.. Simulated(4, 3, 7), "11 ID Me", .. Simulated(12, 10, 19)], Rows(panel));
        Assert.Equal("LV 3", panel.MyPlayerUIInList.TextLevel.Content);
    }

    [Theory]
    [InlineData(1001, "1k+")]
    [InlineData(101, "100+")]
    [InlineData(31, "30+")]
    public void APlayerOutsideTheTop30_SeesThirtySimulatedPlayers_AndTheirOwnRowBelow(int ranking, string rank)
    {
        var panel = Show(10, ranking);

        Assert.Equal(["ID P0", "ID P1", "ID P2"], Top(panel));
        Assert.Equal(Simulated(4, 3, 27), Rows(panel));
        Assert.Equal((rank, "10"), (panel.MyPlayerUI.TextRank.Content, panel.MyPlayerUI.TextTrophy.Content));
    }

    [Fact]
    public void Rows_AreMadeOnTheFirstShowing_AndRefilledLater()
    {
        var panel = Show(1900, 11);
        var rows = panel.PlayerUIs.ToList();
        _s.Manager.HidePanel(UIConst.LeaderboardPanel);

        Show(10, 1001);

        Assert.Equal(rows, panel.PlayerUIs);
        Assert.Equal(LeaderboardPanel.RowCount + 1, panel.TfCotent.ChildCount);
        Assert.Equal(Simulated(4, 3, 27), Rows(panel));
    }

    /// <summary>
    /// With five simulated players and the player, only places 4 to 6 of the list are filled, and
    /// the remaining rows stay hidden.
    /// </summary>
    [Fact]
    public void AShortBoard_LeavesThePlacesItCannotFillEmpty()
    {
        _s.Battle.BattleLeaderboardPlayers.RemoveRange(5, 94);

        var panel = Show(0, 6);

        Assert.Equal(["ID P0", "ID P1", "ID P2"], Top(panel));
        Assert.Equal(["4 ID P3", "5 ID P4", "6 ID Me"], Rows(panel));
    }
}
