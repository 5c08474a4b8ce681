namespace SudokuGame.Platform.Architecture;

/// <summary>A system: holds rules; reaches models, utilities and systems, registers for and sends events.</summary>
public interface ISystem : IArchitectureMember
{
    /// <summary>The framework's initialise entry; runs the system's own initialisation.</summary>
    void Init();
}
