/*
 * Checks the computer opponent of a battle: what is drawn for it at the start, how its fills and
 * planned mistakes follow one another, how its pace adapts to the player and how its clock turns
 * passed time into steps. Some tests build a BattleAIPlayer directly with chosen stage factors and
 * call Fill or SetSpeedWithAverage. Others start a battle through the rules, move the fake clock
 * with Pass and let CheckAIFill take the steps that are due. Scripted draws must be queued before
 * the constructor or Start runs, because both consume them at once.
 */
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Tests.Gameplay;

namespace SudokuGame.Game.Tests.Modes;

public class BattleOpponentTests
{
    /// <summary>The weighted draw that gives that many planned mistakes (weights 74, 16, 10, 6).</summary>
    private static int MistakesDraw(int mistakes) => new[] { 0, 74, 90, 100 }[mistakes];

    /// <summary>A started battle whose opponent meets the first win table and steps every 10 s, with the mistake steps given.</summary>
    private static BattleHarness StartedBattle(int emptyCells, params int[] mistakeSteps)
    {
        // The harness goes to the caller, who has to dispose it.
        var h = new BattleHarness();
        h.LoadBattle(emptyCells);
        // In drawing order: the roll, the table index, the number of mistakes and the seconds per
        // step. A roll of 0.0 meets the win tables whatever the streak.
        h.Random.Script(0.0, 0, MistakesDraw(mistakeSteps.Length), 10);
        h.Random.Script([.. mistakeSteps.Cast<object>()]);
        h.Rules.Start();
        return h;
    }

    /// <summary>
    /// The rows sit on the edges of the chance for a win table, which a roll equal to it still
    /// meets: 0.1 at a streak of 7, 0.8 at 0, 1.0 at -3 and -4. At 8 and above and at -5 and below
    /// just a roll of exactly 0.0 passes.
    /// </summary>
    [Theory]
    [InlineData(8, 0.0001, false)]
    [InlineData(8, 0.0, true)]
    [InlineData(12, 0.0001, false)]
    [InlineData(7, 0.1, true)]
    [InlineData(7, 0.11, false)]
    [InlineData(0, 0.8, true)]
    [InlineData(0, 0.81, false)]
    [InlineData(-2, 0.95, true)]
    [InlineData(-3, 1.0, true)]
    [InlineData(-4, 1.0, true)]
    [InlineData(-5, 0.0001, false)]
    [InlineData(-9, 0.0, true)]
    public void Start_MeetsTheWinTablesWhenTheStreaksChanceReachesTheRoll(int streak, double roll, bool winTables)
    {
        using var h = new BattleHarness();
        h.LoadBattle(emptyCells: 50);
        h.Battle.WinningStreak = streak;
        h.Random.Strict = true;
        h.Random.Script(roll, 0, MistakesDraw(0), 20);

        h.Rules.Start();
        // The new pace reveals which table was taken: 50 cells at 10 s over 50 steps is 10 s,
        // times a first factor of 1.2 for the win table or 0.7 for the other.
        h.Rules.UpdateAISpeed(10);

        Assert.Equal(0, h.Random.Left);
        Assert.Equal(winTables ? 12f : 7f, h.Rules.AIPlayer!.Speed, 4);
    }

    [Fact]
    public void Start_DrawsTheRollTableMistakesSpeedAndDistinctMistakeStepsInThatOrder()
    {
        using var h = new BattleHarness();
        h.LoadBattle(emptyCells: 50);
        h.Random.Strict = true;
        // Roll 0.5, table 6, three mistakes, 17 s per step, then the mistake steps 5, 0 and 50.
        // The second 5 repeats a step already taken and is drawn again, so three mistakes use four
        // draws.
        h.Random.Script(0.5, 6, MistakesDraw(3), 17, 5, 5, 0, 50);
        h.Rules.Start();
        Assert.Equal(0, h.Random.Left);
        var opponent = h.Rules.AIPlayer!;
        Assert.Equal((17f, 50, 3, 0, 0, 0f, false), (opponent.Speed, opponent.TotalEmpty, opponent.TargetMistakes, opponent.Filled, opponent.Mistakes,
            opponent.Timer, opponent.IsOver));
        Assert.Equal(h.Now, h.Battle.BattleStartTime);

        // Mistakes count as steps too: 50 cells at 10 s over 53 steps is 9.43 s, times the table's
        // first factor 1.8 gives about 16.98 s.
        h.Rules.UpdateAISpeed(10);
        Assert.Equal(50 * 10f / 53 * 1.8f, opponent.Speed, 4);
    }

