namespace SudokuGame.Platform.Storage;

/// <summary>A stored value that cannot be read as the type asked for.</summary>
public sealed class SaveDataException(string message, Exception? inner = null) : Exception(message, inner);
