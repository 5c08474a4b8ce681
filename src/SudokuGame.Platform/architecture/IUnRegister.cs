namespace SudokuGame.Platform.Architecture;

/// <summary>Undoes one registration (an event handler or a value listener). Calling it again does nothing.</summary>
public interface IUnRegister
{
    /// <summary>Removes the registration this handle stands for.</summary>
    void UnRegister();
}
