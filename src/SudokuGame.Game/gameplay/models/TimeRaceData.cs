namespace SudokuGame.Game.Gameplay.Models;

/// <summary>The running time race; not saved.</summary>
public sealed class TimeRaceData
{
    /// <summary>Seconds allowed.</summary>
    public float Goal { get; set; }

    /// <summary>Local time at which the race started.</summary>
    public DateTime StartTime { get; set; }

    public bool GameOver { get; set; }

    /// <summary>1 the time ran out, 2 the hearts ran out.</summary>
    public int FailReason { get; set; }
}
