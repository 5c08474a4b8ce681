/*
 * Checks the battle ticket stock under direct changes, spending and timed recovery, which pays one
 * ticket per 600 seconds while fewer than three are held. The stock and the due time live side by
 * side in the battle model, and a frame compares that due time with the harness clock. The
 * recovery tests therefore set or spend tickets, place the clock and then run frames by hand
 * before reading both values.
 */
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Tests.Gameplay;

namespace SudokuGame.Game.Tests.Modes;

public class BattleTicketsTests
{
    [Fact]
    public void AddTickets_ChangesTheStockTellsAndSaves()
    {
        using var h = new BattleHarness();
        var recorder = new EventRecorder(h.Game.Game).Listen<BattleTicketsUpdateEvent>();
        // A new stock holds three, so -2 and then +3 gives 4. The maximum of three limits recovery
        // only, not tickets that are added.
        h.Rules.AddTickets(-2);
        h.Rules.AddTickets(3);
        Assert.Equal(4, h.Battle.Tickets);
        Assert.Equal(2, recorder.Events.Count);
        using var again = new BattleHarness(store: h.Game.Store);
        Assert.Equal(4, again.Battle.Tickets);
    }

    /// <summary>
    /// The due time moves by 600 seconds per ticket paid, not to 600 seconds from now, so overdue
    /// time is kept: -1300 becomes -700, -100 and then 500 over three frames. A due time equal to
    /// now pays nothing yet, and a full stock leaves the due time alone.
    /// </summary>
    [Theory]
    [InlineData(3, -60, 1, 3, -60)]
    [InlineData(5, -60, 1, 5, -60)]
    [InlineData(2, 30, 1, 2, 30)]
    [InlineData(2, 0, 1, 2, 0)]
    [InlineData(2, -1, 1, 3, 599)]
    [InlineData(0, -1300, 1, 1, -700)]
    [InlineData(0, -1300, 3, 3, 500)]
    [InlineData(0, -1300, 5, 3, 500)]
    [InlineData(1, -3000, 4, 3, -1800)]
    public void Recovery_PaysOneTicketPerFrameOnceDueUpToThree(int tickets, int dueInSeconds, int frames, int expected, int nextDueInSeconds)
    {
        using var h = new BattleHarness();
        h.Battle.Tickets = tickets;
        h.Battle.TicketRecoveryTime = h.Now.AddSeconds(dueInSeconds);
        for (var i = 0; i < frames; i++) h.Frame();
        Assert.Equal(expected, h.Battle.Tickets);
        Assert.Equal(h.Now.AddSeconds(nextDueInSeconds), h.Battle.TicketRecoveryTime);
    }

    [Fact]
    public void SpendingFromThreeStartsTheWait_SpendingBelowKeepsIt()
    {
        using var h = new BattleHarness();
        SpendAsTheStartCommandDoes(h);
        var due = h.Now.AddSeconds(CommonConst.BattleTicketsCD);
        Assert.Equal((2, due), (h.Battle.Tickets, h.Battle.TicketRecoveryTime));

        h.Pass(TimeSpan.FromSeconds(200));
        SpendAsTheStartCommandDoes(h);
        Assert.Equal((1, due), (h.Battle.Tickets, h.Battle.TicketRecoveryTime));

        h.Pass(TimeSpan.FromSeconds(400));
        h.Frame();
        Assert.Equal(1, h.Battle.Tickets);
        h.Pass(TimeSpan.FromMilliseconds(1));
        h.Frame();
        h.Frame();
        Assert.Equal(2, h.Battle.Tickets);
        h.Pass(TimeSpan.FromSeconds(CommonConst.BattleTicketsCD));
        h.Frame();
        h.Frame();
        Assert.Equal((3, due.AddSeconds(2 * CommonConst.BattleTicketsCD)), (h.Battle.Tickets, h.Battle.TicketRecoveryTime));
    }

    private static void SpendAsTheStartCommandDoes(BattleHarness h)
    {
        // This must run before the spend, because it recognises a full stock by the count that
        // AddTickets is about to lower.
        if (h.Battle.Tickets == BattleModel.MaxTickets) h.Battle.TicketRecoveryTime = h.Now.AddSeconds(CommonConst.BattleTicketsCD);
        h.Rules.AddTickets(-h.Battle.GetTicketsCost);
    }
}
