/*
 * Checks what the end of a battle does to the trophies, level, counters, streaks and analytics,
 * and which events it raises. Most tests load and start a battle, set the model to chosen values
 * and call Win or Lose directly; two let real fills reach the end through the game rules. The
 * result is then read from the model, from GetBattleResult and from BattleGameOverEvent. A battle
 * takes one outcome, and Start has to be called again before the next one counts.
 */
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Tests.Gameplay;

namespace SudokuGame.Game.Tests.Modes;

public class BattleOutcomeTests
{
    /// <summary>
    /// A normal win pays 20, 15 or 10 trophies for 0, 1 or at least 2 mistakes. Master mode pays
    /// 35, 25 and 15.
    /// </summary>
    [Theory]
    [InlineData(0, false, 20)]
    [InlineData(1, false, 15)]
    [InlineData(2, false, 10)]
    [InlineData(3, false, 10)]
    [InlineData(0, true, 35)]
    [InlineData(1, true, 25)]
    [InlineData(2, true, 15)]
    public void AWin_AddsTrophiesByTheWrongFillsAndTheMode(int mistakes, bool master, int trophies)
    {
        using var h = new BattleHarness();
        h.LoadBattle(master: master);
        h.Rules.Start();
        h.Game.Level.Mistakes = mistakes;
        var recorder = new EventRecorder(h.Game.Game).Listen<BattleGameOverEvent>();

        h.Rules.Win();

        var b = h.Battle;
        // The lifetime and the season count grow by the same amount.
        Assert.Equal((trophies, trophies, 1, 0, 1), (b.TrophyCount, b.SeasonTrophyCount, b.Wins, b.Losses, b.TotalCompletes));
        Assert.Equal(new BattleResult(trophies, BattleOverType.Complete), h.Rules.GetBattleResult());
        var over = Assert.Single(recorder.Of<BattleGameOverEvent>());
        Assert.Equal((BattleOverType.Complete, trophies), (over.OverType, over.AddTrophy));
        Assert.True(h.Rules.AIPlayer!.IsOver);
    }

    /// <summary>
    /// From three mistakes on the loss is a Fail and costs 18, however many cells are filled. Below
    /// that the share of the 20 cells decides: 15 filled (75 %) costs 5, 10 (50 %) costs 10 and
    /// fewer cost 15.
    /// </summary>
    [Theory]
    [InlineData(3, 3, -18, BattleOverType.Fail)]
    [InlineData(4, 0, -18, BattleOverType.Fail)]
    [InlineData(2, 15, -5, BattleOverType.AIComplete)]
    [InlineData(2, 14, -10, BattleOverType.AIComplete)]
    [InlineData(0, 10, -10, BattleOverType.AIComplete)]
    [InlineData(1, 9, -15, BattleOverType.AIComplete)]
    [InlineData(0, 0, -15, BattleOverType.AIComplete)]
    public void ALoss_TakesTrophiesByTheWrongFillsAndTheShareOfCellsFilled(int mistakes, int filled, int trophies, BattleOverType overType)
    {
        using var h = new BattleHarness();
        h.LoadBattle(emptyCells: 20);
        h.Rules.Start();
        // The counts stay below 20, since filling the last cell would win the battle before Lose
        // is called.
        h.FillCorrectly(filled);
        h.Game.Level.Mistakes = mistakes;
        (h.Battle.Level, h.Battle.TrophyCount, h.Battle.SeasonTrophyCount) = (3, 100, 50);
        var recorder = new EventRecorder(h.Game.Game).Listen<BattleGameOverEvent>();

        h.Rules.Lose();

        var b = h.Battle;
        // Starting from 100 trophies, even a loss of 18 leaves a positive count, so the level does
        // not come into play.
        Assert.Equal((100 + trophies, 50 + trophies, 0, 1, 1), (b.TrophyCount, b.SeasonTrophyCount, b.Wins, b.Losses, b.TotalCompletes));
        Assert.Equal(new BattleResult(trophies, overType), h.Rules.GetBattleResult());
        var over = Assert.Single(recorder.Of<BattleGameOverEvent>());
        Assert.Equal((overType, trophies), (over.OverType, over.AddTrophy));
    }

