/*
 * Explains an obvious pair in three steps: the region, the two cells with their numbers, and the
 * notes to strike from the region's other cells. ObviousSetLogic passes the strikes to the
 * constructor, then calls PrepareSteps with the region, the pair's numbers and its cells to add
 * the steps.
 */
using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>Two cells of a region noting the same two numbers, which no other cell of the region can take.</summary>
public sealed class ObviousPairsHint(Grid hintGrid, IReadOnlyDictionary<Cell, BitArray> removedNotes)
    : IndirectGameHint(hintGrid, removedNotes, null)
{
    public override string HintName => "Obvious Pairs";

    public override EGameHintType HintType => EGameHintType.ObviousPairs;

    internal void PrepareSteps(Region region, BitArray candidates, IReadOnlyList<Cell> targetCells)
    {
        var regionCells = HintCells.Of(HintGrid, region.CellIndexes);
        // Bit n - 1 stands for number n, and candidates must have exactly two bits set. For 3 and
        // 7, bits 2 and 6 are set: smaller is 3, the search from bit 3 starts just past its own
        // bit and finds 6, and larger is 7.
        var smaller = candidates.NextSetBit(0) + 1;
        var larger = candidates.NextSetBit(smaller) + 1;
        var targetNotes = HintCells.MapEach(targetCells, candidates);
        var word = HintCells.RegionWord(region);
        AddStep(new GameHintStep
        {
            HintContent = "Pay attention to <color=targetRegion>this " + word + "</color> and these cells",
            VisibleCells = regionCells,
            TargetRegion = region,
        });
        AddStep(new GameHintStep
        {
            HintContent = string.Format(
                "These cells contain only <color=targetNotes>{0}</color> and <color=targetNotes>{1}</color>. This means that <color=targetNotes>{2}</color> must be added to <color=targetNotes>one</color> of these cells and <color=targetNotes>{3}</color> must be added to the <color=targetNotes>other</color>.",
                smaller, larger, smaller, larger),
            VisibleCells = regionCells,
            TargetRegion = region,
            TargetNotes = targetNotes,
        });
        // Only this step carries RemovedNotes, so the strikes appear after the reason for them has
        // been given.
        AddStep(new GameHintStep
        {
            HintContent = string.Format(
                "Therefore, <color=targetNotes>{0}</color> and <color=targetNotes>{1}</color> cannot be added to any other cell in this {2}",
                smaller, larger, word),
            VisibleCells = regionCells,
            TargetRegion = region,
            TargetNotes = targetNotes,
            RemovedNotes = RemovedNotes,
        });
    }
}
