namespace SudokuGame.Platform.Timing;

/// <summary>A target that can be destroyed; tweens aimed at it stop once it is.</summary>
public interface IDestroyable
{
    /// <summary>True once destroyed.</summary>
    bool IsDestroyed { get; }
}
