using System.Globalization;

namespace SudokuGame.Game.Shell.Localisation;

/// <summary>Amounts of time in the current language's units: the days and hours left of a season or an activity, a play time.</summary>
public static class TimeUnitText
{
    /// <summary>"3d 5h" in English, "3 T. 5 Std." in German: a language that writes its units apart starts their texts with a no-break space.</summary>
    public static string DaysAndHours(int days, int hours) => string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}{3}",
        days, Localizer.Localize("common.d"), hours, Localizer.Localize("common.h"));

    /// <summary>A unit's text for a line that puts its own space before the unit.</summary>
    public static string UnitAfterSpace(string key) => Localizer.Localize(key).TrimStart();
}
