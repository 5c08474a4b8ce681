namespace SudokuGame.Platform.Input;

/// <summary>Told when the pointer that went down here was released, wherever it is now (always before the exit notification).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
