/*
 * Explains a hidden pair in three steps for the hint overlay. The finder passes in the notes to
 * strike, keyed by cell, and then calls PrepareSteps once with the region and the two numbers;
 * until that call the hint has no steps. The steps first show the cells with their full notes,
 * then set the pair apart from the other notes, and last mark those others as struck. The map of
 * struck notes also serves as the hint's effect, so the steps and the effect cannot disagree.
 */
using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>Two numbers that the notes of a region allow only in the same two cells, which then can hold nothing else.</summary>
public sealed class HiddenPairsHint(Grid hintGrid, IReadOnlyDictionary<Cell, BitArray> removedNotes)
    : IndirectGameHint(hintGrid, removedNotes, null)
{
    /// <summary>A 9x9 board whose notes, once filled in, show hidden pairs.</summary>
    public const string TestLevelData = "009032000000700000162000000010020560000900000050000107000000403026009000005870000";

    public override string HintName => "Hidden Pairs";

    public override EGameHintType HintType => EGameHintType.HiddenPairs;

    /// <summary>
    /// Expects the two numbers themselves, not bit positions, with the smaller first, since the
    /// texts print them in that order. With the pair 3 and 7 and a cell noting 2, 3, 7 and 9, the
    /// first step targets all four notes, the second stresses 3 and 7 against 2 and 9, and the
    /// third strikes 2 and 9.
    /// </summary>
    internal void PrepareSteps(Region region, int smaller, int larger)
    {
        var regionCells = HintCells.Of(HintGrid, region.CellIndexes);
        // A cell noting just the two numbers loses nothing and is not marked.
        var notes = new OrderedDictionary<Cell, BitArray>();
        // The base property is nullable, but this constructor requires a map, so it is set here.
        // Each note set is copied, which keeps the first step's picture apart from the grid's own
        // candidates.
        foreach (var cell in RemovedNotes!.Keys)
            notes[cell] = new BitArray(HintGrid.GetCandidateValue(cell.Index));
        // Both cells share this one set, so changing it for one would change it for the other.
        // Number n sits at bit n-1: 3 and 7 set bits 2 and 6.
        var importantNotes = HintCells.MapEach(RemovedNotes.Keys, HintCells.NumberSet(HintGrid.LineCount, smaller, larger));
        AddStep(new GameHintStep
        {
            HintContent = "Pay attention to <color=targetRegion>this " + HintCells.RegionWord(region) + "</color> and these cells",
            VisibleCells = regionCells,
            TargetRegion = region,
            TargetNotes = notes,
        });
        // The notes to strike appear here only as under attention; the next step passes the same
        // map as removed.
        AddStep(new GameHintStep
        {
            HintContent = string.Format(
                "Only these cells contain <color=importantNotes>{0}</color> and <color=importantNotes>{1}</color>. This means that <color=importantNotes>{2}</color> must be added to one of these cells and <color=importantNotes>{3}</color> must be added to the other.",
                smaller, larger, smaller, larger),
            VisibleCells = regionCells,
            TargetRegion = region,
            ImportantNotes = importantNotes,
            TargetNotes = RemovedNotes,
        });
        AddStep(new GameHintStep
        {
            HintContent = string.Format(
                "Therefore, no other numbers from the notes can be added to these cells, only <color=importantNotes>{0}</color> and <color=importantNotes>{1}</color>",
                smaller, larger),
            VisibleCells = regionCells,
            TargetRegion = region,
            ImportantNotes = importantNotes,
            RemovedNotes = RemovedNotes,
        });
    }
}
