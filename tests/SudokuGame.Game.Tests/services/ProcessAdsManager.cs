namespace SudokuGame.Game.Tests.Services;

/// <summary>Tests that use the process's advertising manager run one after another.</summary>
[CollectionDefinition(Name)]
public sealed class ProcessAdsManager
{
    public const string Name = "Process-wide advertising manager";
}
