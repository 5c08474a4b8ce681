using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// The quiz questions, loaded once per process from the shipped tables: the regular questions by id, and the festival questions
/// by id and by their month-day key. A table that cannot be read gives no questions.
/// </summary>
public sealed class TableDailyTaskQuestions : Singleton<TableDailyTaskQuestions>
{
    public const string RegularTable = "DailyTaskQuestions";
    public const string FestivalTable = "DailyTaskQuestions2";

    private readonly Dictionary<int, DailyTaskQuestion> _dailyTaskQuestions = [];
    private readonly List<DailyTaskQuestion> _dailyTaskQuestionList = [];
    private readonly Dictionary<string, DailyTaskQuestion> _festivalQuestionsWithDate = [];
    private readonly Dictionary<int, DailyTaskQuestion> _festivalQuestions = [];

    private TableDailyTaskQuestions()
    {
    }

    /// <summary>Every regular row's id in table order, repeats kept.</summary>
    public List<int> QuestionIds { get; set; } = [];

    public IReadOnlyList<DailyTaskQuestion> DailyTaskQuestionList => _dailyTaskQuestionList;

    public IReadOnlyDictionary<string, DailyTaskQuestion> FestivalQuestionsWithDate => _festivalQuestionsWithDate;

    public override void OnSingletonCreate() => Fill(LoadRows(RegularTable), LoadRows(FestivalTable));

    /// <summary>A table over the given rows, outside the process-wide instance.</summary>
    internal static TableDailyTaskQuestions FromRows(IEnumerable<DailyTaskQuestion> regular, IEnumerable<DailyTaskQuestion> festival)
    {
        var table = new TableDailyTaskQuestions();
        table.Fill(regular, festival);
        return table;
    }

    /// <summary>The festival question by id when <paramref name="isFestival"/> is set, else the regular one; null when absent.</summary>
    public DailyTaskQuestion? GetQuestion(int id, bool isFestival) =>
        (isFestival ? _festivalQuestions : _dailyTaskQuestions).GetValueOrDefault(id);

    /// <summary>The festival question of a month and day ("12-25"), or null.</summary>
    public DailyTaskQuestion? GetFestivalQuestion(string monthDay) => _festivalQuestionsWithDate.GetValueOrDefault(monthDay);

    private void Fill(IEnumerable<DailyTaskQuestion> regular, IEnumerable<DailyTaskQuestion> festival)
    {
        foreach (var row in regular)
        {
            _dailyTaskQuestions[row.ID] = row;
            _dailyTaskQuestionList.Add(row);
            QuestionIds.Add(row.ID);
        }
        foreach (var row in festival)
        {
            _festivalQuestionsWithDate[row.Date] = row;
            _festivalQuestions[row.ID] = row;
        }
    }

    private static List<DailyTaskQuestion> LoadRows(string table)
    {
        try
        {
            return TableUtility.Load<List<DailyTaskQuestion>>(table);
        }
        catch (TableLoadException e)
        {
            Logger.E(e.Message);
            return [];
        }
    }
}
