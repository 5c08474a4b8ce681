namespace SudokuGame.Platform.Ui;

/// <summary>Lines children up from left to right.</summary>
public sealed class HorizontalLayoutGroup() : LinearLayoutGroup(0);
