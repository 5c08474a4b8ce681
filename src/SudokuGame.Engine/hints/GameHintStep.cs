using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>One explained step of a hint; a null field (or a <see cref="HintNumber"/> of 0) marks nothing of its kind.</summary>
/// <remarks>Steps of one hint share their lists, maps and sets with each other and with the hint's effect.</remarks>
public sealed class GameHintStep
{
    /// <summary>The explanation shown under the board, with colour tags.</summary>
    public string? HintContent { get; init; }

    /// <summary>The cell that shows the answer in this step.</summary>
    public Cell? HintCell { get; init; }

    /// <summary>The answer shown in <see cref="HintCell"/>.</summary>
    public int HintNumber { get; init; }

    /// <summary>The cells lifted above the overlay; every other cell stays covered.</summary>
    public IReadOnlyList<Cell>? VisibleCells { get; init; }

    /// <summary>Cells painted in the related-cell colour.</summary>
    public IReadOnlyList<Cell>? RelatedCells { get; init; }

    /// <summary>Cells painted in the important-cell colour.</summary>
    public IReadOnlyList<Cell>? ImportantCells { get; init; }

    /// <summary>The one cell framed by the target frame.</summary>
    public Cell? TargetCell { get; init; }

    /// <summary>The row, column or box framed by the target frame.</summary>
    public Region? TargetRegion { get; init; }

    /// <summary>The cell whose number is shown removed.</summary>
    public Cell? ClearedCell { get; init; }

    /// <summary>Note digits marked as to be added.</summary>
    public IReadOnlyDictionary<Cell, BitArray>? AddedNotes { get; init; }

    /// <summary>Note digits marked as to be struck.</summary>
    public IReadOnlyDictionary<Cell, BitArray>? RemovedNotes { get; init; }

    /// <summary>Note digits marked as the deciding ones.</summary>
    public IReadOnlyDictionary<Cell, BitArray>? ImportantNotes { get; init; }

    /// <summary>Note digits marked as the ones under attention.</summary>
    public IReadOnlyDictionary<Cell, BitArray>? TargetNotes { get; init; }
}
