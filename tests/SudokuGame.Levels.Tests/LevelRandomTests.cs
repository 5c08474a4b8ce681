/*
 * Checks the random source the levels are built from. Its sequence and the seeds derived for
 * single levels are pinned to fixed values, because any change there would change the generated
 * levels.
 */
using SudokuGame.Levels;

namespace SudokuGame.Levels.Tests;

public class LevelRandomTests
{
    // The values of an independent SplitMix64 (its first output from seed 0 is 0xE220A8397B1DCDAF).
    [Fact]
    public void Sequence_DependsOnlyOnTheSeed()
    {
        // Shifting 64 bits right by 33 leaves the top 31, which always fit a non-negative int.
        Assert.Equal(0xE220A8397B1DCDAFUL >> 33, (ulong)new LevelRandom(0).Next());
        var random = new LevelRandom(1);
        Assert.Equal([5, 6, 8, 3, 3, 6, 7, 4], Enumerable.Range(0, 8).Select(_ => random.Next(9)));
        Assert.Equal(6_733_089_287_650_152_032UL, LevelRandom.SeedOf(1, 3, 81, 7));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(81)]
    [InlineData(256)]
    public void Next_StaysBelowTheBoundAndReachesEveryValue(int bound)
    {
        var random = new LevelRandom(42);
        var seen = new HashSet<int>();
        // 200 draws per value, 16,200 for a bound of 81, make a missed value very unlikely, and
        // the fixed seed makes the result repeatable.
        for (var i = 0; i < bound * 200; i++)
        {
            var value = random.Next(bound);
            Assert.InRange(value, 0, bound - 1);
            seen.Add(value);
        }
        Assert.Equal(bound, seen.Count);
        Assert.InRange(random.NextDouble(), 0.0, 1.0);
        Assert.InRange(random.Next(-3, 4), -3, 3);
    }

    [Fact]
    public void SeedOf_DiffersForEveryPartOfTheKey()
    {
        // The first seed is the base, and each of the others changes one of the four parts.
        var seeds = new[]
        {
            LevelRandom.SeedOf(1, 3, 81, 7), LevelRandom.SeedOf(2, 3, 81, 7), LevelRandom.SeedOf(1, 2, 81, 7),
            LevelRandom.SeedOf(1, 3, 82, 7), LevelRandom.SeedOf(1, 3, 81, 8),
        };
        Assert.Equal(seeds.Length, seeds.Distinct().Count());
    }
}
