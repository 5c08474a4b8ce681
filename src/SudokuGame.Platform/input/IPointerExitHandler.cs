namespace SudokuGame.Platform.Input;

/// <summary>Told when a pressed pointer left the node, or was released over it (after the up notification).</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}
