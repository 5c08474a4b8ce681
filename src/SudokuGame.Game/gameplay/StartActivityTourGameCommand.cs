using System.Globalization;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell;

namespace SudokuGame.Game.Gameplay;

/// <summary>
/// Starts the world tour's level: the level in progress when there is one (resumed, or after a loss played again from its
/// givens; both count as continued), else the given tour level as a new game.
/// </summary>
public sealed class StartActivityTourGameCommand(int levelId) : LevelStartCommand
{
    private static readonly Dictionary<string, SudokuDifficulty> TourDifficulties = new(StringComparer.Ordinal)
    {
        ["Easy"] = SudokuDifficulty.Easy,
        ["Medium"] = SudokuDifficulty.Medium,
        ["Hard"] = SudokuDifficulty.Hard,
        ["Expert"] = SudokuDifficulty.Expert,
        ["Extreme"] = SudokuDifficulty.Extreme,
    };

    private readonly int _levelId = levelId;

    protected override void OnExecute()
    {
        var tour = GetModel<IActivityTourModel>();
        var record = tour.LevelData;
        bool isNewGame = record?.levelData == null || !LevelTexts.IsValid(record.baseGrid ?? "");
        if (!isNewGame)
        {
            RestoreRecord(record!.baseGrid!, record.levelData!, record.currentGrid, record.histories);
            Level.LevelType = LevelType.Tour;
        }
        else if (!StartNew(tour))
        {
            return;
        }
        HidePanel(UIConst.LobbyPanel);
        OpenGame(isNewGame ? EventConst.inter_newgame : EventConst.inter_continue, isNewGame);
        Logger.LogEvent(EventConst.play_event_trip, [EventParamFactory.Instance.GetParam("game_level", tour.LevelId + 1)]);
        if (isNewGame) CountNewPlay();
    }

    private bool StartNew(IActivityTourModel tour)
    {
        var (difficulty, diffLevel) = ParseDifficulty(tour.GetConfigByLevelId(_levelId).difficulty);
        var cells = StartLevel(difficulty, diffLevel);
        if (cells == null) return false;
        tour.LevelData = new ActivityTourLevelData { baseGrid = cells };
        Level.LevelType = LevelType.Tour;
        return true;
    }

    /// <summary>"Hard_12" is Hard, difficulty level 12; a name other than the five 9x9 difficulties counts as Easy.</summary>
    internal static (SudokuDifficulty Difficulty, int DiffLevel) ParseDifficulty(string text)
    {
        int underscore = text.IndexOf('_', StringComparison.Ordinal);
        var name = underscore < 0 ? text : text[..underscore];
        var levelText = underscore < 0 ? "" : text[(underscore + 1)..];
        int.TryParse(levelText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var diffLevel);
        return (TourDifficulties.GetValueOrDefault(name, SudokuDifficulty.Easy), diffLevel);
    }
}
