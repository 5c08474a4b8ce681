/*
 * Explains, in three steps, a cell whose row, column and box leave it one number: the
 * surroundings, the numbers already used there, then the answer. The finder constructs the hint
 * and then calls PrepareSteps with the cell's peers and with one peer for each number found.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>An empty cell whose peers already hold every number but one.</summary>
public sealed class LastPossibleNumberHint(Grid hintGrid, Cell cell, int number) : DirectGameHint(hintGrid, cell, number)
{
    public override string HintName => "Last Possible Number";

    public override EGameHintType HintType => EGameHintType.LastPossibleNumber;

    internal void PrepareSteps(List<Cell> unitCells, List<Cell> numberCells)
    {
        // The answer cell is added to its peers so that it is lifted above the overlay too.
        List<Cell> visibleCells = [.. unitCells, Cell];
        AddStep(new GameHintStep
        {
            HintContent = "Pay attention to <color=targetRegion>this cell</color> and the numbers in the highlighted areas",
            VisibleCells = visibleCells,
            TargetCell = Cell,
        });
        // A number that occurs twice among the peers is painted once, because the finder collects
        // only the first cell holding it.
        AddStep(new GameHintStep
        {
            HintContent = "Numbers <color=importantCell>" + OtherNumbers() + "</color> are already used in its row, column or block",
            VisibleCells = visibleCells,
            ImportantCells = numberCells,
            TargetCell = Cell,
        });
        AddStep(new GameHintStep
        {
            HintContent = string.Format("Since the only number missing is {0}, this cell must be {1}", Number, Number),
            VisibleCells = visibleCells,
            ImportantCells = numberCells,
            TargetCell = Cell,
            HintCell = Cell,
            HintNumber = Number,
        });
    }

    /// <summary>
    /// Lists 1 to N without the answer, in rising order; on a 9x9 board with the answer 5 it gives
    /// "1, 2, 3, 4, 6, 7, 8, 9".
    /// </summary>
    private string OtherNumbers()
    {
        var numbers = new List<int>(HintGrid.LineCount - 1);
        for (var number = 1; number <= HintGrid.LineCount; number++)
        {
            if (number != Number)
                numbers.Add(number);
        }
        return string.Join(", ", numbers);
    }
}
