/*
 * Checks the text report that LevelAnalysis makes of a puzzle: the grade of every solving step, a
 * count line per grade and the next step in words. Analyse solves without changing the caller's
 * grid, while NextStep looks only at the notes already in it.
 */
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Editor;

public class LevelAnalysisTests
{
    private const string Puzzle = "530070000600195000098000060800060003400803001700020006060000280000419005000080079";

    [Fact]
    public void Analyse_ListsStepValuesCountsAndTheFirstStep()
    {
        var grid = new Grid(9);
        grid.ParseCells(Puzzle);
        var before = grid.CellsToString();

        var analysis = LevelAnalysis.Analyse(grid, EditorSolver.Create());

        var steps = analysis.Steps.Split(',').Select(int.Parse).ToList();
        Assert.Equal(grid.GetEmptyCount(), steps.Count);
        var lines = analysis.Counts.Split('\n');
        // Grades 0 to 28 give 29 lines, and the newline after the last adds an empty 30th entry.
        // Line i therefore belongs to grade i.
        Assert.Equal(30, lines.Length);
        Assert.Equal("", lines[^1]);
        Assert.Equal($"{steps.Count(s => s == 1)}次:   FullHouse(1)", lines[1]);
        Assert.Equal("0次:   None(0)", lines[0]);
        Assert.Equal("0次:   JellyFish(28)", lines[28]);
        Assert.Matches(@"^\w+\(\d+\): r\dc\d = \d$", analysis.CurrentStep);
        Assert.Equal(before, grid.CellsToString());
    }

    [Fact]
    public void Analyse_TutorialPuzzle_IsTwentyFullHouses()
    {
        var grid = new Grid(9);
        grid.ParseCells("097841230182935067300260891053186904960402710210379586879010052431508609006793048");

        var analysis = LevelAnalysis.Analyse(grid, EditorSolver.Create());

        Assert.Equal(string.Join(",", Enumerable.Repeat(1, 20)), analysis.Steps);
        // The leading newline ties the match to the start of a line, so a count such as 120 would
        // not pass.
        Assert.Contains("\n20次:   FullHouse(1)\n", analysis.Counts);
        // Row 2 reads 182935067: its one blank is column 7 and the missing number is 4.
        Assert.Equal("FullHouse(1): r2c7 = 4", analysis.CurrentStep);
        Assert.Equal(1, new BruteForce().GetCountSolutions(grid));
    }

    [Fact]
    public void Analyse_NothingToSolve_SaysSolveFailed()
    {
        var analysis = LevelAnalysis.Analyse(new Grid(9), EditorSolver.Create());
        Assert.Equal(("", LevelAnalysis.SolveFailed), (analysis.Steps, analysis.CurrentStep));
        Assert.StartsWith("0次:   None(0)\n0次:   FullHouse(1)\n", analysis.Counts);
    }

    [Fact]
    public void NextStep_WorksOnTheNotesAsTheyStand()
    {
        var grid = new Grid(9);
        grid.ParseCells(Puzzle);
        Assert.Equal((null, LevelAnalysis.SolveFailed), LevelAnalysis.NextStep(grid, EditorSolver.Create()));

        // Cell indexes run from 0 along the rows, so 2 is r1c3. As the only note in the grid, this
        // 4 has a single place in its box.
        grid.AddCandidate(2, 4);
        var (step, text) = LevelAnalysis.NextStep(grid, EditorSolver.Create());
        Assert.Equal("HiddenSingleInBox1(2): r1c3 = 4", text);
        Assert.Equal(0, grid.GetCellValue(2));
        // The step refers to the caller's own cell object, not to one in a copy, and leaves it
        // unfilled.
        Assert.Same(grid.GetCell(2), step!.Cell);
    }
}
