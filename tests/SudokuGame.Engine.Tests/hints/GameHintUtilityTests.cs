/*
 * Pins the words hint texts use for a region: lower case, a box being called a block, and null for
 * None or the cast value 7.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;

namespace SudokuGame.Engine.Tests.Hints;

public class GameHintUtilityTests
{
    [Theory]
    [InlineData(RegionType.Row, "row")]
    [InlineData(RegionType.Column, "column")]
    [InlineData(RegionType.Box, "block")]
    [InlineData(RegionType.None, null)]
    [InlineData((RegionType)7, null)]
    public void RegionTypeToString_GivesTheWordOfTheStepTexts(RegionType regionType, string? expected)
    {
        Assert.Equal(expected, GameHintUtility.RegionTypeToString(regionType));
    }
}
