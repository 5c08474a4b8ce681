using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Hints;

/// <summary>A note mark of a board cell as the hint overlay copies it.</summary>
public interface IHintBoardNote
{
    RectTransform Rect { get; }

    float FontSize { get; }
}
