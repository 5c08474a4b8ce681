using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The arrows on the board: each moves the selection to the neighbouring cell, as a finger dragged onto it would (so not while
/// number-first input has a number chosen), and stops at the board's edge. A zoomed board pans to keep that cell in view.
/// </summary>
public sealed class BoardKeys : KeyBinding
{
    public GridView Board { get; set; } = null!;

    public override Node? TargetOf(KeyChord chord)
    {
        if ((chord.Modifiers & (KeyModifiers.Control | KeyModifiers.Alt)) != 0) return null;
        return chord.Key switch
        {
            Key.Left => Board.NeighbourOfSelected(0, -1)?.Node,
            Key.Right => Board.NeighbourOfSelected(0, 1)?.Node,
            Key.Up => Board.NeighbourOfSelected(-1, 0)?.Node,
            Key.Down => Board.NeighbourOfSelected(1, 0)?.Node,
            _ => null,
        };
    }

    public override bool BringIntoView(Node target) => target.GetComponent<CellView>() is { } cell && Board.PanToShow(cell);

    public override bool Press(Node target, KeyChord chord)
    {
        target.GetComponent<CellView>()?.OnPointerEnter();
        return true;
    }
}
