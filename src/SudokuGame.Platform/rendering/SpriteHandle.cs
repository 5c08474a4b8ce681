namespace SudokuGame.Platform.Rendering;

/// <summary>A picture known to the renderer, with its natural size in canvas units. <see cref="None"/> (id 0) stands for no picture.</summary>
public readonly record struct SpriteHandle(int Id, float Width, float Height)
{
    public static readonly SpriteHandle None = default;

    /// <summary>True for a picture the renderer can draw.</summary>
    public bool IsValid => Id != 0;
}
