namespace SudokuGame.Game.Framework;

/// <summary>Kept for the framework's audio shape; it has no state and no operations.</summary>
public sealed class GameAudioSource;
