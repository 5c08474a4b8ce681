using SudokuGame.Engine.Engine;

namespace SudokuGame.Game.Gameplay;

public static class StringConst
{
    /// <summary>The app's page in the store, opened to rate the game and shared with its link.</summary>
    public const string StoreUrl = "https://sudokugame.example/store";

    public static readonly IReadOnlyList<string> MonthNames =
    [
        "January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December",
    ];

    /// <summary>Display names by the value of <see cref="SudokuDifficulty"/>.</summary>
    public static readonly IReadOnlyList<string> difficultyNames = ["Easy", "Medium", "Hard", "Expert", "6x6", "16x16", "Extreme"];

    public static string GetDifficultyName(SudokuDifficulty difficulty) => difficultyNames[(int)difficulty];
}
