namespace SudokuGame.Platform.Raylib.Text;

/// <summary>One font file of the fallback chain with the scripts it was chosen for.</summary>
internal sealed record FontFace(string Path, TrueTypeFile File, IReadOnlyList<WritingScript> Scripts);
