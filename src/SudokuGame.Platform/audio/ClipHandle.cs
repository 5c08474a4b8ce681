namespace SudokuGame.Platform.Audio;

/// <summary>A sound clip known to the audio backend; <see cref="None"/> (id 0) stands for no clip.</summary>
public readonly record struct ClipHandle(int Id)
{
    public static readonly ClipHandle None = default;

    /// <summary>True for a clip the backend can play.</summary>
    public bool IsValid => Id != 0;
}
