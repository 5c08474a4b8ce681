namespace SudokuGame.Platform.Architecture;

/// <summary>A model: holds state and saves it; reaches utilities and may send events.</summary>
public interface IModel : IArchitectureMember
{
    /// <summary>The framework's initialise entry; runs the model's own initialisation.</summary>
    void Init();
}
