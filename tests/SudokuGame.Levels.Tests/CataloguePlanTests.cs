/*
 * Pins the catalogue plan to the editor's level rules. Most entries must carry the editor's rule
 * unchanged, while 16x16 and the Extreme entries have rules of their own that are checked apart.
 * The last test generates an Extreme level and solves it again, to see that the stricter demands
 * hold in a real puzzle.
 */
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;
using SudokuGame.Levels;

namespace SudokuGame.Levels.Tests;

public class CataloguePlanTests
{
    [Fact]
    public void Plan_HoldsEveryEditorDifficultyLevelAndFourExtremeOnes_AtLeastAHundredEach()
    {
        // The comparison is ordered, so the plan must list the editor's keys in their own order
        // and the four Extreme entries last.
        var expected = LevelSetting.Keys.Select(k => $"{k.Difficulty}/{k.DiffLevel}").Concat(["Extreme/1", "Extreme/2", "Extreme/3", "Extreme/4"]);
        Assert.Equal(expected, CataloguePlan.Entries.Select(e => e.Name));
        Assert.All(CataloguePlan.Entries, e => Assert.InRange(e.Count, 100, LevelBatch.DefaultMaxLevelCount));
    }

    [Fact]
    public void Plan_UsesTheEditorRules_Except16x16()
    {
        foreach (var entry in CataloguePlan.Entries.Where(e => e.Difficulty is not (SudokuDifficulty.Extreme or SudokuDifficulty.Grid16x16)))
        {
            var rule = LevelSetting.Get(entry.Difficulty, entry.DiffLevel)!;
            Assert.Equal(rule.GivensArray, entry.Rule.GivensArray);
            Assert.Equal(rule.Techniques, entry.Rule.Techniques);
            Assert.Equal((rule.TechniqueCount, rule.AllowForce), (entry.Rule.TechniqueCount, entry.Rule.AllowForce));
            Assert.Equal(0, entry.MinForcedSteps);
        }
        // The 16x16 rule allows only 128 givens, half of the 256 cells, and no forcing. Range(2,
        // 10) means ten techniques, with the enum values 2 to 11.
        var grid16 = CataloguePlan.Find(SudokuDifficulty.Grid16x16, 0)!.Rule;
        Assert.Equal([128], grid16.GivensArray);
        Assert.False(grid16.AllowForce);
        Assert.Equal(Enumerable.Range(2, 10), grid16.Techniques.Select(t => (int)t));
    }

    [Fact]
    public void ExtremeRules_AskMoreThanTheStrictestExpertRule()
    {
        var expertRules = LevelSetting.Keys.Where(k => k.Difficulty == SudokuDifficulty.Expert).Select(k => LevelSetting.Get(k.Difficulty, k.DiffLevel)!);
        // Expert rules without forcing are left out, because every Extreme rule allows it and is
        // measured against its like.
        var strictestForcedExpert = expertRules.Where(r => r.AllowForce).Max(r => r.TechniqueCount);
        foreach (var entry in CataloguePlan.ExtremeEntries)
        {
            Assert.True(entry.Rule.AllowForce);
            Assert.True(entry.MinForcedSteps >= 2);
            Assert.True(entry.Rule.TechniqueCount >= strictestForcedExpert);
            Assert.Equal(SolveDifficulty.XWing, entry.Rule.Techniques[0]);
            Assert.Equal(SolveDifficulty.JellyFish, entry.Rule.Techniques[^1]);
        }
    }

    [Fact]
    public void ExtremeLevel_NeedsBruteForceTwiceAndTwoAdvancedSteps()
    {
        var text = new LevelJob(CataloguePlan.Find(SudokuDifficulty.Extreme, 1)!, 1).Generate(5, new LevelWorker());
        var puzzle = new Grid(9);
        puzzle.ParseCells(text);
        // SolveAll fills in the puzzle itself and returns the steps it took, so the grid tells
        // whether it was solved and the hint tells how hard it was.
        var hint = EditorSolver.Create().SolveAll(puzzle);
        Assert.True(puzzle.IsSolved);
        Assert.True(CatalogueEntry.ForcedSteps(hint) >= 2);
        Assert.True(Enumerable.Range(0, hint.Difficulties.Count).Count(i => LevelGenerator.StepGrade(hint, i) >= SolveDifficulty.XWing) >= 2);
    }
}
