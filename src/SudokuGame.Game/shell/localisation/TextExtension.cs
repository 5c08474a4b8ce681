using SudokuGame.Engine.Engine;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Localisation;

/// <summary>Binds texts to localisation keys so that they show the current language and follow its changes.</summary>
public static class TextExtension
{
    /// <summary>The text shows the key's text formatted with the arguments (the key itself when there is none).</summary>
    public static void Localize(this Text text, string key, params object?[] args) =>
        text.Node.GetOrAddComponent<LocalizationText>().Localize(key, args);

    public static void LocalizeWeek(this Text text, int weekday) => text.Localize(Localizer.GetWeekKey((DayOfWeek)weekday));

    public static void LocalizeMonth(this Text text, int month, bool isCaps) => text.Localize(Localizer.GetMonthKey(month, isCaps));

    public static void LocalizeDifficulty(this Text text, int difficulty) =>
        text.Localize(Localizer.GetDifficultyKey((SudokuDifficulty)difficulty));
}
