using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Gameplay;

/// <summary>The recent round times and chosen groups of one difficulty, which the level choice reads.</summary>
public sealed class DifficultyLevelData : ISavedRecord
{
    public const int MaxRoundTimes = 20;
    private const int AverageWindow = 5;

    public SudokuDifficulty difficulty;

    /// <summary>Whole seconds, oldest first.</summary>
    public List<int> latestRoundTimes = [];

    public int maxGroupId;
    public int currentGroupId;

    /// <summary>The mean of the last five round times (all of them when fewer); 0 when there are none.</summary>
    public float GetAverageTime()
    {
        int count = latestRoundTimes.Count;
        if (count == 0) return 0;
        int taken = Math.Min(count, AverageWindow);
        long sum = 0;
        for (var i = count - taken; i < count; i++) sum += latestRoundTimes[i];
        return (float)sum / taken;
    }

    public void AddNewRoundTime(int roundTime)
    {
        latestRoundTimes.Add(roundTime);
        if (latestRoundTimes.Count > MaxRoundTimes) latestRoundTimes.RemoveAt(0);
        Logger.I("Add round time:", roundTime);
    }

    public void SetMaxGroupId(int groupId)
    {
        if (groupId > maxGroupId) maxGroupId = groupId;
    }

    /// <summary>A negative round time would pull the average, and so the level choice, below every group.</summary>
    public void Mend(SavedFields fields)
    {
        fields.Known(ref difficulty, SudokuDifficulty.Easy, nameof(difficulty));
        fields.Usable(ref latestRoundTimes, latestRoundTimes != null, [], nameof(latestRoundTimes));
        fields.Each(latestRoundTimes, 0, int.MaxValue, nameof(latestRoundTimes));
        fields.Count(ref maxGroupId, nameof(maxGroupId));
        fields.Count(ref currentGroupId, nameof(currentGroupId));
    }
}
