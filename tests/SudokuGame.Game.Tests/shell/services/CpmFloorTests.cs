/*
 * Pins the floor text that CpmFloor returns for a country and a CPM, with one table each for
 * rewarded, banner and interstitial ads. In many rows the text is the CPM plus a step that grows
 * with it, and a country with no entry for the format gives null.
 */
using SudokuGame.Game.Shell.Services;

namespace SudokuGame.Game.Tests.Shell.Services;

public class CpmFloorTests
{
    /// <summary>
    /// The step jumps from 30 to 50 between 5.4 and 5.5, giving 35.4 and 55.5. BRA has no rewarded
    /// entry, hence null.
    /// </summary>
    [Theory]
    [InlineData("USA", 20, "150")]
    [InlineData("USA", 6.5, "56.5")]
    [InlineData("USA", 5.5, "55.5")]
    [InlineData("USA", 5.4, "35.4")]
    [InlineData("BRA", 6.5, null)]
    public void Rewarded(string country, double cpm, string? value) => Assert.Equal(value, CpmFloor.Rewarded(country, cpm));

    /// <summary>
    /// Country codes are matched by case, so lower-case usa gives null.
    /// </summary>
    [Theory]
    [InlineData("BRA", 0.2, "5")]
    [InlineData("BRA", 0.1, "1.4")]
    [InlineData("BRA", 0.05, "1.05")]
    [InlineData("BRA", 0.01, "0.81")]
    [InlineData("USA", 0.65, "20")]
    [InlineData("USA", 0.5, "5")]
    [InlineData("USA", 0.4, "3.4")]
    [InlineData("JPN", 0.22, "8")]
    [InlineData("SGP", 0.1, "1.9")]
    [InlineData("TWN", 0.03, "1.23")]
    [InlineData("CAN", 0.44, "12")]
    [InlineData("NZL", 0.1, "1.7")]
    [InlineData("CHE", 0.05, "1.35")]
    [InlineData("usa", 0.5, null)]
    [InlineData("", 0.5, null)]
    public void Banner(string country, double cpm, string? value) => Assert.Equal(value, CpmFloor.Banner(country, cpm));

    [Theory]
    [InlineData("BRA", 4, "35")]
    [InlineData("BRA", 1, "11")]
    [InlineData("BRA", 0.5, "6.5")]
    [InlineData("USA", 27, "150")]
    [InlineData("USA", 19, "109")]
    [InlineData("USA", 8, "78")]
    [InlineData("USA", 2, "42")]
    [InlineData("DEU", 5.6, "110")]
    [InlineData("DEU", 2, "22")]
    [InlineData("DEU", 1, "9")]
    [InlineData("GBR", 12, "150")]
    [InlineData("AUT", 3, "23")]
    [InlineData("GBR", 1, "9")]
    [InlineData("FRA", 30, null)]
    public void Interstitial(string country, double cpm, string? value) => Assert.Equal(value, CpmFloor.Interstitial(country, cpm));
}
