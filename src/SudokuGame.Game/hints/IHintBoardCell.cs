using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Hints;

/// <summary>A board cell as the hint overlay copies it: place, number size and colours, and its note marks.</summary>
public interface IHintBoardCell
{
    RectTransform Rect { get; }

    float NumberFontSize { get; }

    Color NumberColor { get; }

    Color BackgroundColor { get; }

    IHintBoardNote GetHintNote(int number);
}
