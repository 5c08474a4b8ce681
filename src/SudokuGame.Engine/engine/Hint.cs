namespace SudokuGame.Engine.Engine;

/// <summary>The technique solver's step log: the applied results and their techniques' grades, one entry per step.</summary>
public sealed class Hint
{
    private readonly List<SolveResult> mResults = [];
    private readonly List<SolveDifficulty> mDifficulties = [];

    /// <summary>The applied steps in order.</summary>
    public IReadOnlyList<SolveResult> Results => mResults;

    /// <summary>The grade of the technique that found each step.</summary>
    public IReadOnlyList<SolveDifficulty> Difficulties => mDifficulties;

    /// <summary>Appends a step.</summary>
    public void AddResult(SolveResult result) => mResults.Add(result);

    /// <summary>Appends a technique grade.</summary>
    public void AddDifficulty(SolveDifficulty difficulty) => mDifficulties.Add(difficulty);

    /// <summary>Empties the log for another solve.</summary>
    internal void Clear()
    {
        mResults.Clear();
        mDifficulties.Clear();
    }
}
