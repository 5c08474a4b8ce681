using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>Notes that hold a number a peer already holds, or that miss the cell's answer.</summary>
public sealed class NotesHint : IndirectGameHint
{
    /// <summary>Builds the hint and its two steps.</summary>
    public NotesHint(
        Grid hintGrid,
        IReadOnlyDictionary<Cell, BitArray> removedNotes,
        IReadOnlyDictionary<Cell, BitArray> addedNotes)
        : base(hintGrid, removedNotes, addedNotes)
    {
        // A cell with notes both to add and to strike stands in the list twice.
        List<Cell> visibleCells = [.. addedNotes.Keys, .. removedNotes.Keys];
        AddStep(new GameHintStep
        {
            HintContent = "Notes in these cells are missing or filled in incorrectly",
            VisibleCells = visibleCells,
        });
        AddStep(new GameHintStep
        {
            HintContent = "To proceed with the solution, all possible numbers for each cell must be filled in correctly as notes",
            VisibleCells = visibleCells,
            AddedNotes = addedNotes,
            RemovedNotes = removedNotes,
        });
    }

    public override string HintName => "Notes";

    public override EGameHintType HintType => EGameHintType.Notes;
}
