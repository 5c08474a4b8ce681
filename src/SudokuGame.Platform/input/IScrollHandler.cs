namespace SudokuGame.Platform.Input;

/// <summary>Told of the mouse wheel over the node when no zoom handler takes it: positive scrolls towards the start.</summary>
public interface IScrollHandler
{
    void OnScroll(float delta);
}
