/*
 * Keeps the board in play, its solution, one view model per cell, the undo snapshots and the
 * selection state. LoadLevel must come first: it replaces the grids and cells and resets
 * everything else, and the size properties and checks throw until it has run. LoadHistories can
 * then lay a saved board and its snapshots over the loaded level. The checks compare the current
 * grid with the solution found at load, so they never solve again.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>The board state. The solution is found once per level load; every move is judged against it.</summary>
public sealed class SudokuModel : AbstractModel, ISudokuModel
{
    private readonly LevelCheck _check = new();
    private readonly List<Grid> _history = [];
    private Grid? _currentGrid;
    private Grid? _solutionGrid;
    /// <summary>
    /// Position in the array equals the cell index, which GetCell relies on.
    /// </summary>
    private CellModel[] _cells = [];

    public Grid? CurrentGrid => _currentGrid;

    public Grid? SolutionGrid => _solutionGrid;

    private Grid Current => _currentGrid ?? throw new InvalidOperationException("No level is loaded.");

    private Grid Solution => _solutionGrid ?? throw new InvalidOperationException("No level is loaded.");

    public int BoxCountHorizontal => Current.BoxCountInRow;

    public int BoxCountVertical => Current.BoxCountInCol;

    public int BoxCellCountHorizontal => Current.CellCountInBoxRow;

    public int BoxCellCountVertical => Current.CellCountInBoxCol;

    public int CellCount => Current.CellCount;

    public int LineCount => Current.LineCount;

    public bool NotesOn { get; set; }

    public CellModel? CellSelected { get; set; }

    public int NumberSelected { get; set; }

    public bool Pressed { get; set; }

    public List<Grid> History => _history;

    protected override void OnInit()
    {
    }

    /// <summary>The board size follows from the text's length: 36 cells 6x6, 256 cells 16x16, anything else 9x9.</summary>
    public static int LineCountOf(string cellText) => cellText.Length switch
    {
        36 => 6,
        256 => 16,
        _ => 9,
    };

    /// <summary>Puts a level on the board; throws <see cref="InvalidLevelException"/>, changing nothing, for a text that is no level.</summary>
    public void LoadLevel(string levelData)
    {
        // The check runs before any field is assigned, so a text it rejects by throwing leaves the
        // previous level intact.
        var (current, solution) = _check.Load(levelData);
        _currentGrid = current;
        _solutionGrid = solution;
        _cells = new CellModel[current.CellCount];
        for (var i = 0; i < _cells.Length; i++)
        {
            var cell = current.GetCell(i);
            _cells[i] = new CellModel(i, cell.Row, cell.Col);
        }
        _history.Clear();
        CellSelected = null;
        NumberSelected = 0;
        Pressed = false;
        NotesOn = false;
    }

    /// <summary>
    /// Needs the matching level loaded already, because the snapshots take their size from the
    /// current grid. The solution is left as LoadLevel set it.
    /// </summary>
    public void LoadHistories(GridData currentGrid, List<GridData> histories)
    {
        _history.Clear();
        foreach (var entry in histories)
        {
            var grid = new Grid(LineCount);
            grid.ParseCells(entry.cells);
            grid.ParseCandidates(entry.candidates);
            _history.Add(grid);
        }
        Current.ParseCells(currentGrid.cells);
        Current.ParseCandidates(currentGrid.candidates);
    }

    /// <summary>
    /// Call this before changing the board: the snapshot holds the grid as it stands now, appended
    /// as the newest entry. It is a separate grid, so later moves on the current one do not alter
    /// it.
    /// </summary>
    public void SaveHistory()
    {
        var copy = new Grid(LineCount);
        Current.CopyTo(copy);
        _history.Add(copy);
    }

    public CellModel GetCell(int index) => _cells[index];

    public int GetAnswerAt(int index) => Solution.GetCellValue(index);

    public bool IsGiven(int index) => Current.IsGiven(index);

    public bool IsSameUnit(int index1, int index2)
    {
        var a = Current.GetCell(index1);
        var b = Current.GetCell(index2);
        return a.Row == b.Row || a.Col == b.Col || a.BoxIndex == b.BoxIndex;
    }

    /// <summary>
    /// A conflict outranks a match: if 5 already stands in the cell's row, column or box, candidate
    /// 5 is Wrong even when the selected cell also holds 5. SameNumber is reached only without such
    /// a conflict.
    /// </summary>
    public CandidateStatus GetCandidatesStatus(int index, int number)
    {
        var cell = Current.GetCell(index);
        if (Current.RegionContains(RegionType.Row, cell.Row, number)
            || Current.RegionContains(RegionType.Column, cell.Col, number)
            || Current.RegionContains(RegionType.Box, cell.BoxIndex, number))
            return CandidateStatus.Wrong;
        if (CellSelected != null)
        {
            int selected = Current.GetCellValue(CellSelected.Index);
            // An empty selected cell has no positive value and must not match anything.
            if (selected > 0 && selected == number) return CandidateStatus.SameNumber;
        }
        return CandidateStatus.Normal;
    }

    /// <summary>
    /// Compares only the count, not the positions: on a 9x9 board nine 5s finish the number 5, even
    /// if one of them differs from the solution.
    /// </summary>
    public bool CheckNumberFinished(int value) => Current.GetCountOfNumber(value) == LineCount;

    public bool CheckGameWin()
    {
        for (var i = 0; i < CellCount; i++)
        {
            if (Current.GetCellValue(i) != Solution.GetCellValue(i)) return false;
        }
        return true;
    }

    /// <summary>
    /// Judges only the listed cells, and an empty list passes as true.
    /// </summary>
    public bool CheckAnswers(IReadOnlyList<int> indexes)
    {
        for (var i = 0; i < indexes.Count; i++)
        {
            if (Current.GetCellValue(indexes[i]) != Solution.GetCellValue(indexes[i])) return false;
        }
        return true;
    }

    /// <summary>
    /// Counts the player's correct cells only: with 30 givens, 10 right entries and 2 wrong ones
    /// the result is 10.
    /// </summary>
    public int GetFilledCount()
    {
        var count = 0;
        for (var i = 0; i < CellCount; i++)
        {
            if (!Current.IsGiven(i) && Current.GetCellValue(i) == Solution.GetCellValue(i)) count++;
        }
        return count;
    }
}
