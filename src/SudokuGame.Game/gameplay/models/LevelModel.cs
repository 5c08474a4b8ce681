/*
 * Holds the running level's state apart from its board, together with both halves of the saved
 * main game and the round records per difficulty. OnInit loads the saved data and sets aside a
 * main game whose halves do not belong together. After that a level becomes the running one either
 * through Reset, which gives it a new game number, or through LoadLevelData, which keeps the
 * stored number. Changes stay in memory until Save, which writes the level half and the round
 * records but not the board half.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Gameplay.Models;

public sealed class LevelModel(GameEnvironment environment) : AbstractModel, ILevelModel
{
    /// <summary>
    /// The board half lives under its own key in its own save file, while the level half and the
    /// round records are loaded with no file name. This is why the two halves can get out of step.
    /// </summary>
    public const string SudokuSaveFile = "sudoku";
    public const string SudokuDataKey = "sudoku_data";

    private const string LevelDataKey = "level_data";
    private const string DifficultyLevelDataKey = "difficulty_level_data";

    private Dictionary<SudokuDifficulty, DifficultyLevelData> _difficultyLevelDatas = [];
    /// <summary>
    /// After LoadLevelData this is the very list held by the stored record, so scores set here show
    /// up in that record as well.
    /// </summary>
    private List<int> _cellScores = [];

    public SudokuDifficulty CurrentDifficulty { get; set; }

    public int CurrentDiffLevel { get; set; }

    public int CurrentLevelId { get; set; }

    public string? CellValues { get; set; }

    public float Timer { get; set; }

    public bool Paused { get; set; }

    public bool IsWin { get; set; }

    public bool IsGuide { get; set; }

    public bool IsNewRecorder { get; set; }

    public int Hearts { get; set; }

    public int Mistakes { get; set; }

    public int EmptyCellCount { get; set; }

    public int HintCount { get; set; }

    public int PencilCount { get; set; }

    public int AutoPencilCount { get; set; }

    public int InterAdCount { get; set; }

    public int GuideThumb { get; set; }

    public LevelType LevelType { get; set; }

    public int GroupID { get; set; }

    public TimeRaceData? TimeRaceData { get; set; }

    public long GameId { get; private set; }

    public LevelData? MainGameLevelData { get; set; }

    public SudokuData? MainGameData { get; set; }

    public IReadOnlyList<int> CellScores => _cellScores;

    protected override void OnInit()
    {
        var storage = GetUtility<IStorageUtility>();
        MainGameLevelData = SavedRecords.Load<LevelData?>(storage, LevelDataKey, null, null, environment.Log);
        MainGameData = SavedRecords.Load<SudokuData?>(storage, SudokuDataKey, SudokuSaveFile, null, environment.Log);
        _difficultyLevelDatas = SavedRecords.Load(storage, DifficultyLevelDataKey, null,
            new Dictionary<SudokuDifficulty, DifficultyLevelData>(), environment.Log);
        // Only a complete pair is checked; when one half is missing, the other stays loaded as it
        // is.
        if (MainGameLevelData != null && MainGameData != null) KeepAsideWhatCannotBeResumed(storage, MainGameLevelData, MainGameData);
        Paused = true;
        LevelType = LevelType.Normal;
    }

    /// <summary>
    /// Leaves difficulty, level ids, CellValues, GroupID, LevelType, Paused and TimeRaceData
    /// untouched, so the caller has to set those for the new level.
    /// </summary>
    public void Reset(Grid grid)
    {
        // With 4 in memory, 7 in the saved level and 6 in the saved board, the new number is 8.
        GameId = NextGameId();
        Timer = 0;
        Hearts = LevelData.MaxHearts;
        Mistakes = 0;
        EmptyCellCount = grid.GetEmptyCount();
        IsWin = false;
        IsGuide = false;
        HintCount = 0;
        PencilCount = 0;
        AutoPencilCount = 0;
        InterAdCount = 0;
        GuideThumb = 0;
        // A new list is needed here: zeroing the old one would also wipe the scores of a stored
        // record that shares it.
        _cellScores = new List<int>(new int[grid.CellCount]);
    }

    public void LoadLevelData(LevelData levelData)
    {
        CurrentDifficulty = levelData.difficulty;
        CurrentDiffLevel = levelData.diffLevel;
        CurrentLevelId = levelData.levelId;
        CellValues = levelData.cells;
        Timer = levelData.timer;
        Hearts = levelData.hearts;
        Mistakes = levelData.mistakes;
        EmptyCellCount = levelData.emptyCellCount;
        HintCount = levelData.hintCount;
        PencilCount = levelData.pencilCount;
        IsWin = levelData.isWin;
        AutoPencilCount = levelData.autoPencilCount;
        InterAdCount = levelData.interAdCount;
        GroupID = levelData.groupId;
        IsGuide = levelData.isGuide;
        GuideThumb = levelData.guideThumb;
        GameId = levelData.gameId;
        // There must be one score per cell. A record with 81 cells but 80 scores gets 81 zeros,
        // losing its old scores, and one without cell text gets an empty list. The new list is put
        // into the record too, so that both go on sharing it.
        int cellCount = levelData.cells?.Length ?? 0;
        if (levelData.cellScores == null || levelData.cellScores.Count != cellCount)
            levelData.cellScores = new List<int>(new int[cellCount]);
        _cellScores = levelData.cellScores;
    }

    public void Save()
    {
        var storage = GetUtility<IStorageUtility>();
        storage.Save(LevelDataKey, MainGameLevelData);
        storage.Save(DifficultyLevelDataKey, _difficultyLevelDatas);
    }

    public void RecordRoundTime(SudokuDifficulty difficulty, int time)
    {
        // Guide levels leave no round time, so they do not enter the player's history.
        if (IsGuide) return;
        GetOrCreate(difficulty).AddNewRoundTime(time);
    }

    /// <summary>
    /// Returns null for a difficulty with nothing recorded yet; unlike GetOrCreate, it adds no
    /// record.
    /// </summary>
    public DifficultyLevelData? GetDifficultyLevelData(SudokuDifficulty difficulty) => _difficultyLevelDatas.GetValueOrDefault(difficulty);

    public void RecordDifficultyMaxGroupId(SudokuDifficulty difficulty, int groupId)
    {
        var data = GetOrCreate(difficulty);
        data.SetMaxGroupId(groupId);
        data.currentGroupId = groupId;
    }

    public void SetCellScore(int cellIndex, int score)
    {
        // The first score above 0 stays for the rest of the level, while a cell given 0 can still
        // be scored. An index outside the list is ignored, which covers calls made before a level
        // is loaded, when the list is empty.
        if (cellIndex < 0 || cellIndex >= _cellScores.Count || _cellScores[cellIndex] > 0) return;
        _cellScores[cellIndex] = score;
    }

    public int GetTotalCellScore()
    {
        var total = 0;
        foreach (var score in _cellScores) total += score;
        return total;
    }

    /// <summary>
    /// The two halves of the saved main game are written one after the other, so a failed second write or a crash between them
    /// leaves halves of two games: the older half is kept aside and the game is not offered. Halves of one game whose board does
    /// not fit its puzzle, or whose puzzle is no level the game can play, are both kept aside. Saves from before games were
    /// numbered carry 0 in both halves: their board must then hold every given of the puzzle, which a board of another puzzle
    /// practically never does.
    /// </summary>
    private void KeepAsideWhatCannotBeResumed(IStorageUtility storage, LevelData level, SudokuData board)
    {
        // Numbers only grow, so the lower one marks the older half. With level 7 and board 6, the
        // board is kept aside and MainGameData becomes null. The level half stays in memory, and
        // its 7 still counts when the next number is chosen.
        if (level.gameId != board.gameId)
        {
            bool boardIsOlder = board.gameId < level.gameId;
            var aside = boardIsOlder
                ? SavedRecords.KeepAside(storage, SudokuDataKey, SudokuSaveFile, board)
                : SavedRecords.KeepAside(storage, LevelDataKey, null, level);
            environment.Log.Error("The saved main game's board (game " + board.gameId + ") and level (game " + level.gameId
                                  + ") belong to different games; the older half is kept as \"" + aside + "\" and the game is not offered.");
            if (boardIsOlder) MainGameData = null;
            else MainGameLevelData = null;
            return;
        }
        // The cheap tests come first: the solver runs only when there is cell text and the board
        // and its history fit it.
        if (level.cells != null && LevelTexts.Fits(board.currentGird, board.historyGrids, level.cells)
            && new LevelCheck().ProblemOf(level.cells) == null) return;
        // Both halves are copied aside before the properties are cleared, though the log line
        // names only the level's copy.
        var kept = SavedRecords.KeepAside(storage, LevelDataKey, null, level);
        SavedRecords.KeepAside(storage, SudokuDataKey, SudokuSaveFile, board);
        environment.Log.Error("The saved main game does not fit its puzzle; it is kept as \"" + kept + "\".");
        MainGameLevelData = null;
        MainGameData = null;
    }

    /// <summary>Above every game number in memory and in the saved main game, so the newer of two halves is the higher.</summary>
    private long NextGameId() => Math.Max(GameId, Math.Max(MainGameLevelData?.gameId ?? 0, MainGameData?.gameId ?? 0)) + 1;

    /// <summary>
    /// Adds the new record to the dictionary at once, so the next Save writes it along with the
    /// values the caller sets.
    /// </summary>
    private DifficultyLevelData GetOrCreate(SudokuDifficulty difficulty)
    {
        if (_difficultyLevelDatas.TryGetValue(difficulty, out var data)) return data;
        data = new DifficultyLevelData { difficulty = difficulty };
        _difficultyLevelDatas.Add(difficulty, data);
        return data;
    }
}
