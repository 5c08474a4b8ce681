using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>A hint whose effect strikes notes in some cells, then adds notes in some cells.</summary>
public abstract class IndirectGameHint : GameHintBase
{
    protected IndirectGameHint(
        Grid hintGrid,
        IReadOnlyDictionary<Cell, BitArray>? removedNotes,
        IReadOnlyDictionary<Cell, BitArray>? addedNotes)
        : base(hintGrid)
    {
        RemovedNotes = removedNotes;
        AddedNotes = addedNotes;
    }

    /// <summary>Per cell, the notes to strike, in the order found; null when none.</summary>
    public IReadOnlyDictionary<Cell, BitArray>? RemovedNotes { get; }

    /// <summary>Per cell, the notes to add after the strikes, in the order found; null when none.</summary>
    public IReadOnlyDictionary<Cell, BitArray>? AddedNotes { get; }
}
