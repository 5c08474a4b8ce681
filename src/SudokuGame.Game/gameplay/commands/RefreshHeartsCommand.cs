using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Asks the game screen to redraw the hearts.</summary>
public sealed class RefreshHeartsCommand : AbstractCommand
{
    protected override void OnExecute() => SendEvent<RefreshHeartsEvent>();
}
