namespace SudokuGame.Platform.Input;

/// <summary>Told when a pressed pointer came over the node.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent e);
}
