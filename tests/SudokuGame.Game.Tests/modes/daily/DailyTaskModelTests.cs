/*
 * Tests the daily quiz model without any scene, covering the streak, question draws, crown
 * scoring, retries and saving. The nested Quiz architecture wires a DailyTaskModel to a save
 * store, a fake clock and a random source, and a test then moves the clock or scripts the draws.
 * CheckRefresh brings the model up to the clock's day and Answer judges a day's record. Restarts
 * are simulated by saving, then building a second Quiz over the same store with a later or earlier
 * date.
 */
using Microsoft.Extensions.Time.Testing;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Modes.Daily;

public class DailyTaskModelTests
{
    /// <summary>
    /// No festival row matches 10 March, so the days tested from here draw regular questions.
    /// </summary>
    private static readonly DateTime Day0 = new(2026, 3, 10);

    /// <summary>
    /// Regular rows leave the date empty; the festival row passes a month-day value such as
    /// "12-25", which holds in any year.
    /// </summary>
    private static DailyTaskQuestion Question(int id, string answer = "B", string date = "") =>
        new() { ID = id, Question = "Q" + id, Option1 = "a", Option2 = "b", Option3 = "c", Answer = answer, Date = date };

    /// <summary>The quiz model alone over a save store, a clock and dice, with three regular questions and a festival one on 25 December.</summary>
    private sealed class Quiz : ArchitectureBase
    {
        private readonly ISaveStore _store;

        /// <summary>
        /// The default Random has a fixed seed, so which question is drawn is repeatable from run
        /// to run.
        /// </summary>
        public Quiz(DateTime today, ISaveStore? store = null, Random? random = null, IEnumerable<DailyTaskQuestion>? regular = null)
        {
            this._store = store ?? new MemorySaveStore();
            Clock = new FakeTimeProvider(new DateTimeOffset(today.AddHours(8), TimeSpan.Zero));
            var questions = TableDailyTaskQuestions.FromRows(regular ?? [Question(1), Question(2, "A"), Question(3, "C")], [Question(50, "C", "12-25")]);
            Model = new DailyTaskModel(new GameEnvironment { Clock = Clock, Random = random ?? new Random(3), Log = new RecordingLog() }, questions);
            // Comes last because Init registers both _store and Model, which must already be set.
            Initialize();
        }

        public FakeTimeProvider Clock { get; }

        public DailyTaskModel Model { get; }

        public ISaveStore Store => _store;

        /// <summary>
        /// Moves by whole days, so the clock stays at 08:00 and the date changes by exactly the
        /// number given.
        /// </summary>
        public void NextDays(int days) => Clock.Advance(TimeSpan.FromDays(days));

        protected override void Init()
        {
            RegisterUtility<IStorageUtility>(new StorageUtility(_store));
            RegisterModel(Model);
        }
    }

    [Fact]
    public void TheFirstCheck_StartsAStreakToday()
    {
        var quiz = new Quiz(Day0);
        var model = quiz.Model;
        // Before the first check there is no real start date: the count is consistent with days
        // since DateTime.MinValue, about 739,684 for this date. CheckRefresh then brings it to 0.
        Assert.True(model.CurrentDay > 700_000);

        model.CheckRefresh();

        Assert.Equal((Day0, 0, 1, 0), (model.StartDate, model.CurrentDay, model.DayDatas.Count, model.GetDailyStreak()));
        Assert.True(model.HasRedDot());
        Assert.False(model.DayDatas[0].HasSigned);
        Assert.Contains(model.DayDatas[0].QuestionId, new[] { 1, 2, 3 });
    }

    /// <summary>
    /// In order: answered yesterday, so kept; yesterday unanswered, so restarted; day 1 skipped, so
    /// restarted; clock set back a day, so restarted; same day again, so kept with no second
    /// record.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(false, 1, false)]
    [InlineData(true, 2, false)]
    [InlineData(true, -1, false)]
    [InlineData(true, 0, true)]
    public void TheStreak_IsKeptOnlyAfterAnAnswerEveryEarlierDay(bool answered, int daysLater, bool kept)
    {
        var store = new MemorySaveStore();
        var first = new Quiz(Day0, store).Model;
        first.CheckRefresh();
        // "A" may be right or wrong for the question drawn. Only having answered matters to the
        // streak.
        if (answered) first.Answer(first.DayDatas[0], "A");
        first.Save();

        var model = new Quiz(Day0.AddDays(daysLater), store).Model;
        model.CheckRefresh();

        var today = Day0.AddDays(daysLater);
        Assert.Equal(kept ? Day0 : today, model.StartDate);
        Assert.Equal(kept ? Math.Max(daysLater, 0) : 0, model.CurrentDay);
        Assert.Equal(kept ? daysLater + 1 : 1, model.DayDatas.Count);
        Assert.NotNull(model.GetDailyTaskDayData(model.CurrentDay));
    }

    [Fact]
    public void ARestart_KeepsTheCrownsAndTheUsedQuestions()
    {
        var quiz = new Quiz(Day0);
        var model = quiz.Model;
        model.CheckRefresh();
        var day = model.DayDatas[0];
        model.Answer(day, model.GetQuestion(day)!.Answer);
        // Days 1 and 2 pass without an answer, so this check restarts the streak. The crown from
        // day 0 stays, and the new draw adds a second used id beside the first.
        quiz.NextDays(3);
        model.CheckRefresh();
        Assert.Equal((1, 2), (model.Score, model.UsedQuestionIds.Count));
    }

    /// <summary>
    /// Crowns are the zero-based day plus one, capped at seven: day 2 gives 3, day 6 gives 7 and
    /// day 10 still gives 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(6, 7)]
    [InlineData(10, 7)]
    [InlineData(365, 7)]
    public void Crowns_GrowWithTheStreakUpToSeven(int day, int crowns) => Assert.Equal(crowns, DailyTaskModel.GetCrowns(day));

