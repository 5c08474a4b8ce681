/*
 * Pins the tables that decide which analytics names also have an attribution token, and the
 * templates that build numbered names. The checks read EventConst directly and need no harness, so
 * a changed name, count or template shows up here first.
 */
using System.Globalization;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Tests.Services.Analytics;

public class EventConstTests
{
    /// <summary>
    /// Lookup is exact and case-sensitive: "Complete_level" misses although "complete_level" is a
    /// key.
    /// </summary>
    [Theory]
    [InlineData("complete_level", true)]
    [InlineData("complete_easy", false)]
    [InlineData("login_14D", true)]
    [InlineData("login_30D", false)]
    [InlineData("lt_round_20", true)]
    [InlineData("lt_round20", false)]
    [InlineData("Complete_level", false)]
    [InlineData("play_medium", false)]
    public void AttributionMap_ExactNamesOnly(string name, bool mapped) => Assert.Equal(mapped, EventConst.AttributionMap.ContainsKey(name));

    [Fact]
    public void Maps_HoldDistinctSixCharacterTokens()
    {
        Assert.Equal(113, EventConst.AttributionMap.Count);
        Assert.Equal(65, EventConst.AttributionIOSMap.Count);
        // As many distinct values as entries, so no two names share a token.
        Assert.Equal(113, EventConst.AttributionMap.Values.Distinct().Count());
        Assert.All(EventConst.AttributionMap.Values, t => Assert.Matches("^[a-z0-9]{6}$", t));
        Assert.Equal("Newregister", EventConst.AttributionIOSMap["Newregister"]);
        // 16 of the 65 iOS keys are missing from the other map, which leaves 49 names in both.
        Assert.Equal(16, EventConst.AttributionIOSMap.Keys.Count(k => !EventConst.AttributionMap.ContainsKey(k)));
    }

    [Fact]
    public void LoginDays_AndTemplates()
    {
        Assert.Equal(27, EventConst.LoginDays.Count);
        Assert.Contains(160, EventConst.LoginDays);
        Assert.Equal("login_160D", string.Format(CultureInfo.InvariantCulture, EventConst.login_XD, 160));
        Assert.Equal(EventConst.lt_16x16_X, EventConst.lt_extreme_X);
        Assert.Equal("mistake_3_complete", string.Format(CultureInfo.InvariantCulture, EventConst.mistake_X_complete, 3));
    }
}
