namespace SudokuGame.Game.Tests.Shell;

/// <summary>
/// Tests that use the game's process-wide state (the display language and the framework bus that announces it, the root the scene
/// singletons are found under, the game screen's hint controller, the entry object, the engine log) run alone, after the others.
/// Each class in it says beside its attribute which of that state it uses.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideShellState
{
    public const string Name = "Process-wide shell state";
}
