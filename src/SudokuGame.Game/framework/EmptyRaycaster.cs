using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Framework;

/// <summary>An invisible touch catcher: it draws nothing and still takes touches over its rectangle.</summary>
public sealed class EmptyRaycaster : Graphic
{
    protected override void Draw(DrawContext context)
    {
    }
}
