using SudokuGame.Engine.Engine;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>Saved record of one level; the field names are the saved format.</summary>
public sealed class LevelData
{
    public SudokuDifficulty difficulty;
    public int diffLevel;
    public int levelId;
    public int hearts = 3;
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
    };

    /// <summary>Replays the stored level from its start; its identity, cell text, advert count and group stay.</summary>
    public void Reset()
    {
        timer = 0;
        hintCount = 0;
        pencilCount = 0;
        isWin = false;
        autoPencilCount = 0;
        hearts = 3;
        mistakes = 0;
        isGuide = false;
        guideThumb = 0;
        if (cellScores == null) return;
        for (var i = 0; i < cellScores.Count; i++) cellScores[i] = 0;
    }
}
