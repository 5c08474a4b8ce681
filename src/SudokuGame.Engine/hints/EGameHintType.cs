namespace SudokuGame.Engine.Hints;

/// <summary>The kind of an in-game hint; <see cref="Unkonwn"/> is reported by no hint.</summary>
public enum EGameHintType
{
    Unkonwn = 0,
    IncorrectNumbers = 1,
    LastFreeCell = 2,
    LastRemainingCell = 3,
    LastPossibleNumber = 4,
    Notes = 5,
    ObviousSingles = 6,
    HiddenSingles = 7,
    ObviousPairs = 8,
    HiddenPairs = 9,
    PointingPairs = 10,
    FreeCell = 11,
}
