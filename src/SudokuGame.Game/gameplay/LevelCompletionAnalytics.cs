using SudokuGame.Engine.Engine;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Services;

namespace SudokuGame.Game.Gameplay;

/// <summary>The analytics of a won level: first completion, the completion by difficulty and kind, and total-count milestones.</summary>
internal static class LevelCompletionAnalytics
{
    private static readonly int[] RoundMilestones = [2, 3, 5, 8, 10, 20, 40, 60, 80, 100, 120, 140, 160, 180, 200];
    private const int DifficultyMilestone = 100;

    public static void LogCompleteLevel(ILevelModel level, IPlayerModel player, IActivityJigsawModel jigsaw, IActivityTourModel tour)
    {
        var difficulty = level.CurrentDifficulty;
        var p = new Params(level, player);
        if (player.TotalCompleteLevel == 1)
        {
            Logger.LogEvent(level.LevelType == LevelType.DailyChallenge ? EventConst.first_complete_daily : "first_complete_" + DifficultyWord(difficulty), []);
            Logger.LogEvent(EventConst.first_complete_level, p.Standard().Cost().Mistakes().UserType().GameType().HintCount().WinRate().PlayCount().List);
        }
        Logger.LogEvent(EventConst.complete_level, p.Standard().Cost().Mistakes().HintCount().AutoPencil().UserType().GameType().WinRate()
            .Group().LtRound().FontSize().List);
        Logger.LogEvent("complete_" + DifficultyWord(difficulty), []);
        switch (level.LevelType)
        {
            case LevelType.DailyChallenge:
                Logger.LogEvent(EventConst.complete_daily, p.Standard().Cost().Mistakes().HintCount().AutoPencil().UserType().List);
                break;
            case LevelType.Jigsaw:
                Logger.LogEvent(EventConst.complete_event_jigsaw, p.Standard().Cost().Mistakes().HintCount().AutoPencil()
                    .Text("jigsawName", jigsaw.GetJigsawName(jigsaw.JigsawIndex)).UserType().List);
                break;
            case LevelType.Tour:
                LogTour(tour);
                break;
            case LevelType.Normal:
                Logger.LogEvent(EventConst.complete_game, p.Standard().Cost().Mistakes().HintCount().AutoPencil().UserType().GameType()
                    .WinRate().Group().List);
                break;
        }
        int total = player.TotalCompleteLevel;
        if (Array.IndexOf(RoundMilestones, total) < 0) return;
        Logger.LogEvent(string.Format(EventConst.lt_roundX, total), p.Standard().Cost().Mistakes().HintCount().AutoPencil().UserType()
            .GameType().WinRate().List);
        if (total == DifficultyMilestone) LogLtRoundDifficulty(difficulty, total);
    }

    /// <summary>The difficulty milestone, logged with the player's group alone.</summary>
    public static void LogLtRoundDifficulty(SudokuDifficulty difficulty, int completeLevel)
    {
        string? format = difficulty switch
        {
            SudokuDifficulty.Easy => "lt_easy_{0}",
            SudokuDifficulty.Medium => "lt_medium_{0}",
            SudokuDifficulty.Hard => "lt_hard_{0}",
            SudokuDifficulty.Expert => "lt_expert_{0}",
            SudokuDifficulty.Grid6x6 => "lt_6x6_{0}",
            SudokuDifficulty.Grid16x16 or SudokuDifficulty.Extreme => "lt_16x16_{0}",
            _ => null,
        };
        if (format != null) Logger.LogEventFormat(format, completeLevel);
    }

    private static void LogTour(IActivityTourModel tour)
    {
        var factory = EventParamFactory.Instance;
        int levelNumber = tour.LevelId + 1;
        Logger.LogEvent(EventConst.complete_event_trip, [factory.GetParam("game_level", levelNumber)]);
        // The row is read only for a stop, so a first win (no level won yet) asks the route for no row.
        if (tour.IsCity(levelNumber)) Logger.LogEvent(EventConst.complete_trip_city, [factory.GetParam("trip_city", tour.GetConfigByLevelId(tour.LevelId).city)]);
        if (tour.IsCountry(levelNumber))
            Logger.LogEvent(EventConst.complete_trip_country, [factory.GetParam("trip_country", tour.GetConfigByLevelId(tour.LevelId).country)]);
    }

    private static string DifficultyWord(SudokuDifficulty difficulty) => difficulty switch
    {
        SudokuDifficulty.Easy => "easy",
        SudokuDifficulty.Medium => "medium",
        SudokuDifficulty.Hard => "hard",
        SudokuDifficulty.Expert => "expert",
        SudokuDifficulty.Grid6x6 => "6X6",
        SudokuDifficulty.Grid16x16 => "16X16",
        _ => "extreme",
    };

    /// <summary>Builds one event's parameter list in the order its calls are made; every call of <see cref="Standard"/> starts a fresh list.</summary>
    private sealed class Params(ILevelModel level, IPlayerModel player)
    {
        private static EventParamFactory Factory => EventParamFactory.Instance;

        public List<EventParam> List { get; private set; } = [];

        public Params Standard()
        {
            List = LevelEventParams.Standard(level);
            return this;
        }

        public Params Cost() => Int("costTime", (int)level.Timer);

        public Params Mistakes() => Int("mistakes", level.Mistakes);

        public Params HintCount() => Int("hintCount", level.HintCount);

        public Params AutoPencil() => Int("autoPencilCount", level.AutoPencilCount);

        public Params UserType() => Int("userType", player.PlayerType);

        public Params GameType() => Text("gameType", StringConst.GetLevelTypeName(level.LevelType));

        public Params WinRate() => Int("winRate", Gameplay.WinRate.Percent(player.GetStatisticsData(level.CurrentDifficulty)));

        public Params PlayCount() => Int("playCount", player.PlayCount);

        public Params Group() => Int("levelGroupId", level.GroupID);

        public Params LtRound() => Int("ltRound", player.GetStatisticsData(level.CurrentDifficulty).gamesWon);

        public Params FontSize() => Int("font_size", player.IsBigNumber ? 1 : 0);

        public Params Text(string name, string value)
        {
            List.Add(Factory.GetParam(name, value));
            return this;
        }

        private Params Int(string name, int value)
        {
            List.Add(Factory.GetParam(name, value));
            return this;
        }
    }
}
