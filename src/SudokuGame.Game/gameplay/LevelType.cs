namespace SudokuGame.Game.Gameplay;

/// <summary>The kind of the running level: it decides how the level is saved, its result panel and its analytics name.</summary>
public enum LevelType
{
    None = 0,
    Normal = 1,
    DailyChallenge = 2,
    Jigsaw = 3,
    Battle = 4,
    Tour = 5,
    TimeRace = 6,
}
