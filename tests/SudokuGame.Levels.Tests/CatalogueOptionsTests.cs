/*
 * Checks how command line arguments become catalogue options. Parse answers with a pair: good
 * arguments give options and a null error, bad ones give null options and an error text, with no
 * exception.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Levels;

namespace SudokuGame.Levels.Tests;

public class CatalogueOptionsTests
{
    [Fact]
    public void Parse_ReadsEveryOption()
    {
        var (options, error) = CatalogueOptions.Parse(["--out", "x", "--seed", "7", "--threads", "3", "--only", "Expert/81, Grid6x6/0", "--count", "2"]);
        Assert.Null(error);
        Assert.Equal(("x", 7, 3, 2), (options!.Out, options.Seed, options.Threads, options.Count));
        // The space after the comma is accepted. The entries are sorted before comparing, so the
        // test does not depend on the order in which Only yields them.
        Assert.Equal([(SudokuDifficulty.Expert, 81), (SudokuDifficulty.Grid6x6, 0)], options.Only!.Order());
    }

    [Fact]
    public void Parse_Defaults()
    {
        var (options, _) = CatalogueOptions.Parse([]);
        Assert.Equal(("data", CataloguePlan.DefaultSeed, Environment.ProcessorCount, null, (int?)null),
            (options!.Out, options.Seed, options.Threads, options.Only, options.Count));
    }

    /// <summary>
    /// The cases are an unreadable number, a zero, a negative count, a refused entry name, an
    /// unknown option and an option without its value.
    /// </summary>
    [Theory]
    [InlineData("--seed", "x")]
    [InlineData("--threads", "0")]
    [InlineData("--count", "-1")]
    [InlineData("--only", "Hard/7")]
    [InlineData("--colour", "red")]
    [InlineData("--out")]
    public void Parse_RejectsBadArguments(params string[] args)
    {
        var (options, error) = CatalogueOptions.Parse(args);
        Assert.Null(options);
        Assert.False(string.IsNullOrEmpty(error));
    }
}
