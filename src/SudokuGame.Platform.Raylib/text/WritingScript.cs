namespace SudokuGame.Platform.Raylib.Text;

/// <summary>The scripts the game's languages are written in; each has a font of its own in the fallback chain.</summary>
internal enum WritingScript
{
    Latin,
    Han,
    Kana,
    Hangul,
}
