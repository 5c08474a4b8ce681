namespace SudokuGame.Engine.Engine;

/// <summary>Solves a grid one step at a time with a chosen list of techniques, logging each step's technique.</summary>
public sealed class Solver
{
    private readonly List<DirectSolveTechnique> mDirectTechniques = [];
    private readonly List<IndirectSolveTechnique> mIndirectTechniques = [];

    /// <summary>
    /// Builds one technique object per listed value, in list order: 1 to 11 join the direct list, 12 to 28 the indirect
    /// list, and <see cref="SolveDifficulty.None"/> makes a brute-force step the last resort. Other values add nothing.
    /// </summary>
    public Solver(IEnumerable<SolveDifficulty> difficulties)
    {
        ArgumentNullException.ThrowIfNull(difficulties);
        foreach (var difficulty in difficulties)
        {
            if (difficulty == SolveDifficulty.None)
                ForceTechnique = new BruteForce();
            else if (CreateDirectTechnique(difficulty) is { } direct)
                mDirectTechniques.Add(direct);
            else if (CreateIndirectTechnique(difficulty) is { } indirect)
                mIndirectTechniques.Add(indirect);
        }
    }

    /// <summary>The techniques that place a number, in list order.</summary>
    public IReadOnlyList<DirectSolveTechnique> DirectTechniques => mDirectTechniques;

    /// <summary>The techniques that remove candidates, in list order.</summary>
    public IReadOnlyList<IndirectSolveTechnique> IndirectTechniques => mIndirectTechniques;

    /// <summary>The brute-force step tried when no technique applies, or null.</summary>
    public BruteForce? ForceTechnique { get; }

    /// <summary>
    /// Applies and logs one step: the first direct technique with a result, else the first indirect one, else the
    /// brute-force step (logged as <see cref="SolveDifficulty.None"/>). False when none applies; then nothing changes.
    /// </summary>
    public bool Solve(Grid targetGrid, Hint hint)
    {
        ArgumentNullException.ThrowIfNull(targetGrid);
        ArgumentNullException.ThrowIfNull(hint);
        foreach (var technique in mDirectTechniques)
        {
            if (technique.GetResult(targetGrid) is { } result)
                return Log(targetGrid, hint, result, technique.Difficulty);
        }
        foreach (var technique in mIndirectTechniques)
        {
            if (technique.GetResult(targetGrid) is { } result)
                return Log(targetGrid, hint, result, technique.Difficulty);
        }
        if (ForceTechnique?.GetResult(targetGrid) is { } forced)
            return Log(targetGrid, hint, forced, SolveDifficulty.None);
        return false;
    }

    /// <summary>
    /// Rebuilds the grid's candidates, then steps until no technique applies; gives the step log. A grid with a number
    /// repeated in a row, column or box has no solution, so it takes no step and stays unsolved.
    /// </summary>
    public Hint SolveAll(Grid targetGrid)
    {
        ArgumentNullException.ThrowIfNull(targetGrid);
        var hint = new Hint();
        targetGrid.RebuildAllCandidates();
        if (targetGrid.HasRepeatedNumber())
            return hint;
        // No technique applies to a filled grid, so the search for a step past the last is spared.
        while (!targetGrid.IsSolved && Solve(targetGrid, hint))
        {
        }
        return hint;
    }

    private static DirectSolveTechnique? CreateDirectTechnique(SolveDifficulty difficulty) => difficulty switch
    {
        SolveDifficulty.FullHouse or SolveDifficulty.NakedSingle1 or SolveDifficulty.NakedSingle2
            or SolveDifficulty.NakedSingle3 or SolveDifficulty.NakedSingle4 => new NakedSingle(difficulty),
        SolveDifficulty.HiddenSingleInBox1 or SolveDifficulty.HiddenSingleInRowCol1 or SolveDifficulty.HiddenSingleInRowCol2
            or SolveDifficulty.HiddenSingleInRowCol3 or SolveDifficulty.HiddenSingleInBox2
            or SolveDifficulty.HiddenSingleInRowCol4 => new HiddenSingle(difficulty),
        _ => null,
    };

    private static IndirectSolveTechnique? CreateIndirectTechnique(SolveDifficulty difficulty) => difficulty switch
    {
        SolveDifficulty.LockedCandidatePointing => new LockedCandidatesPointing(difficulty),
        SolveDifficulty.LockedCandidateClaiming => new LockedCandidatesClaiming(difficulty),
        SolveDifficulty.NakedPair => new NakedSet(2, difficulty),
        SolveDifficulty.NakedTriplet => new NakedSet(3, difficulty),
        SolveDifficulty.NakedQuad => new NakedSet(4, difficulty),
        SolveDifficulty.HiddenPair => new HiddenSet(2, difficulty),
        SolveDifficulty.HiddenTriplet => new HiddenSet(3, difficulty),
        SolveDifficulty.HiddenQuad => new HiddenSet(4, difficulty),
        SolveDifficulty.XWing => new Fisherman(2, difficulty),
        SolveDifficulty.SwordFish => new Fisherman(3, difficulty),
        SolveDifficulty.JellyFish => new Fisherman(4, difficulty),
        SolveDifficulty.XYWing => new XYWing(false, difficulty),
        SolveDifficulty.XYZWing => new XYWing(true, difficulty),
        SolveDifficulty.UniqueLoopsType1 or SolveDifficulty.UniqueLoopsType2 or SolveDifficulty.UniqueLoopsType3
            or SolveDifficulty.UniqueLoopsType4 => new UniqueLoops(),
        _ => null,
    };

    private static bool Log(Grid grid, Hint hint, SolveResult result, SolveDifficulty difficulty)
    {
        result.Apply(grid);
        hint.AddResult(result);
        hint.AddDifficulty(difficulty);
        return true;
    }
}
