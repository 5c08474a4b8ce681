using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>Starts play of the battle once its opponent has been matched.</summary>
public sealed class BattleMatchedCommand : AbstractCommand
{
    protected override void OnExecute() => SendEvent(new GameStartEvent(true));
}
