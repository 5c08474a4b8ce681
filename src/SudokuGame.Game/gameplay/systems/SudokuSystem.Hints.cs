/*
 * Applies a hint to the board according to its kind: a wrong number is erased and its notes put
 * back, a direct hint writes the answer, and an indirect one only changes notes.
 */
using SudokuGame.Engine.Hints;
using SudokuGame.Game.Gameplay.Events;

namespace SudokuGame.Game.Gameplay.Systems;

public sealed partial class SudokuSystem
{
    public void UseGameHint(GameHintBase? gameHint)
    {
        var board = Board;
        // Taken before any change, so one undo reverts the whole hint.
        board.SaveHistory();
        switch (gameHint)
        {
            case IncorrectNumbersHint incorrect:
                int index = incorrect.Cell.Index;
                board.CellSelected = board.GetCell(index);
                board.CurrentGrid!.SetCellValue(index, 0);
                UpdateCellsStatus(board);
                SendEvent(new ClearCellEvent(index));
                if (incorrect.Notes == null || !incorrect.Notes.HasAnySet()) break;
                // The notes can return only after the value is cleared to 0 above; they get an
                // event of their own because the clear event has already gone out.
                board.CurrentGrid.AddCandidates(index, incorrect.Notes);
                SendEvent<AutoNotesEvent>();
                break;
            case DirectGameHint direct:
                board.CellSelected = board.GetCell(direct.Cell.Index);
                // The board was recorded at the top; a second snapshot here would make this one
                // hint cost two undo steps.
                PlaceAnswer(board, direct.Cell.Index, recordBoard: false);
                break;
            case IndirectGameHint indirect:
                if (ApplyNotes(board.CurrentGrid!, indirect.RemovedNotes, indirect.AddedNotes)) SendEvent<AutoNotesEvent>();
                break;
        }
    }
}