    [Fact]
    public void PlannedMistakes_ComeInsteadOfTheirCell_AndAStepOfZeroNeverComes()
    {
        using var h = new BattleHarness();
        var recorder = new EventRecorder(h.Game.Game).Listen<BattleAIFillEvent>().Listen<BattleAIMistakeEvent>();
        // The first draw is the pace, the rest are the mistake steps.
        h.Random.Script(20, 5, 0, 50);
        var opponent = new BattleAIPlayer(h.Game.Game, 50, 3, [1f, 1f, 1f, 1f, 1f], h.Random);

        while (opponent.Filled < 50) opponent.Fill();

        // Step 0 can't come because the first fill already aims at count 1, so two of the three
        // planned mistakes happen.
        Assert.Equal((50, 2), (opponent.Filled, opponent.Mistakes));
        // Mistakes are written as negative numbers to keep both kinds of event in one sequence.
        // The -1 before 5 shows that the mistake takes the turn and the cell is filled on the next
        // one.
        var steps = recorder.Events.Select(e => e is BattleAIMistakeEvent m ? -m.Mistakes : ((BattleAIFillEvent)e).FilledCount).ToList();
        Assert.Equal([1, 2, 3, 4, -1, 5], steps.Take(6));
        Assert.Equal([48, 49, -2, 50], steps.TakeLast(4));
    }

    [Fact]
    public void ABoardTooSmallForThePlan_GetsAsManyMistakeStepsAsItHasCounts()
    {
        using var h = new BattleHarness();
        // One empty cell allows just the counts 0 and 1, so two steps are drawn for three planned
        // mistakes; a third distinct one does not exist.
        h.Random.Script(20, 1, 0);
        h.Random.Strict = true;
        var opponent = new BattleAIPlayer(h.Game.Game, 1, 3, [1f, 1f, 1f, 1f, 1f], h.Random);
        opponent.Fill();
        opponent.Fill();
        Assert.Equal((1, 1), (opponent.Filled, opponent.Mistakes));
    }

    /// <summary>
    /// Each factor covers a fifth of the 50 cells, with the lower edge included: 9 filled is still
    /// factor 1, 10 is factor 2. At 50 no stage is left and the drawn pace of 25 stays.
    /// </summary>
    [Theory]
    [InlineData(0, 10f)]
    [InlineData(9, 10f)]
    [InlineData(10, 20f)]
    [InlineData(19, 20f)]
    [InlineData(20, 30f)]
    [InlineData(40, 50f)]
    [InlineData(49, 50f)]
    [InlineData(50, 25f)]
    public void ThePace_TakesTheFactorOfTheStageTheOpponentsProgressIsIn(int filled, float speed)
    {
        using var h = new BattleHarness();
        h.Random.Script(25);
        var opponent = new BattleAIPlayer(h.Game.Game, 50, 0, [1f, 2f, 3f, 4f, 5f], h.Random) { Filled = filled };
        opponent.SetSpeedWithAverage(10);
        Assert.Equal(speed, opponent.Speed, 4);
    }

    /// <summary>
    /// The pace is empty * average / (empty + mistakes) * factor, then held within 3 to 60. Row
    /// one: 50 * 20 / 52 * 1.2 = 23.0769. Row four would be 190 and is cut to 60; row five, at
    /// 58.9, passes untouched.
    /// </summary>
    [Theory]
    [InlineData(50, 2, 20f, 1.2f, 23.0769f)]
    [InlineData(50, 0, 10f, 0.05f, 3f)]
    [InlineData(50, 0, 10f, 0.2f, 3f)]
    [InlineData(50, 0, 100f, 1.9f, 60f)]
    [InlineData(50, 0, 31f, 1.9f, 58.9f)]
    [InlineData(40, 3, 43f, 0.5f, 20f)]
    public void ThePace_SpreadsThePlayersProjectedTimeOverTheStepsWithinThreeToSixtySeconds(int empty, int mistakes, float average, float factor,
        float speed)
    {
        using var h = new BattleHarness();
        h.Random.Script(25, 1, 2, 3);
        var opponent = new BattleAIPlayer(h.Game.Game, empty, mistakes, [factor, factor, factor, factor, factor], h.Random);
        opponent.SetSpeedWithAverage(average);
        Assert.Equal(speed, opponent.Speed, 3);
    }

