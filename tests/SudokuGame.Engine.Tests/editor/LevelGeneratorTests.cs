/*
 * Checks that generated puzzles obey their level's rule. Log turns a short text into a solver log,
 * so that CheckTechniques can be tested without solving anything. The generation tests work the
 * other way: they generate from a seeded Random, solve a copy with EditorSolver and pass the real
 * log to the same check. The remaining tests cover the filter for fully given numbers and the
 * make-up of the editor's solver.
 */
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Editor;

public class LevelGeneratorTests
{
    private static readonly SolveDifficulty[] Easy = [SolveDifficulty.HiddenSingleInBox1];
    /// <summary>
    /// Eleven grades from 18 on, which is 18 to 28.
    /// </summary>
    private static readonly SolveDifficulty[] Advanced = Enumerable.Range(18, 11).Select(v => (SolveDifficulty)v).ToArray();

    // Each step is its logged grade; "L1".."L4" is a unique-loop step (logged as None, its result of loop type 1 to 4).
    private static Hint Log(string steps)
    {
        var hint = new Hint();
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // "L3" gives '3' - '1' = 2, so type 1 plus 2. The log entry is None, as it is for a
            // brute-force step "0"; only the result at the same position tells the two apart, so
            // each step must add one entry to both lists.
            if (step[0] == 'L')
            {
                hint.AddResult(new IndirectSolveResult(null, SolveDifficulty.UniqueLoopsType1 + (step[1] - '1')));
                hint.AddDifficulty(SolveDifficulty.None);
                continue;
            }
            var grade = (SolveDifficulty)int.Parse(step);
            hint.AddResult(grade >= SolveDifficulty.LockedCandidatePointing ? new IndirectSolveResult(null, grade) : new DirectSolveResult(null, 1, grade));
            hint.AddDifficulty(grade);
        }
        return hint;
    }

    /// <summary>
    /// The columns are scenario, steps, techniques, whether brute force is needed, the wanted
    /// number of advanced steps, and the verdict. For example "2 18 0 19 1" passes with force and a
    /// count of 2: 18 and 19 are the advanced steps and 0 is the brute force. Without the 19 only
    /// one is left and it fails. With force set to true, a log that lacks brute force is rejected
    /// as well.
    /// </summary>
    public static TheoryData<string, string, SolveDifficulty[], bool, int, bool> Checks => new()
    {
        { "easy path", "1 2 2 1", Easy, false, 0, true },
        { "a step above the last technique", "1 2 3", Easy, false, 0, false },
        { "no listed technique at all", "1 1 1", Easy, false, 0, false },
        { "brute force where none is allowed", "2 0 1", Easy, false, 0, false },
        { "no brute force where one is required", "2 18 19 1", Advanced, true, 2, false },
        { "brute force with two advanced steps", "2 18 0 19 1", Advanced, true, 2, true },
        { "too few advanced steps", "2 18 0 1", Advanced, true, 2, false },
        { "three advanced steps without brute force", "18 20 28 1", Advanced, false, 3, true },
        { "an empty technique list", "2", [], false, 0, false },
        { "a unique-loop step counts with its loop type, not as brute force", "2 L1 18 1", Advanced, false, 2, true },
        { "nor does it stand for the brute force a rule requires", "2 L2 18 1", Advanced, true, 2, false },
        { "a unique-loop step is above a list ending at hidden triplets", "14 L1", [SolveDifficulty.NakedPair, SolveDifficulty.HiddenTriplet], false, 0, false },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public void CheckTechniques_AppliesTheRule(string scenario, string steps, SolveDifficulty[] techniques, bool allowForce, int count, bool expected) =>
        Assert.True(expected == LevelGenerator.CheckTechniques(Log(steps), techniques, allowForce, count), scenario);

    [Theory]
    [InlineData(SudokuDifficulty.Easy, 0)]
    [InlineData(SudokuDifficulty.Medium, 14)]
    [InlineData(SudokuDifficulty.Hard, 2)]
    [InlineData(SudokuDifficulty.Grid6x6, 0)]
    public void GenerateLevel_GivesAUniquePuzzleThatMeetsTheRule(SudokuDifficulty difficulty, int diffLevel)
    {
        var setting = LevelSetting.Get(difficulty, diffLevel)!;
        var generator = new LevelGenerator(new Random(diffLevel + 1));
        var puzzle = generator.GenerateLevel(difficulty, diffLevel);
        Assert.NotNull(puzzle);
        Assert.Contains(puzzle.GetGivensCount(), setting.GivensArray);
        Assert.Equal(difficulty == SudokuDifficulty.Grid6x6 ? 6 : 9, puzzle.LineCount);
        Assert.Equal(1, new BruteForce().GetCountSolutions(puzzle));
        // SolveAll fills the grid it is given, and the puzzle is still needed unsolved for the
        // last check.
        var copy = new Grid(puzzle);
        var hint = EditorSolver.Create().SolveAll(copy);
        Assert.True(copy.IsSolved);
        Assert.True(LevelGenerator.CheckTechniques(hint, setting.Techniques, setting.AllowForce, setting.TechniqueCount));
        // Each number must be missing at least once, or the player would have nothing to place for
        // it.
        Assert.All(Enumerable.Range(1, puzzle.LineCount), n => Assert.True(puzzle.GetCountOfNumber(n) < puzzle.LineCount));
    }

    [Fact]
    public void GenerateLevel_SameSeedSamePuzzle_AndNoRuleGivesNull()
    {
        var first = new LevelGenerator(new Random(9)).GenerateLevel(SudokuDifficulty.Medium, 3)!.CellsToString();
        Assert.Equal(first, new LevelGenerator(new Random(9)).GenerateLevel(SudokuDifficulty.Medium, 3)!.CellsToString());
        Assert.Null(new LevelGenerator(new Random(9)).GenerateLevel(SudokuDifficulty.Extreme, 1));
    }

    [Fact]
    public void GenerateLevel_ExtraRequirement_IsAppliedToTheLog()
    {
        var setting = LevelSetting.Get(SudokuDifficulty.Easy, 0)!;
        var generator = new LevelGenerator(new Random(4));
        // A requirement that refuses every log ends in null, so the number of tries has to stay
        // bounded. The same generator must still work afterwards.
        Assert.Null(generator.GenerateLevel(setting, _ => false));
        var puzzle = generator.GenerateLevel(setting, hint => hint.Difficulties.Count(d => d == SolveDifficulty.FullHouse) >= 10);
        Assert.NotNull(puzzle);
        Assert.True(EditorSolver.Create().SolveAll(new Grid(puzzle)).Difficulties.Count(d => d == SolveDifficulty.FullHouse) >= 10);
    }

    [Fact]
    public void HasNumberGivenEverywhere_RejectsAPuzzleGivingAllNineOfANumber()
    {
        var puzzle = new Grid(9);
        puzzle.ParseCells("500000000005000000000005000050000000000050000000000050000000500000000005000000000");
        Assert.False(LevelGenerator.HasNumberGivenEverywhere(puzzle));
        // The text holds eight 5s, and index 8 is r1c9. Row 1 already has a 5, so the method goes
        // by the count alone and does not ask whether the placement is legal.
        puzzle.SetCellValue(8, 5);
        Assert.True(LevelGenerator.HasNumberGivenEverywhere(puzzle));
    }

    [Fact]
    public void EditorSolver_ListsSinglesToUniqueLoopsThenQuadsJellyfishAndBruteForce()
    {
        Assert.Equal([.. Enumerable.Range(1, 22), 26, 27, 28, 0], EditorSolver.Techniques.Select(t => (int)t));
        var solver = EditorSolver.Create();
        // The 11 direct and 14 indirect techniques together match the 25 grades listed before 0;
        // the 0 stands for the force technique.
        Assert.Equal(11, solver.DirectTechniques.Count);
        Assert.Equal(14, solver.IndirectTechniques.Count);
        Assert.Single(solver.IndirectTechniques.OfType<UniqueLoops>());
        Assert.NotNull(solver.ForceTechnique);
    }
}
