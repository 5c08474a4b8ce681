using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>Saved record of one level; the field names are the saved format.</summary>
public sealed class LevelData : ISavedRecord
{
    /// <summary>A level starts with three hearts; a lost one comes back by an advert.</summary>
    public const int MaxHearts = 3;

    public SudokuDifficulty difficulty;
    public int diffLevel;
    public int levelId;
    public int hearts = MaxHearts;
    public int emptyCellCount;
    public int mistakes;
    public int hintCount;
    public int pencilCount;

    /// <summary>The level's cell text: the givens only.</summary>
    public string? cells;

    public float timer;
    public bool isWin;
    public int autoPencilCount;
    public int interAdCount;
    public int groupId;
    public bool isGuide;
    public int guideThumb;
    public List<int>? cellScores = [];

    /// <summary>The game the record belongs to (<see cref="ILevelModel.GameId"/>); 0 in records saved before games were numbered.</summary>
    public long gameId;

    /// <summary>A record of the running level's identity, cell text, clock, hearts and counters; the other fields keep their defaults.</summary>
    public static LevelData Of(ILevelModel level) => new()
    {
        difficulty = level.CurrentDifficulty,
        diffLevel = level.CurrentDiffLevel,
        levelId = level.CurrentLevelId,
        cells = level.CellValues,
        timer = level.Timer,
        hearts = level.Hearts,
        mistakes = level.Mistakes,
        emptyCellCount = level.EmptyCellCount,
        hintCount = level.HintCount,
        pencilCount = level.PencilCount,
        isWin = level.IsWin,
        gameId = level.GameId,
    };

    /// <summary>Replays the stored level from its start; its identity, cell text, advert count and group stay.</summary>
    public void Reset()
    {
        timer = 0;
        hintCount = 0;
        pencilCount = 0;
        isWin = false;
        autoPencilCount = 0;
        hearts = MaxHearts;
        mistakes = 0;
        isGuide = false;
        guideThumb = 0;
        if (cellScores == null) return;
        for (var i = 0; i < cellScores.Count; i++) cellScores[i] = 0;
    }

    /// <summary>A difficulty the game has not names no table or text; a cell text that is no board holds no level.</summary>
    public void Mend(SavedFields fields)
    {
        fields.Known(ref difficulty, SudokuDifficulty.Easy, nameof(difficulty));
        fields.Count(ref diffLevel, nameof(diffLevel));
        fields.Count(ref levelId, nameof(levelId));
        fields.Within(ref hearts, 0, MaxHearts, MaxHearts, nameof(hearts));
        fields.Count(ref emptyCellCount, nameof(emptyCellCount));
        fields.Count(ref mistakes, nameof(mistakes));
        fields.Count(ref hintCount, nameof(hintCount));
        fields.Count(ref pencilCount, nameof(pencilCount));
        fields.Usable(ref cells, cells == null || LevelTexts.IsValid(cells), null, nameof(cells));
        fields.Amount(ref timer, nameof(timer));
        fields.Count(ref autoPencilCount, nameof(autoPencilCount));
        fields.Count(ref interAdCount, nameof(interAdCount));
        fields.Count(ref groupId, nameof(groupId));
        fields.Count(ref guideThumb, nameof(guideThumb));
        fields.Counts(cellScores, nameof(cellScores));
    }
}
