namespace SudokuGame.Platform.Input;

/// <summary>Told when the pointer went down on the node or a child without a handler of its own.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}
