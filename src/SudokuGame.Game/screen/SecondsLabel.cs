using SudokuGame.Game.Framework;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>Writes "mm:ss" of whole seconds into a text, making a new string only when the second changes.</summary>
public sealed class SecondsLabel
{
    private int _shown = -1;

    public void Show(Text text, int seconds)
    {
        if (seconds == _shown) return;
        _shown = seconds;
        text.Content = TimeUtility.GetTimerString(seconds);
    }

    /// <summary>Forgets the second shown, so the next call writes the text.</summary>
    public void Reset() => _shown = -1;
}
