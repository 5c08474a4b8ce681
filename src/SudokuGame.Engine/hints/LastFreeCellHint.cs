/*
 * Explains the single gap in a region in two steps: the whole region first, then the gap with its
 * number filled in. The finder constructs the hint on its own copy of the grid and then calls
 * PrepareSteps with the full region.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>A row, column or box with one empty cell, which takes the one number the region lacks.</summary>
public sealed class LastFreeCellHint(Grid hintGrid, Cell cell, int number) : DirectGameHint(hintGrid, cell, number)
{
    public override string HintName => "Last Free Cell";

    public override EGameHintType HintType => EGameHintType.LastFreeCell;

    internal void PrepareSteps(Region region)
    {
        // Cells are looked up by index in the hint's own grid, so they belong to the same grid as
        // the answer cell even though the region came from the finder's grid.
        AddStep(new GameHintStep
        {
            HintContent = "Let's look at <color=targetRegion>this " + HintCells.RegionWord(region) + "</color>",
            TargetRegion = region,
            VisibleCells = HintCells.Of(HintGrid, region.CellIndexes),
        });
        AddStep(new GameHintStep
        {
            HintContent = string.Format("There is only one free cell left, and {0} is the only number that may be added to this cell", Number),
            TargetRegion = region,
            VisibleCells = [Cell],
            HintCell = Cell,
            HintNumber = Number,
        });
    }
}
