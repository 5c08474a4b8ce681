/*
 * Carries out the player's moves on the current board: selecting, filling, noting, erasing,
 * hinting and undoing. A move first selects its cell, then checks whether the cell accepts it, and
 * a refusal sends a tip event instead of changing the grid. An accepted fill records a snapshot,
 * writes the grid, recomputes the highlights and sends its event last, so listeners see the
 * finished board. FillNumberEvent is what LevelSystem answers with scores, hearts and the end of
 * the round. Undo goes back through the recorded snapshots.
 */
using System.Collections;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>The board operations. The system keeps no state: every result follows from the board at the time of the call.</summary>
public sealed partial class SudokuSystem : AbstractSystem, ISudokuSystem
{
    private ISudokuModel Board => GetModel<ISudokuModel>();

    protected override void OnInit()
    {
    }

    public void SelectCell(int index)
    {
        var board = Board;
        board.CellSelected = board.GetCell(index);
        UpdateCellsStatus(board);
        SendEvent(new SelectCellEvent(board.CellSelected));
    }

    /// <summary>
    /// Only marks the cells that hold the number. The selection and the status of the other cells
    /// stay as they are, and no event is sent.
    /// </summary>
    public void SelectNumber(int number)
    {
        var board = Board;
        for (var i = 0; i < board.CellCount; i++)
        {
            if (board.CurrentGrid!.GetCellValue(i) == number) board.GetCell(i).Status = CellStatus.SameNumber;
        }
    }

    public int FillNumber(int index, int number)
    {
        var board = Select(index);
        var grid = board.CurrentGrid!;
        int answer = board.GetAnswerAt(index);
        int current = grid.GetCellValue(index);
        // Refuses a cell that already holds its answer, and also the same wrong number entered
        // again, so that repeating it sends no second fill event and costs no second heart. A
        // different number may replace a wrong one directly.
        if (current == answer || current == number)
        {
            RefuseFill(board, index);
            return FillResult.Refused;
        }
        // The snapshot must come before the write; taken afterwards, it would make undo restore
        // the new number.
        board.SaveHistory();
        grid.SetCellValueAndRemoveCandidates(index, number);
        UpdateCellsStatus(board);
        bool correct = number == answer;
        SendEvent(new FillNumberEvent(correct, index));
        return correct ? FillResult.Correct : FillResult.Wrong;
    }

    /// <summary>
    /// Works as a toggle: a note that is present is removed, an absent one is added. Any number in
    /// the cell, right or wrong, refuses the note. Values do not change, so the highlights are not
    /// recomputed.
    /// </summary>
    public int FillCellNotes(int index, int number)
    {
        var board = Select(index);
        var grid = board.CurrentGrid!;
        if (grid.GetCellValue(index) != 0)
        {
            RefuseFill(board, index);
            return NoteResult.Refused;
        }
        board.SaveHistory();
        int result;
        if (grid.HasCandidateValue(index, number))
        {
            grid.RemoveCandidate(index, number);
            result = NoteResult.Removed;
        }
        else
        {
            grid.AddCandidate(index, number);
            result = NoteResult.Added;
        }
        SendEvent(new FillCellNotesEvent(index));
        return result;
    }

    /// <summary>
    /// Records the board first, so the player's own notes come back with one undo.
    /// </summary>
    public void AutoNotes()
    {
        var board = Board;
        board.SaveHistory();
        board.CurrentGrid!.RebuildAllCandidates();
        SendEvent<AutoNotesEvent>();
    }

    public bool ClearCell(int index)
    {
        var board = Select(index);
        var grid = board.CurrentGrid!;
        if (board.IsGiven(index))
        {
            SendEvent(new ShowCellTipsEvent(index, TipsKey.ClearCell));
            return false;
        }
        int current = grid.GetCellValue(index);
        // Givens have already returned above, so this protects a number the player or a hint
        // placed correctly. An empty cell holds 0 and goes on to the notes branch.
        if (current == board.GetAnswerAt(index))
        {
            SendEvent(new ShowCellTipsEvent(index, TipsKey.ClearSolved));
            return false;
        }
        if (current > 0)
        {
            board.SaveHistory();
            grid.SetCellValue(index, 0);
        }
        else if (grid.HasAnyCandidates(index))
        {
            // Erasing notes is not recorded: undo then steps back past the previous recorded move.
            grid.ClearCandidates(index);
        }
        else
        {
            // An empty cell without notes has nothing to erase; false is returned without a tip or
            // an event.
            return false;
        }
        UpdateCellsStatus(board);
        SendEvent(new ClearCellEvent(index));
        return true;
    }

    /// <summary>
    /// Accepts only an empty cell: a wrong number is refused too and has to be erased first. The
    /// answer goes through PlaceAnswer, so it counts as a correct fill for the listeners.
    /// </summary>
    public bool Hint(int index)
    {
        var board = Select(index);
        if (board.CurrentGrid!.GetCellValue(index) != 0)
        {
            RefuseFill(board, index);
            return false;
        }
        PlaceAnswer(board, index, recordBoard: true);
        return true;
    }

