using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Battle;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class BattleSeasonRewardPanelTests : IDisposable
{
    private readonly BattleScreens _s = new();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void Show_GreetsTheSeasonWithTheLevelThatCarriesOver_AndGrantsNothing()
    {
        (_s.Battle.Level, _s.Battle.TrophyCount, _s.Battle.Tickets, _s.Battle.TicketRecoveryTime) = (7, 100, 1, _s.Now.AddMinutes(5));

        var panel = _s.Show<BattleSeasonRewardPanel>(UIConst.BattleSeasonRewardPanel);

        Assert.Equal(("LV.7", 0.2f), (panel.TextLevel.Content, panel.ScrollbarLevel.FillAmount));
        Assert.Contains("level 7", panel.TextDesc.Content);
        Assert.Equal("Sprite/BadgeLevel/BadgeLevel_007", _s.Sprite(panel.ImageIcon));
        _s.Click(panel, "Card/Button_Yes");
        Assert.False(panel.IsShow);
        Assert.Equal((7, 100, 1), (_s.Battle.Level, _s.Battle.TrophyCount, _s.Battle.Tickets));
    }
}
