using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Editor;

/// <summary>Generates puzzles and keeps the first whose solving path meets a difficulty level's rule.</summary>
public sealed class LevelGenerator
{
    /// <summary>How many puzzles one call tries before it gives up.</summary>
    public const int MaxTries = 50;

    private readonly GeneratorWork mWork = new();
    private readonly Random mRandom;
    private readonly Hint mHint = new();
    private Grid? mPuzzle;
    private Grid? mGrading;

    /// <summary>A generator drawing every random choice from the source.</summary>
    public LevelGenerator(Random random)
    {
        mRandom = random;
        Solver = EditorSolver.Create();
    }

    /// <summary>The editor's technique solver, with which every puzzle is graded.</summary>
    public Solver Solver { get; }

    /// <summary>One accepted puzzle of the difficulty level (givens only, fixed), or null when it has no rule or after <see cref="MaxTries"/> rejects.</summary>
    public Grid? GenerateLevel(SudokuDifficulty difficulty, int diffLevel) =>
        LevelSetting.Get(difficulty, diffLevel) is { } setting ? GenerateLevel(setting) : null;

    /// <summary>
    /// One puzzle that meets the rule, and <paramref name="alsoRequired"/> on its solver log when one is given, or null
    /// after <see cref="MaxTries"/> rejects.
    /// </summary>
    public Grid? GenerateLevel(LevelSetting setting, Func<Hint, bool>? alsoRequired = null)
    {
        var givens = setting.GivensArray[mRandom.Next(setting.GivensArray.Length)];
        var lineCount = setting.Difficulty switch
        {
            SudokuDifficulty.Grid6x6 => 6,
            SudokuDifficulty.Grid16x16 => 16,
            _ => 9,
        };
        var puzzle = WorkGrid(ref mPuzzle, lineCount);
        for (var attempt = 0; attempt < MaxTries; attempt++)
        {
            Generator.Generate(puzzle, givens, mRandom, mWork, exactOnly: true);
            if (puzzle.CellCount - puzzle.GetEmptyCount() == givens && MeetsRule(puzzle, setting, alsoRequired))
                return new Grid(puzzle);
        }
        return null;
    }

    /// <summary>
    /// Whether a solver log meets a rule: a brute-force step present exactly when force is allowed, no step above the
    /// last listed technique, at least <paramref name="techniqueCount"/> steps of listed techniques and at least one.
    /// A unique-loop step counts with its loop type, not as the brute-force step its technique is logged as.
    /// </summary>
    public static bool CheckTechniques(Hint hint, IReadOnlyList<SolveDifficulty> techniques, bool allowForce, int techniqueCount)
    {
        var forced = false;
        for (var step = 0; step < hint.Difficulties.Count; step++)
            forced |= StepGrade(hint, step) == SolveDifficulty.None;
        if (forced != allowForce || techniques.Count == 0)
            return false;
        var last = techniques[^1];
        var count = 0;
        for (var step = 0; step < hint.Difficulties.Count; step++)
        {
            var grade = StepGrade(hint, step);
            if (grade > last)
                return false;
            if (techniques.Contains(grade))
                count++;
        }
        return count >= techniqueCount && count > 0;
    }

    /// <summary>The grade a step counts with: its technique's, except that a unique-loop step counts with its result's loop type.</summary>
    public static SolveDifficulty StepGrade(Hint hint, int step)
    {
        var grade = hint.Difficulties[step];
        var resultGrade = hint.Results[step].Difficulty;
        return grade == SolveDifficulty.None && resultGrade is >= SolveDifficulty.UniqueLoopsType1 and <= SolveDifficulty.UniqueLoopsType4
            ? resultGrade
            : grade;
    }

    /// <summary>
    /// Whether a puzzle of the rule's size passes its grading: no number given in all its cells, a solving path by the
    /// editor's solver that meets the rule (and <paramref name="alsoRequired"/>) and solves it completely, and exactly
    /// one solution. The number of givens is the caller's to check.
    /// </summary>
    public bool MeetsRule(Grid puzzle, LevelSetting setting, Func<Hint, bool>? alsoRequired = null)
    {
        // Grading stops at the first step that already decides a reject.
        if (setting.Techniques.Length == 0 || HasNumberGivenEverywhere(puzzle))
            return false;
        var last = setting.Techniques[^1];
        var copy = WorkGrid(ref mGrading, puzzle.LineCount);
        puzzle.CopyTo(copy);
        copy.RebuildAllCandidates();
        var hint = mHint;
        hint.Clear();
        // No technique applies to a filled grid, so the search for a step past the last is spared.
        while (!copy.IsSolved && Solver.Solve(copy, hint))
        {
            var grade = StepGrade(hint, hint.Difficulties.Count - 1);
            if (grade > last || (grade == SolveDifficulty.None && !setting.AllowForce))
                return false;
        }
        return CheckTechniques(hint, setting.Techniques, setting.AllowForce, setting.TechniqueCount)
               && (alsoRequired is null || alsoRequired(hint))
               && copy.IsSolved
               && mWork.BruteForce.GetCountSolutions(puzzle) == 1;
    }

    private static Grid WorkGrid(ref Grid? grid, int lineCount) =>
        grid is not null && grid.LineCount == lineCount ? grid : grid = new Grid(lineCount);

    internal static bool HasNumberGivenEverywhere(Grid puzzle)
    {
        for (var number = 1; number <= puzzle.LineCount; number++)
        {
            if (puzzle.GetCountOfNumber(number) == puzzle.LineCount)
                return true;
        }
        return false;
    }
}
