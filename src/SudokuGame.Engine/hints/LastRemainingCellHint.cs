/*
 * Turns a last remaining cell into three explanation steps: the areas that rule the number out,
 * the region with one place left, and the number to enter. LastRemainingCellLogic constructs the
 * hint and then calls PrepareSteps, which adds the steps. Only the last step names the cell and
 * number to fill in.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>A number that the placed numbers leave only one cell for in a row, column or box.</summary>
public sealed class LastRemainingCellHint(Grid hintGrid, Cell cell, int number) : DirectGameHint(hintGrid, cell, number)
{
    public override string HintName => "Last Remaining Cell";

    public override EGameHintType HintType => EGameHintType.LastRemainingCell;

    internal void PrepareSteps(List<Cell> relatedCells, List<Cell> numberCells, Region region)
    {
        // Cell joins a new list, so relatedCells stays as it was and the first step shows the
        // areas without the answer cell. Cell is not in relatedCells already: the listed units
        // hold the number, which Cell can still take.
        List<Cell> visibleCells = [.. relatedCells, Cell];
        AddStep(new GameHintStep
        {
            HintContent = "Pay attention to <color=importantCell>these cells</color> and the highlighted areas",
            VisibleCells = relatedCells,
            RelatedCells = relatedCells,
            ImportantCells = numberCells,
        });
        AddStep(new GameHintStep
        {
            HintContent = string.Format(
                "In <color=targetRegion>this {0}</color>, there is only one cell remaining that can contain <color=importantCell>{1}</color>",
                HintCells.RegionWord(region), Number),
            VisibleCells = visibleCells,
            RelatedCells = relatedCells,
            ImportantCells = numberCells,
            TargetRegion = region,
        });
        AddStep(new GameHintStep
        {
            HintContent = string.Format("Since it is the only possible option, this cell must be <color=importantCell>{0}</color>", Number),
            VisibleCells = visibleCells,
            RelatedCells = relatedCells,
            ImportantCells = numberCells,
            TargetRegion = region,
            HintCell = Cell,
            HintNumber = Number,
        });
    }
}
