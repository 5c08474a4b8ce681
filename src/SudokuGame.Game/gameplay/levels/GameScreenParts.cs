namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>The parts of the game screen a kind of level can do without.</summary>
[Flags]
public enum GameScreenParts
{
    None = 0,
    NewGameButton = 1,
    Difficulty = 1 << 1,
    SettingButton = 1 << 2,
    ThemeButton = 1 << 3,
    HintButton = 1 << 4,
    AutoNotesButton = 1 << 5,

    /// <summary>The level clock and its pause button.</summary>
    Timer = 1 << 6,
    Hearts = 1 << 7,
}
