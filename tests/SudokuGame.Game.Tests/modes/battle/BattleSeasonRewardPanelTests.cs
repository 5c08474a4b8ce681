using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Battle;

[Collection(ProcessWideShellState.Name)]
public sealed class BattleSeasonRewardPanelTests : IDisposable
{
    private readonly BattleScreens s = new();

    public void Dispose() => s.Dispose();

    [Fact]
    public void Show_GreetsTheSeasonWithTheLevelThatCarriesOver_AndGrantsNothing()
    {
        (s.Battle.Level, s.Battle.TrophyCount, s.Battle.Tickets, s.Battle.TicketRecoveryTime) = (7, 100, 1, s.Now.AddMinutes(5));

        var panel = s.Show<BattleSeasonRewardPanel>(UIConst.BattleSeasonRewardPanel);

        Assert.Equal(("LV.7", 0.2f), (panel.Text_Level.Content, panel.Scrollbar_Level.FillAmount));
        Assert.Contains("level 7", panel.Text_Desc.Content);
        Assert.Equal("Sprite/BadgeLevel/BadgeLevel_007", s.Sprite(panel.Image_Icon));
        s.Click(panel, "Card/Button_Yes");
        Assert.False(panel.IsShow);
        Assert.Equal((7, 100, 1), (s.Battle.Level, s.Battle.TrophyCount, s.Battle.Tickets));
    }
}
