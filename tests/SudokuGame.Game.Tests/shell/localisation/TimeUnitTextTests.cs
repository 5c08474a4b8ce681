/*
 * Checks how a day-and-hour span and the bare hour unit read in nine display languages, by
 * starting each language in a localization scope and comparing both texts at once.
 */
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Localisation;

namespace SudokuGame.Game.Tests.Shell.Localisation;

// Swaps the process's resource manager and display language.
[Collection(ProcessWideShellState.Name)]
public sealed class TimeUnitTextTests
{
    [Theory]
    [InlineData(SystemLanguage.English, "28d 3h", "h")]
    [InlineData(SystemLanguage.German, "28\u00A0T. 3\u00A0Std.", "Std.")]
    [InlineData(SystemLanguage.French, "28\u00A0j 3\u00A0h", "h")]
    [InlineData(SystemLanguage.Spanish, "28\u00A0d 3\u00A0h", "h")]
    [InlineData(SystemLanguage.Portuguese, "28\u00A0d 3\u00A0h", "h")]
    [InlineData(SystemLanguage.Japanese, "28日 3時間", "時間")]
    [InlineData(SystemLanguage.Korean, "28일 3시간", "시간")]
    [InlineData(SystemLanguage.ChineseSimplified, "28天 3小时", "小时")]
    [InlineData(SystemLanguage.ChineseTraditional, "28天 3小時", "小時")]
    public void DaysAndHours_InEveryLanguage_KeepsTheNumberWithItsUnit(int language, string daysAndHours, string hourAfterSpace)
    {
        using var scope = LocalizationScope.Shipped();
        scope.Start(language);

        Assert.Equal((daysAndHours, hourAfterSpace), (TimeUnitText.DaysAndHours(28, 3), TimeUnitText.UnitAfterSpace("common.h")));
    }
}
