/*
 * Shows the daily bonus panel and follows its timed sequence. The note and the ticket are granted
 * and stored as soon as the panel shows, while its counters keep the old figures until the flying
 * icons land. Stocks are triples of auto notes, hints and tickets, starting at 1, 2 and 3. The
 * waits add up, so each check depends on those before it.
 */
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes.Gifts;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Screen;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Gifts;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class DailyBonusPanelTests : IDisposable
{
    private readonly RewardPanelHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void Showing_GrantsOneNoteAndOneTicketAtOnce_CountersChangeWhenTheIconsLand_AndItHidesAfterThreePointOneSeconds()
    {
        var events = new List<string>();
        _h.Shell.Game.RegisterEvent<RefreshPropEvent>(_ => events.Add("prop"));
        _h.Shell.Game.RegisterEvent<BattleTicketsUpdateEvent>(_ => events.Add("tickets"));
        var panel = _h.Show<DailyBonusPanel>(UIConst.DailyBonusPanel);

        Assert.Equal((2, 2, 4), _h.Stocks);
        Assert.Equal((2, 2, 4), _h.Stored);
        Assert.Equal(["prop", "tickets"], events);
        Assert.Equal(("1", "3"), (panel.TextAutoNotes.Content, panel.TextTickets.Content));

        // The reward icons appear between 1.8 and 1.9 seconds after showing.
        _h.Wait(1.8f);
        Assert.False(panel.TfRewards.GetChild(0).ActiveSelf);
        _h.Wait(0.1f);
        Assert.True(panel.TfRewards.GetChild(0).ActiveSelf && panel.TfRewards.GetChild(1).ActiveSelf);
        // At 2.55 seconds the icons are still on their way and the counters old; by 2.7 they have
        // landed.
        _h.Wait(0.65f);
        Assert.Equal(("1", "3"), (panel.TextAutoNotes.Content, panel.TextTickets.Content));
        _h.Wait(0.15f);
        Assert.Equal(("2", "4"), (panel.TextAutoNotes.Content, panel.TextTickets.Content));

        // The back key must not cut the sequence short: the panel is still up at 3.0 seconds and
        // gone by 3.2.
        _h.PressBack();
        _h.Wait(0.3f);
        Assert.True(panel.IsShow);
        _h.Wait(0.2f);
        Assert.False(panel.IsShow);
        // Landing and hiding grant nothing further; only the showing did.
        Assert.Equal((2, 2, 4), _h.Stocks);
    }

    [Fact]
    public void EachShowing_GrantsAgainAndRunsTheWholeSequence()
    {
        _h.Show<DailyBonusPanel>(UIConst.DailyBonusPanel);
        // Runs past the end of the first sequence, so the second showing starts on a hidden panel.
        _h.Wait(3.2f);
        var panel = _h.Show<DailyBonusPanel>(UIConst.DailyBonusPanel);

        Assert.Equal((3, 2, 5), _h.Stocks);
        Assert.Equal(("2", "4"), (panel.TextAutoNotes.Content, panel.TextTickets.Content));
        _h.Wait(3.2f);
        Assert.Equal((false, "3", "5"), (panel.IsShow, panel.TextAutoNotes.Content, panel.TextTickets.Content));
    }
}
