using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes;

/// <summary>The activity window: which activity runs now.</summary>
public interface IActivitySystem : ISystem
{
    int ActivityId { get; }
}