    [Fact]
    public void Answers_AreJudgedOnceUntilARetryClearsAWrongOne()
    {
        var quiz = new Quiz(Day0);
        var model = quiz.Model;
        model.CheckRefresh();
        var day = model.DayDatas[0];
        // Day index 10 is past the cap, so the one correct answer must earn 7 crowns, which the
        // final score checks.
        day.Day = 10;
        string right = model.GetQuestion(day)!.Answer;
        string wrong = right == "A" ? "B" : "A";

        Assert.Equal(DailyTaskAnswerResult.Wrong, model.Answer(day, wrong));
        Assert.Equal(DailyTaskAnswerResult.RetryFirst, model.Answer(day, right));
        // The refused retry changes nothing: the day stays signed, the wrong answer stands and no
        // crowns are added.
        Assert.Equal((true, wrong, 0), (day.HasSigned, day.Answer, model.Score));

        Assert.True(model.ClearWrongAnswer(day));
        Assert.Equal(DailyTaskAnswerResult.Correct, model.Answer(day, right));
        Assert.Equal(DailyTaskAnswerResult.AlreadyCorrect, model.Answer(day, wrong));
        Assert.False(model.ClearWrongAnswer(day));

        Assert.Equal((7, right, true), (model.Score, day.Answer, model.IsCorrectAnswer(day)));
    }

    [Fact]
    public void ADayWhoseQuestionLeftTheTable_IsNeverCorrect()
    {
        var quiz = new Quiz(Day0);
        var day = new DailyTaskDayData { QuestionId = 99, Answer = "A", HasSigned = true };
        // Id 99 is in neither table, so there is no answer to compare with and the stored "A"
        // cannot count as correct.
        Assert.Null(quiz.Model.GetQuestion(day));
        Assert.False(quiz.Model.IsCorrectAnswer(day));
    }

    [Fact]
    public void AFestivalDay_GetsItsQuestionAndOpensTheQuizOnce()
    {
        var quiz = new Quiz(new DateTime(2025, 12, 25));
        var model = quiz.Model;
        Assert.True(model.NeedShowPanel());
        model.CheckRefresh();
        Assert.Equal((true, 50), (model.DayDatas[0].IsFestival, model.DayDatas[0].QuestionId));
        // A festival question does not enter the used list, so it takes nothing from the regular
        // rotation.
        Assert.Empty(model.UsedQuestionIds);
        Assert.Equal("c", model.GetQuestion(model.DayDatas[0])!.Option3);

        model.IsPanelShown = true;
        Assert.False(model.NeedShowPanel());
        quiz.NextDays(1);
        // Resetting the flag shows that on 26 December it is the missing festival, not the flag,
        // that keeps the quiz closed.
        model.IsPanelShown = false;
        Assert.False(model.NeedShowPanel());
    }

    [Fact]
    public void RegularQuestions_AllComeOnceBeforeAnyComesAgain()
    {
        // Each draw is the last of its candidates: 3 of 1-3, 2 of 1-2, 1 of 1 alone, then 2 of all four again.
        var dice = new ScriptedRandom { Strict = true }.Script(2, 1, 0, 3);
        var quiz = new Quiz(Day0, random: dice, regular: [Question(1), Question(2), Question(3), Question(2)]);
        var model = quiz.Model;
        // Calls the draw directly, so neither the clock nor the streak rules take part.
        for (var d = 0; d < 4; d++) model.NewDailyTaskDayData(d);
        Assert.Equal([3, 2, 1, 2], model.DayDatas.Select(r => r.QuestionId));
        Assert.Equal(0, dice.Left);
        // Once 1, 2 and 3 are used the list starts over, so only the fourth draw remains in it.
        // That draw took index 3, the second row with id 2.
        Assert.Equal([2], model.UsedQuestionIds);
    }

    [Fact]
    public void TheQuiz_SurvivesARestart()
    {
        var store = new MemorySaveStore();
        var quiz = new Quiz(Day0, store);
        quiz.Model.CheckRefresh();
        var day = quiz.Model.DayDatas[0];
        quiz.Model.Answer(day, quiz.Model.GetQuestion(day)!.Answer);
        Assert.False(quiz.Model.HasRedDot());
        quiz.Model.IsPanelShown = true;
        quiz.Model.Save();

        var again = new Quiz(Day0.AddDays(1), store).Model;
        // Read before CheckRefresh, so these values come from the store and not from a new day's
        // refresh.
        Assert.Equal((Day0, 1, true, 1), (again.StartDate, again.Score, again.IsPanelShown, again.GetDailyStreak()));
        var reread = again.DayDatas.Single();
        Assert.Equal((0, true, day.Answer, false, day.QuestionId), (reread.Day, reread.HasSigned, reread.Answer, reread.IsFestival, reread.QuestionId));
        Assert.Equal([day.QuestionId], again.UsedQuestionIds);
        again.CheckRefresh();
        // Day 0 was answered, so the streak goes on: day index 1 and a second record.
        Assert.Equal((1, 2), (again.CurrentDay, again.DayDatas.Count));
    }

    [Fact]
    public void AnUnreadableQuiz_IsKeptAsideAndStartsAfresh()
    {
        var store = new MemorySaveStore();
        store.Write(DailyTaskModel.SaveKey, null, "not a quiz");
        var model = new Quiz(Day0, store).Model;
        Assert.Equal((0, 0), (model.DayDatas.Count, model.Score));
        // The unreadable text is moved under a second key rather than lost, while the model starts
        // with no days and no crowns.
        Assert.True(store.KeyExists(DailyTaskModel.SaveKey + "_damaged"));
    }
}
