namespace SudokuGame.Platform.Input;

/// <summary>Told when a drag that started here ended (after the up notification).</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent e);
}