    /// <summary>
    /// Takes the newest snapshot off the history and copies it into the existing grid, then
    /// recomputes the highlights from the restored values. Hearts and mistakes belong to the level
    /// model and are not touched here. An empty history returns false and sends nothing.
    /// </summary>
    public bool Undo()
    {
        var board = Board;
        var history = board.History;
        if (history.Count == 0) return false;
        var last = history[^1];
        history.RemoveAt(history.Count - 1);
        last.CopyTo(board.CurrentGrid!);
        UpdateCellsStatus(board);
        SendEvent<UndoEvent>();
        return true;
    }

    /// <summary>
    /// Records no snapshot, unlike AddAndRemoveNotes, so the removal is not an undo step of its
    /// own.
    /// </summary>
    public void RemoveCandidates(IReadOnlyDictionary<Cell, BitArray> removedCandidates)
    {
        var grid = Board.CurrentGrid!;
        foreach (var (cell, numbers) in removedCandidates) grid.RemoveCandidates(cell.Index, numbers);
        SendEvent<AutoNotesEvent>();
    }

    public void AddAndRemoveNotes(IReadOnlyDictionary<Cell, BitArray>? notesToAdd, IReadOnlyDictionary<Cell, BitArray>? notesToRemove)
    {
        var board = Board;
        board.SaveHistory();
        ApplyNotes(board.CurrentGrid!, notesToRemove, notesToAdd);
        SendEvent<AutoNotesEvent>();
    }

    /// <summary>
    /// Derives each cell's status from the selected one, the first matching test winning. Equal
    /// numbers come first, so a filled selected cell becomes SameNumber or Wrong, and Selected is
    /// left for an empty one. If a wrong 5 is selected, the 5s sharing a unit with it turn Wrong
    /// and those elsewhere SameNumber. Without a selection the statuses stay as they were.
    /// </summary>
    public void UpdateCellsStatus(ISudokuModel sudokuModel)
    {
        var selected = sudokuModel.CellSelected;
        if (selected == null) return;
        var grid = sudokuModel.CurrentGrid!;
        int s = selected.Index;
        int value = grid.GetCellValue(s);
        bool selectedIsWrong = value != sudokuModel.GetAnswerAt(s);
        for (var i = 0; i < sudokuModel.CellCount; i++)
        {
            bool sameUnit = sudokuModel.IsSameUnit(i, s);
            int cellValue = grid.GetCellValue(i);
            CellStatus status;
            // The test for more than 0 keeps empty cells from matching each other when the
            // selected cell is empty.
            if (cellValue > 0 && cellValue == value) status = selectedIsWrong && sameUnit ? CellStatus.Wrong : CellStatus.SameNumber;
            else if (i == s) status = CellStatus.Selected;
            else if (sameUnit) status = CellStatus.SameUnit;
            else status = CellStatus.None;
            sudokuModel.GetCell(i).Status = status;
        }
    }

    /// <summary>
    /// Moves the selection even if the move is then refused. It neither recomputes highlights nor
    /// sends an event; callers that change a value do that after writing it.
    /// </summary>
    private ISudokuModel Select(int index)
    {
        var board = Board;
        board.CellSelected = board.GetCell(index);
        return board;
    }

    /// <summary>A refused fill, note or hint: "fill.cell" on a given, "fill.solved" on a cell the player filled.</summary>
    private void RefuseFill(ISudokuModel board, int index) =>
        SendEvent(new ShowCellTipsEvent(index, board.IsGiven(index) ? TipsKey.FillCell : TipsKey.FillSolved));

    /// <summary>Writes the cell's answer, recomputes the highlights and reports a correct fill.</summary>
    private void PlaceAnswer(ISudokuModel board, int index, bool recordBoard)
    {
        if (recordBoard) board.SaveHistory();
        board.CurrentGrid!.SetCellValueAndRemoveCandidates(index, board.GetAnswerAt(index));
        UpdateCellsStatus(board);
        SendEvent(new FillNumberEvent(true, index));
    }

    /// <summary>Strikes, then adds notes; an absent map is skipped. True when either map had an entry.</summary>
    private static bool ApplyNotes(Grid grid, IReadOnlyDictionary<Cell, BitArray>? toRemove, IReadOnlyDictionary<Cell, BitArray>? toAdd)
    {
        // Removal runs first, so a note named in both maps ends up present.
        var changed = false;
        if (toRemove != null)
        {
            foreach (var (cell, numbers) in toRemove)
            {
                grid.RemoveCandidates(cell.Index, numbers);
                changed = true;
            }
        }
        if (toAdd != null)
        {
            foreach (var (cell, numbers) in toAdd)
            {
                grid.AddCandidates(cell.Index, numbers);
                changed = true;
            }
        }
        return changed;
    }
}
