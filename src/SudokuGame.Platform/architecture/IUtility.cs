namespace SudokuGame.Platform.Architecture;

/// <summary>Marks a utility: a service that reaches nothing of the architecture.</summary>
public interface IUtility;
