/*
 * Checks the contrast ratio between two colours, to two decimals.
 */
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Tests.Rendering;

public class ColorTests
{
    /// <summary>
    /// Black and white give (1 + 0.05) / (0 + 0.05) = 21 in either order, and equal colours give 1.
    /// </summary>
    [Theory]
    [InlineData("#000000", "#FFFFFF", 21.0)]
    [InlineData("#FFFFFF", "#000000", 21.0)]
    [InlineData("#3366CC", "#3366CC", 1.0)]
    [InlineData("#767676", "#FFFFFF", 4.54)]
    [InlineData("#FFFFFF80", "#949494", 3.03)]
    public void ContrastWith_GivesTheRatioOfTheTwoLuminances_WithoutReadingAlpha(string a, string b, double ratio) =>
        Assert.Equal(ratio, Color.FromHex(a).ContrastWith(Color.FromHex(b)), 2);
}
