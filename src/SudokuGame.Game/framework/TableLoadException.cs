namespace SudokuGame.Game.Framework;

/// <summary>A shipped table is missing or cannot be read as the asked shape; the message names the table.</summary>
public sealed class TableLoadException(string message, Exception? inner = null) : Exception(message, inner);
