using SudokuGame.Engine.Engine;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>The board of the running level: current grid, solution, cell models, selection, notes mode and undo history.</summary>
public interface ISudokuModel : IModel
{
    /// <summary>The board being played; null before the first level is loaded.</summary>
    Grid? CurrentGrid { get; }

    /// <summary>The solution of the loaded level; null before the first level is loaded.</summary>
    Grid? SolutionGrid { get; }

    int BoxCountHorizontal { get; }

    int BoxCountVertical { get; }

    int BoxCellCountHorizontal { get; }

    int BoxCellCountVertical { get; }

    int CellCount { get; }

    int LineCount { get; }

    bool NotesOn { get; set; }

    CellModel? CellSelected { get; set; }

    int NumberSelected { get; set; }

    bool Pressed { get; set; }

    CellModel GetCell(int index);

    int GetAnswerAt(int index);

    CandidateStatus GetCandidatesStatus(int index, int number);

    bool IsSameUnit(int index1, int index2);

    bool IsGiven(int index);

    /// <summary>The undo history, oldest first.</summary>
    List<Grid> History { get; }

    void SaveHistory();

    void LoadLevel(string levelData);

    void LoadHistories(GridData currentGrid, List<GridData> histories);

    bool CheckNumberFinished(int value);

    bool CheckGameWin();

    bool CheckAnswers(IReadOnlyList<int> indexes);

    int GetFilledCount();
}
