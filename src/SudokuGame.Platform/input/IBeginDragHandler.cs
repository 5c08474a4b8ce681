namespace SudokuGame.Platform.Input;

/// <summary>Told when a press that started here moved beyond the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent e);
}
