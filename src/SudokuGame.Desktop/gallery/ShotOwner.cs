namespace SudokuGame.Desktop.Gallery;

/// <summary>A graphic that drew in a shot: its path in the scene and, for a text, what the scene says about it.</summary>
internal sealed record ShotOwner(string Path, TextFacts? Text = null);
