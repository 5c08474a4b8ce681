namespace SudokuGame.Game.Tests.Shell;

/// <summary>
/// Tests that use the shell's process-wide state (the display language, the panel manager's instance, the framework bus) run
/// alone, after the others. Each class in it says beside its attribute which of that state it uses.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideShellState
{
    public const string Name = "Process-wide shell state";
}
