using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>Finds the first empty cell, by index, whose notes hold exactly one number.</summary>
public sealed class ObviousSinglesLogic : GameHintLogicBase
{
    public override GameHintBase? GetHint(Grid hintGrid)
    {
        for (var index = 0; index < hintGrid.CellCount; index++)
        {
            if (hintGrid.GetCellValue(index) != 0)
                continue;
            var notes = hintGrid.GetCandidateValue(index);
            if (notes.Cardinality() == 1)
                return new ObviousSinglesHint(hintGrid, hintGrid.GetCell(index), notes.NextSetBit(0) + 1);
        }
        return null;
    }
}
