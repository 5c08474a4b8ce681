using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay;

/// <summary>Starts play of the battle once its opponent has been matched.</summary>
public sealed class BattleMatchedCommand : AbstractCommand
{
    protected override void OnExecute() => SendEvent(new GameStartEvent(true));
}
