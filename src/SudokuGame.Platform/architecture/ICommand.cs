namespace SudokuGame.Platform.Architecture;

/// <summary>A command: one action, executed once by the architecture on the sender's call stack, then dropped.</summary>
public interface ICommand : IArchitectureMember
{
    /// <summary>The framework's execute entry.</summary>
    void Execute();
}
