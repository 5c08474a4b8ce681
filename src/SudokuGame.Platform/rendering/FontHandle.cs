namespace SudokuGame.Platform.Rendering;

/// <summary>A font face known to the renderer; <see cref="Default"/> (id 0) is the game's text font with its fallback chain.</summary>
public readonly record struct FontHandle(int Id)
{
    public static readonly FontHandle Default = default;
}
