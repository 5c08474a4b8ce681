using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>
/// A number whose noted places in one region all lie in a crossing region, so the crossing region's other cells
/// cannot take it; two or three places, from a box into a line or from a line into a box.
/// </summary>
public sealed class PointingPairsHint(Grid hintGrid, IReadOnlyDictionary<Cell, BitArray> removedNotes)
    : IndirectGameHint(hintGrid, removedNotes, null)
{
    /// <summary>A 9x9 board to try the hint on; it has more than one solution, so it is no level.</summary>
    public const string TestLevelData = "009070000080000000003000028100000670020013040040007800600030000010000000000000284";

    public override string HintName => "Pointing Pairs";

    public override EGameHintType HintType => EGameHintType.PointingPairs;

    internal void PrepareSteps(Region region1, Region region2, int number, IReadOnlyList<Cell> targetCells)
    {
        var region1Cells = HintCells.Of(HintGrid, region1.CellIndexes);
        var unionCells = new List<Cell>(region1Cells);
        foreach (var index in region2.CellIndexes)
        {
            if (region1.IndexOf(index) < 0)
                unionCells.Add(HintGrid.GetCell(index));
        }
        // The target notes are the grid's own sets: the overlay shows the cells' notes as they stand.
        var notes = new OrderedDictionary<Cell, BitArray>();
        foreach (var cell in targetCells)
            notes[cell] = HintGrid.GetCandidateValue(cell.Index);
        var importantNotes = HintCells.MapEach(targetCells, HintCells.NumberSet(HintGrid.LineCount, number));
        var word1 = HintCells.RegionWord(region1);
        var word2 = HintCells.RegionWord(region2);
        AddStep(new GameHintStep
        {
            HintContent = "Pay attention to <color=targetRegion>this " + word1 + "</color> and these cells",
            VisibleCells = region1Cells,
            TargetRegion = region1,
            TargetNotes = notes,
        });
        AddStep(new GameHintStep
        {
            HintContent = string.Format(
                "All cells that may contain <color=importantNotes>{0}</color> within this {1} belong to one {2}", number, word1, word2),
            VisibleCells = unionCells,
            ImportantNotes = importantNotes,
            TargetNotes = notes,
            TargetRegion = region1,
        });
        AddStep(new GameHintStep
        {
            HintContent = string.Format(
                "Within this {0}, <color=importantNotes>{1}</color> will be added to one of these cells. Therefore, <color=importantNotes>{2}</color> cannot be added to any other cell in this {3}.",
                word1, number, number, word2),
            VisibleCells = unionCells,
            ImportantNotes = importantNotes,
            TargetNotes = notes,
            TargetRegion = region1,
            RemovedNotes = RemovedNotes,
        });
    }
}
