/*
 * Checks that LevelCheck accepts a level made for its rule and names the first thing wrong with a
 * spoiled one. A Hard/2 level is generated once and then cut, altered or stripped of givens for
 * the single cases. The grader is an optional argument, and only with it is the level measured
 * against its rule's techniques.
 */
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;
using SudokuGame.Levels;

namespace SudokuGame.Levels.Tests;

public class LevelCheckTests
{
    private static readonly CatalogueEntry Hard2 = CataloguePlan.Find(SudokuDifficulty.Hard, 2)!;
    private static readonly CatalogueEntry Hard3 = CataloguePlan.Find(SudokuDifficulty.Hard, 3)!;
    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay below Hard2,
    /// which it uses.
    /// </summary>
    private static readonly string Level = new LevelJob(Hard2, 1).Generate(CataloguePlan.DefaultSeed, new LevelWorker());

    public static TheoryData<string, string, string?> Cases => new()
    {
        { "a level of its own rule", Level, null },
        { "one character short", Level[..80], "has 80 characters, not 81" },
        { "a lower-case letter", "a" + Level[1..], "holds 'a' at position 0" },
        { "a number above 9", Level[..40] + "A" + Level[41..], "holds 'A' at position 40" },
        { "five givens removed", RemoveGiven(Level, 5), "givens, which its rule does not allow" },
        { "an empty grid", new string('0', 81), "has 0 givens" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Problem_NamesWhatIsWrong(string scenario, string text, string? problem)
    {
        var found = LevelCheck.Problem(Hard2, text, new BruteForce(), new LevelGenerator(new Random(0)));
        if (problem is null)
            Assert.True(found is null, $"{scenario}: {found}");
        else
            Assert.True(found?.Contains(problem) == true, $"{scenario}: {found}");
    }

    [Fact]
    public void Problem_SecondSolutionOrAnotherRule_AreCaught()
    {
        Assert.Equal("does not meet its rule", LevelCheck.Problem(Hard3, Level, new BruteForce(), new LevelGenerator(new Random(0))));
        // Without the grader the same level passes Hard/3, so its givens are allowed there and
        // only the grading tells the two rules apart.
        Assert.Null(LevelCheck.Problem(Hard3, Level, new BruteForce()));
        // Both texts have 12 + 24 = 36 characters and exactly the 4 givens this rule allows, so
        // the check gets as far as the solver. The second starts with two 1s in one row and cannot
        // be solved.
        var fourGivens = new CatalogueEntry(new LevelSetting(SudokuDifficulty.Grid6x6, 0, [4], [SolveDifficulty.HiddenSingleInBox1], 0, false), 1);
        Assert.Equal("has more than one solution", LevelCheck.Problem(fourGivens, "120000000012" + new string('0', 24), new BruteForce()));
        Assert.Equal("has no solution", LevelCheck.Problem(fourGivens, "110000000012" + new string('0', 24), new BruteForce()));
    }

    /// <summary>
    /// Blanks the first givens from the left and keeps the length. With fewer givens than count it
    /// blanks them all.
    /// </summary>
    private static string RemoveGiven(string text, int count)
    {
        var chars = text.ToCharArray();
        for (var i = 0; i < chars.Length && count > 0; i++)
        {
            if (chars[i] != '0')
            {
                chars[i] = '0';
                count--;
            }
        }
        return new string(chars);
    }
}
