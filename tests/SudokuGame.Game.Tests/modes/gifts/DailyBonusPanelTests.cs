using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes.Gifts;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Screen;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Gifts;

[Collection(ProcessWideShellState.Name)]
public class DailyBonusPanelTests : IDisposable
{
    private readonly RewardPanelHarness h = new();

    public void Dispose() => h.Dispose();

    [Fact]
    public void Showing_GrantsOneNoteAndOneTicketAtOnce_CountersChangeWhenTheIconsLand_AndItHidesAfterThreePointOneSeconds()
    {
        var events = new List<string>();
        h.Shell.Game.RegisterEvent<RefreshPropEvent>(_ => events.Add("prop"));
        h.Shell.Game.RegisterEvent<BattleTicketsUpdateEvent>(_ => events.Add("tickets"));
        var panel = h.Show<DailyBonusPanel>(UIConst.DailyBonusPanel);

        Assert.Equal((2, 2, 4), h.Stocks);
        Assert.Equal((2, 2, 4), h.Stored);
        Assert.Equal(["prop", "tickets"], events);
        Assert.Equal(("1", "3"), (panel.Text_AutoNotes.Content, panel.Text_Tickets.Content));

        h.Wait(1.8f);
        Assert.False(panel.Tf_Rewards.GetChild(0).ActiveSelf);
        h.Wait(0.1f);
        Assert.True(panel.Tf_Rewards.GetChild(0).ActiveSelf && panel.Tf_Rewards.GetChild(1).ActiveSelf);
        h.Wait(0.65f);
        Assert.Equal(("1", "3"), (panel.Text_AutoNotes.Content, panel.Text_Tickets.Content));
        h.Wait(0.15f);
        Assert.Equal(("2", "4"), (panel.Text_AutoNotes.Content, panel.Text_Tickets.Content));

        h.PressBack();
        h.Wait(0.3f);
        Assert.True(panel.IsShow);
        h.Wait(0.2f);
        Assert.False(panel.IsShow);
        Assert.Equal((2, 2, 4), h.Stocks);
    }

    [Fact]
    public void EachShowing_GrantsAgainAndRunsTheWholeSequence()
    {
        h.Show<DailyBonusPanel>(UIConst.DailyBonusPanel);
        h.Wait(3.2f);
        var panel = h.Show<DailyBonusPanel>(UIConst.DailyBonusPanel);

        Assert.Equal((3, 2, 5), h.Stocks);
        Assert.Equal(("2", "4"), (panel.Text_AutoNotes.Content, panel.Text_Tickets.Content));
        h.Wait(3.2f);
        Assert.Equal((false, "3", "5"), (panel.IsShow, panel.Text_AutoNotes.Content, panel.Text_Tickets.Content));
    }
}
