/*
 * Explains a number that fits only one cell of a region, in three steps that narrow from the whole
 * region to the cell and then to its answer. The finder constructs the hint with the cell and
 * number and then calls PrepareSteps with the region in which the number was noted once.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>A number that the notes allow in only one cell of a row, column or box.</summary>
public sealed class HiddenSinglesHint(Grid hintGrid, Cell cell, int number) : DirectGameHint(hintGrid, cell, number)
{
    public override string HintName => "Hidden Singles";

    public override EGameHintType HintType => EGameHintType.HiddenSingles;

    internal void PrepareSteps(Region region)
    {
        // The last two steps share this array, leaving only the answer cell uncovered while the
        // region's frame stays.
        Cell[] cells = [Cell];
        AddStep(new GameHintStep
        {
            HintContent = "Pay attention to <color=targetRegion>this " + HintCells.RegionWord(region) + "</color>",
            TargetRegion = region,
            VisibleCells = HintCells.Of(HintGrid, region.CellIndexes),
        });
        // Only the deciding number is marked, as a set with one bit: 4 sets bit 3. The cell may
        // hold other notes, which this step leaves unmarked.
        AddStep(new GameHintStep
        {
            HintContent = string.Format("There is only one cell that may contain <color=targetRegion>{0}</color>", Number),
            TargetRegion = region,
            VisibleCells = cells,
            TargetNotes = HintCells.MapEach(cells, HintCells.NumberSet(HintGrid.LineCount, Number)),
        });
        // The answer is shown only now, after the reasoning.
        AddStep(new GameHintStep
        {
            HintContent = string.Format("Since it is the only possible option, this cell must be {0}", Number),
            TargetRegion = region,
            VisibleCells = cells,
            HintCell = Cell,
            HintNumber = Number,
        });
    }
}
