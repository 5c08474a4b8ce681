namespace SudokuGame.Game.Framework;

/// <summary>The framework's text helpers; it has none yet.</summary>
public sealed class StringTool;
