namespace SudokuGame.Platform.Input;

/// <summary>Told when the pointer went down and up on the same handler without dragging.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
