namespace SudokuGame.Platform.Ui;

/// <summary>Lines children up from top to bottom.</summary>
public sealed class VerticalLayoutGroup() : LinearLayoutGroup(1);
