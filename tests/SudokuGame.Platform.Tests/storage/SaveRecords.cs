/*
 * Sample records for the storage tests, with public fields, nested objects, and maps keyed by enum
 * and date, which the save format has to carry.
 */
namespace SudokuGame.Platform.Tests.Storage;

public enum Level
{
    Easy = 0,
    Medium = 1,
    /// <summary>
    /// The gap in the values shows whether the number 6 or a position is saved.
    /// </summary>
    Extreme = 6,
}

public sealed class Stats
{
    public int gamesPlayed;
    public float bestTime;
    public double revenue;
    public List<int> latestTimes = [];
}

public sealed class Profile
{
    public string name = "";
    public DateTime firstDateTime;
    public Level current;
    public bool mistakesOn = true;
    public Dictionary<Level, Stats> stats = [];
    public Dictionary<DateTime, int> months = [];
    public List<string> completes = [];

    // A property wrapping a field must not be written a second time.
    public bool MistakesLimitOn
    {
        get => mistakesOn;
        set => mistakesOn = value;
    }
}
