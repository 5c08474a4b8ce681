using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Gameplay;

/// <summary>One group of one difficulty: the weights of its difficulty levels, in table order.</summary>
public sealed class DifficultyGroup(SudokuDifficulty difficulty, int groupId)
{
    public SudokuDifficulty Difficulty { get; } = difficulty;

    public int GroupId { get; } = groupId;

    public Dictionary<int, int> Weights { get; } = [];

    /// <summary>A difficulty level drawn in proportion to its weight.</summary>
    public int GetDiffLevelByWeights(Random random) => Weights.GetRandomWithWeight(random);
}
