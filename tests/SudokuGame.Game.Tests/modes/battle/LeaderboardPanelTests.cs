using SudokuGame.Game.Modes;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Battle;

[Collection(ProcessWideShellState.Name)]
public sealed class LeaderboardPanelTests : IDisposable
{
    private readonly BattleScreens s = new();

    public LeaderboardPanelTests()
    {
        // 99 simulated players P0 to P98 with 2000, 1990, ... trophies.
        s.Battle.BattleLeaderboardPlayers = [.. Enumerable.Range(0, 99).Select(i => new BattleLeaderboardPlayer
        {
            Name = "P" + i, Trophy = 2000 - 10 * i, Level = 5, Avatar = i % 9 + 1, Region = "FRA",
        })];
        (s.Battle.Name, s.Battle.Avatar, s.Battle.Level) = ("Me", 4, 3);
    }

    public void Dispose() => s.Dispose();

    private LeaderboardPanel Show(int trophies, int ranking)
    {
        (s.Battle.SeasonTrophyCount, s.Battle.Ranking) = (trophies, ranking);
        return s.Show<LeaderboardPanel>(UIConst.LeaderboardPanel);
    }

    private static string[] Top(LeaderboardPanel panel) => [.. panel._topPlayerUIs.Select(t => t._txtId.Content)];

    /// <summary>The list's visible rows top to bottom, as "rank id".</summary>
    private static List<string> Rows(LeaderboardPanel panel)
    {
        var rows = new List<string>();
        for (var i = 0; i < panel.Tf_Cotent.ChildCount; i++)
        {
            var row = panel.Tf_Cotent.GetChild(i);
            if (!row.ActiveSelf) continue;
            var ui = row.GetComponent<BattleLeaderboardPlayerUI>()!;
            rows.Add(ui.Text_Rank.Content + " " + ui.Text_ID.Content);
        }
        return rows;
    }

    private static List<string> Simulated(int firstPlace, int firstPlayer, int count) =>
        [.. Enumerable.Range(0, count).Select(k => (firstPlace + k) + " ID P" + (firstPlayer + k))];

    [Fact]
    public void APlayerTiedWithTheThirdSimulatedPlayer_TakesThirdPlace_AndTheListShowsTheNext27()
    {
        var panel = Show(1980, 3);

        Assert.Equal(["ID P0", "ID P1", "ID Me"], Top(panel));
        Assert.Equal("1980", panel._topPlayerUIs[2]._txtScore.Content);
        Assert.Equal(Simulated(4, 2, 27), Rows(panel));
        Assert.Equal(("3", "ID Me"), (panel.MyPlayerUI.Text_Rank.Content, panel.MyPlayerUI.Text_ID.Content));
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
        Assert.Equal([.. Simulated(4, 3, 7), "11 ID Me", .. Simulated(12, 10, 19)], Rows(panel));
        Assert.Equal("LV 3", panel.MyPlayerUIInList.Text_Level.Content);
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
        Assert.Equal((rank, "10"), (panel.MyPlayerUI.Text_Rank.Content, panel.MyPlayerUI.Text_Trophy.Content));
    }

    [Fact]
    public void Rows_AreMadeOnTheFirstShowing_AndRefilledLater()
    {
        var panel = Show(1900, 11);
        var rows = panel.PlayerUIs.ToList();
        s.Manager.HidePanel(UIConst.LeaderboardPanel);

        Show(10, 1001);

        Assert.Equal(rows, panel.PlayerUIs);
        Assert.Equal(LeaderboardPanel.RowCount + 1, panel.Tf_Cotent.ChildCount);
        Assert.Equal(Simulated(4, 3, 27), Rows(panel));
    }

    [Fact]
    public void AShortBoard_LeavesThePlacesItCannotFillEmpty()
    {
        s.Battle.BattleLeaderboardPlayers.RemoveRange(5, 94);

        var panel = Show(0, 6);

        Assert.Equal(["ID P0", "ID P1", "ID P2"], Top(panel));
        Assert.Equal(["4 ID P3", "5 ID P4", "6 ID Me"], Rows(panel));
    }
}
