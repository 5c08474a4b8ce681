using SudokuGame.Platform.Desktop;

namespace SudokuGame.Platform.Raylib.Window;

/// <summary>The system clipboard through the window.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public void SetText(string text) => Rl.SetClipboardText(text);
}
