using System.Collections;
using System.Globalization;
using System.Text;

namespace SudokuGame.Engine.Engine;

/// <summary>A step that strikes candidates from cells.</summary>
public sealed class IndirectSolveResult : SolveResult
{
    /// <summary>Strike the candidates of the map (cell to a set of N bits, in the order the technique added the cells).</summary>
    public IndirectSolveResult(OrderedDictionary<Cell, BitArray>? removedCandidates, SolveDifficulty difficulty)
    {
        RemovedCandidates = removedCandidates;
        Difficulty = difficulty;
    }

    /// <summary>Per cell, the candidates to strike, in the order the technique added the cells.</summary>
    public OrderedDictionary<Cell, BitArray>? RemovedCandidates { get; }

    /// <summary>Removes each entry's set from its cell's candidates; the result's own sets stay as they are.</summary>
    public override void Apply(Grid grid)
    {
        if (RemovedCandidates is null)
            return;
        foreach (var (cell, candidates) in RemovedCandidates)
            grid.RemoveCandidates(cell.Index, candidates);
    }

    /// <summary>"Name(grade): " then per entry "r{row}c{column}&lt;&gt;" with the struck numbers ascending.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"{Difficulty}({(int)Difficulty}): ");
        if (RemovedCandidates is null)
            return text.ToString();
        foreach (var (cell, candidates) in RemovedCandidates)
        {
            text.Append(CultureInfo.InvariantCulture, $"r{cell.Row + 1}c{cell.Col + 1}<>");
            for (var bit = 0; bit < candidates.Length; bit++)
            {
                if (!candidates[bit])
                    continue;
                text.Append(bit + 1);
                if (bit != candidates.Length - 1)
                    text.Append(' ');
            }
            text.Append(' ');
        }
        return text.ToString();
    }
}
