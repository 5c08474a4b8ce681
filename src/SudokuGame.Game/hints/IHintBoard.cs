using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Hints;

/// <summary>The board the hint overlay lays itself over: its place, its cells, and the dimming it takes while a hint shows.</summary>
public interface IHintBoard
{
    Node Node { get; }

    RectTransform Rect { get; }

    IHintBoardCell GetHintCell(int index);

    /// <summary>The side of a cell on a board of that many lines.</summary>
    float CellSizeFor(int lineCount);

    void EnterHint();

    void ExitHint();
}