    [Fact]
    public void TheClock_TakesAStepOnlyOnceItsTimeIsPast_AtThePaceOfTheMoment()
    {
        // Without a started battle the check must simply do nothing.
        using (var idle = new BattleHarness()) idle.Rules.CheckAIFill();
        using var h = StartedBattle(20);
        var recorder = new EventRecorder(h.Game.Game).Listen<BattleAIFillEvent>();

        h.Pass(TimeSpan.FromSeconds(10));
        h.Rules.CheckAIFill();
        Assert.Empty(recorder.Events);
        // Exactly 10 s was not enough; the step needs more than its time.
        h.Pass(TimeSpan.FromMilliseconds(1));
        h.Rules.CheckAIFill();
        Assert.Single(recorder.Events);

        h.Rules.UpdateAISpeed(25);
        Assert.Equal(30f, h.Rules.AIPlayer!.Speed, 4);
        // The 1 ms left over from the first step is carried on: 0.001 + 29.998 s is still short of
        // 30. The last 2 ms make it 30.001; without the carry they would reach exactly 30 and no
        // step would come.
        h.Pass(TimeSpan.FromSeconds(29.998));
        h.Rules.CheckAIFill();
        Assert.Single(recorder.Events);
        h.Pass(TimeSpan.FromMilliseconds(2));
        h.Rules.CheckAIFill();
        Assert.Equal([1, 2], recorder.Of<BattleAIFillEvent>().Select(e => e.FilledCount));
    }

    [Fact]
    public void TimeInTheBackground_IsCaughtUpInTheFirstFrameAfter()
    {
        using var h = StartedBattle(50);
        var recorder = new EventRecorder(h.Game.Game).Listen<BattleAIFillEvent>();

        h.Pass(TimeSpan.FromMinutes(5));
        h.Rules.CheckAIFill();

        // Of 300 s at 10 s per step, the thirtieth step falls exactly on the end and is not yet
        // past.
        Assert.Equal(Enumerable.Range(1, 29), recorder.Of<BattleAIFillEvent>().Select(e => e.FilledCount));
        Assert.Null(h.Rules.GetBattleResult());
    }

    [Fact]
    public void TheOpponentsThirdMistake_WinsTheBattleInTheFrameItFallsIn_AndStopsItsClock()
    {
        using var h = StartedBattle(50, 1, 2, 3);
        var recorder = new EventRecorder(h.Game.Game).Listen<BattleAIFillEvent>().Listen<BattleAIMistakeEvent>().Listen<BattleGameOverEvent>();

        // Half an hour would pay for far more steps, but the third mistake ends the battle after
        // five, and the second half hour must add nothing.
        h.Pass(TimeSpan.FromMinutes(30));
        h.Rules.CheckAIFill();
        h.Pass(TimeSpan.FromMinutes(30));
        h.Rules.CheckAIFill();

        Assert.Equal(["BattleAIMistakeEvent", "BattleAIFillEvent", "BattleAIMistakeEvent", "BattleAIFillEvent", "BattleAIMistakeEvent",
            "BattleGameOverEvent"], recorder.Names);
        Assert.Equal(new BattleResult(20, BattleOverType.AIFail), h.Rules.GetBattleResult());
        Assert.Equal((1, 0), (h.Battle.Wins, h.Battle.Losses));
    }

    [Fact]
    public void TheOpponentsLastCell_LosesTheBattleForThePlayer()
    {
        using var h = StartedBattle(20);
        var recorder = new EventRecorder(h.Game.Game).Listen<BattleAIFillEvent>().Listen<BattleGameOverEvent>();

        h.Pass(TimeSpan.FromHours(1));
        h.Rules.CheckAIFill();

        Assert.Equal(20, recorder.Of<BattleAIFillEvent>().Count);
        var over = Assert.Single(recorder.Of<BattleGameOverEvent>());
        // The player filled no cell and made no mistake, which costs 15 trophies.
        Assert.Equal((BattleOverType.AIComplete, -15), (over.OverType, over.AddTrophy));
        Assert.True(h.Rules.AIPlayer!.IsOver);
    }
}