    [Fact]
    public void ALossAtTheBottom_StopsAtZeroTrophiesAndLevelOne()
    {
        using var h = new BattleHarness();
        h.LoadBattle();
        h.Rules.Start();
        (h.Battle.TrophyCount, h.Battle.SeasonTrophyCount) = (10, 10);
        h.Rules.Lose();
        // 10 - 15 would be negative. Level 1 has none below it to borrow from, so both counts stop
        // at zero.
        Assert.Equal((1, 0, 0), (h.Battle.Level, h.Battle.TrophyCount, h.Battle.SeasonTrophyCount));
        Assert.DoesNotContain("level_down", h.EventNames);
    }

    [Fact]
    public void ALossThatLowersTheLevel_LogsTheLevelDownWithTheCountsFromBeforeTheBattle()
    {
        using var h = new BattleHarness();
        h.LoadBattle();
        h.Rules.Start();
        h.Game.Level.Mistakes = 3;
        var b = h.Battle;
        (b.Level, b.TrophyCount, b.SeasonTrophyCount, b.Wins, b.Losses) = (2, 5, 77, 6, 2);

        h.Rules.Lose();

        // 5 - 18 is -13; dropping to level 1 adds that level's 200 trophies, which leaves 187.
        Assert.Equal((1, 187), (b.Level, b.TrophyCount));
        Assert.Equal(["level_down", "complete_battle", "lose_battle"], h.EventNames.SkipWhile(n => n != "level_down"));
        // The level is already the new one, 1, but the season trophies, wins and losses are still
        // 77, 6 and 2: the level change is logged before those counters move. The first parameter,
        // "groupId", is skipped.
        Assert.Equal([1L, 77L, 6L, 2L], h.ParametersOf("level_down").Skip(1).Select(p => p.Value));
    }

    [Fact]
    public void TheOutcomeEvents_CarryTheirTwelveParametersReadAfterTheChanges()
    {
        using var h = new BattleHarness();
        h.LoadBattle(emptyCells: 20, master: true);
        h.Rules.Start();
        h.Game.Player.PlayerType = 2;
        // The fraction shows the rounding: costTime is cut to 95, not rounded to 96.
        h.Game.Level.Timer = 95.9f;
        h.Game.Level.Mistakes = 1;
        (h.Battle.SeasonTrophyCount, h.Battle.Wins, h.Battle.Losses) = (100, 4, 5);

        h.Rules.Win();

        Assert.Equal(["complete_battle", "win_battle"], h.EventNames.TakeLast(2));
        // The values are those after the win: one mistake in master mode adds 25 to the 100 season
        // trophies, giving 125, and the wins go from 4 to 5. The trophy parameter is the season
        // count, as the lifetime count would be just 25.
        object?[] expected = ["Easy", 3L, 2L, 20L, 95L, 1L, 2L, 1L, 125L, 5L, 5L, "master"];
        foreach (var name in new[] { "complete_battle", "win_battle" })
        {
            var parameters = h.ParametersOf(name);
            Assert.Equal(["groupId", "difficulty", "diffLevel", "levelId", "emptyCount", "costTime", "mistakes", "userType", "battleLevel",
                "trophyCount", "battleWins", "battleLosses", "battleMode"], parameters.Select(p => p.Name));
            Assert.Equal(expected, parameters.Skip(1).Select(p => p.Value));
        }
    }

    /// <summary>
    /// A change of outcome restarts the signed streak at 1 or -1 instead of stepping through zero.
    /// The daily streak knows no losses: it drops to 0 and counts up again with the next win.
    /// </summary>
    [Theory]
    [InlineData("WWL", new[] { 1, 2, -1 }, new[] { 1, 2, 0 })]
    [InlineData("LLW", new[] { -1, -2, 1 }, new[] { 0, 0, 1 })]
    [InlineData("WLWWW", new[] { 1, -1, 1, 2, 3 }, new[] { 1, 0, 1, 2, 3 })]
    public void Streaks_CountWinsUpAndLossesDown(string outcomes, int[] streaks, int[] dailyStreaks)
    {
        using var h = new BattleHarness();
        h.LoadBattle();
        for (var i = 0; i < outcomes.Length; i++)
        {
            // Without a new Start the later outcomes would be ignored.
            h.Rules.Start();
            if (outcomes[i] == 'W') h.Rules.Win();
            else h.Rules.Lose();
            Assert.Equal((streaks[i], dailyStreaks[i], i + 1), (h.Battle.WinningStreak, h.Battle.WinningStreakDaily, h.Battle.PlayCountDaily));
        }
    }

