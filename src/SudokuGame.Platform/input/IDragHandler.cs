namespace SudokuGame.Platform.Input;

/// <summary>Told when a drag that started here moved.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}
