/*
 * Explains a cell with one note left in two steps, both added by the constructor, so no separate
 * preparation call is needed. ObviousSinglesLogic supplies the number from the cell's only note;
 * the constructor does not check it.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>An empty cell whose notes hold a single number.</summary>
public sealed class ObviousSinglesHint : DirectGameHint
{
    /// <summary>Builds the hint and its two steps.</summary>
    public ObviousSinglesHint(Grid hintGrid, Cell cell, int number)
        : base(hintGrid, cell, number)
    {
        Cell[] cells = [cell];
        AddStep(new GameHintStep
        {
            HintContent = "Pay attention to <color=targetRegion>this cell</color>. It contains only one possible solution",
            VisibleCells = cells,
            TargetCell = cell,
        });
        // Only this step sets HintCell and HintNumber; the first points at the cell without naming
        // the number.
        AddStep(new GameHintStep
        {
            HintContent = string.Format("Since it is the only possible option, this cell must be <color=targetRegion>{0}</color>", number),
            VisibleCells = cells,
            TargetCell = cell,
            HintCell = cell,
            HintNumber = number,
        });
    }

    public override string HintName => "Obvious Singles";

    public override EGameHintType HintType => EGameHintType.ObviousSingles;
}
