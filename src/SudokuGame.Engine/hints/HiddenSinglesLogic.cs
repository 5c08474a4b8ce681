using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>Finds a number noted in only one cell of a region, checking box i, row i and column i for each i.</summary>
public sealed class HiddenSinglesLogic : GameHintLogicBase
{
    public override GameHintBase? GetHint(Grid hintGrid)
    {
        foreach (var region in HintRegions.Interleaved(hintGrid))
        {
            for (var number = 1; number <= hintGrid.LineCount; number++)
            {
                var positions = hintGrid.GetCandidatesPositions(region.CellIndexes, number);
                if (positions.Cardinality() != 1)
                    continue;
                var hint = new HiddenSinglesHint(hintGrid, hintGrid.GetCell(region.GetCellIndex(positions.NextSetBit(0))), number);
                hint.PrepareSteps(region);
                return hint;
            }
        }
        return null;
    }
}