    /// <summary>
    /// The milestone depends on the count after the battle: 99 becomes 100 and logs, 98 and 100
    /// miss it. A loss counts as a finished battle too.
    /// </summary>
    [Theory]
    [InlineData(98, true, 0)]
    [InlineData(99, true, 1)]
    [InlineData(99, false, 1)]
    [InlineData(100, true, 0)]
    public void TheHundredthFinishedBattle_LogsItsMilestoneOnce(int finished, bool win, int logged)
    {
        using var h = new BattleHarness();
        h.LoadBattle();
        h.Rules.Start();
        h.Battle.TotalCompletes = finished;
        if (win) h.Rules.Win();
        else h.Rules.Lose();
        Assert.Equal(logged, h.EventNames.Count(n => n == "battle100"));
    }

    /// <summary>
    /// The mixed pairs show that a later call can't overturn the first outcome, the equal pairs
    /// that it can't be counted twice.
    /// </summary>
    [Theory]
    [InlineData("WW")]
    [InlineData("WL")]
    [InlineData("LW")]
    [InlineData("LL")]
    public void ABattle_IsDecidedOnce(string outcomes)
    {
        using var h = new BattleHarness();
        h.LoadBattle();
        h.Rules.Start();
        var recorder = new EventRecorder(h.Game.Game).Listen<BattleGameOverEvent>();
        foreach (var outcome in outcomes)
        {
            if (outcome == 'W') h.Rules.Win();
            else h.Rules.Lose();
        }
        var first = outcomes[0] == 'W';
        Assert.Single(recorder.Events);
        Assert.Equal((first ? 1 : 0, first ? 0 : 1, 1), (h.Battle.Wins, h.Battle.Losses, h.Battle.TotalCompletes));
        Assert.Equal(first ? BattleOverType.Complete : BattleOverType.AIComplete, h.Rules.GetBattleResult()!.OverType);
        Assert.Equal(1, h.EventNames.Count(n => n == "complete_battle"));

        // Start clears the old result and opens the battle for a new decision.
        h.Rules.Start();
        Assert.Null(h.Rules.GetBattleResult());
        h.Rules.Win();
        Assert.Equal(2, recorder.Events.Count);
    }

    [Fact]
    public void TheWinningFill_OfABattleLevelEndsTheBattleInsideTheLevelWin()
    {
        using var h = new BattleHarness();
        h.LoadBattle(emptyCells: 2);
        h.Rules.Start();
        var recorder = new EventRecorder(h.Game.Game).Listen<BattleGameOverEvent>().Listen<GameWinEvent>();
        h.FillCorrectly(2);
        // The battle is settled before GameWinEvent goes out, so a listener to that event can
        // already read the battle result.
        Assert.Equal(["BattleGameOverEvent", "GameWinEvent"], recorder.Names);
        Assert.Equal(new BattleResult(20, BattleOverType.Complete), h.Rules.GetBattleResult());
    }

    [Theory]
    [InlineData(true, 15)]
    [InlineData(false, 20)]
    public void AWrongFill_CostsTrophiesOnlyWhileTheMistakesLimitIsOn(bool limitOn, int trophies)
    {
        using var h = new BattleHarness();
        h.Game.Player.MistakesLimitOn = limitOn;
        h.LoadBattle(emptyCells: 2);
        h.Rules.Start();
        // The remainder plus one gives a digit from 1 to 9 that differs from the answer: 5 becomes
        // 6, 9 becomes 1.
        h.Game.Rules.FillNumber(0, h.Game.Board.GetAnswerAt(0) % 9 + 1);
        // The right digit replaces the wrong one, but a mistake that was counted stays counted,
        // hence 15 instead of 20.
        h.Game.Rules.FillNumber(0, h.Game.Board.GetAnswerAt(0));
        h.Game.Rules.FillNumber(1, h.Game.Board.GetAnswerAt(1));
        Assert.Equal(new BattleResult(trophies, BattleOverType.Complete), h.Rules.GetBattleResult());
    }
}
