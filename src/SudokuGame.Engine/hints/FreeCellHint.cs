using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>The player picks the empty cell to be solved; until then the first empty cell stands as the pick.</summary>
public sealed class FreeCellHint(Grid hintGrid, Cell cell, int number) : DirectGameHint(hintGrid, cell, number)
{
    public override string HintName => "Free Cell";

    public override EGameHintType HintType => EGameHintType.FreeCell;

    /// <summary>Makes the picked cell, with its solution value, the one the hint fills.</summary>
    public void SelectCell(Cell cell, int number)
    {
        Cell = cell;
        Number = number;
    }

    internal void PrepareSteps(IReadOnlyList<Cell> visibleCells)
    {
        AddStep(new GameHintStep
        {
            HintContent = "Select <color=targetRegion>a cell</color> you'd like to solve",
            VisibleCells = visibleCells,
        });
    }
}
