using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay;

/// <summary>Asks the game screen to redraw the hearts.</summary>
public sealed class RefreshHeartsCommand : AbstractCommand
{
    protected override void OnExecute() => SendEvent<RefreshHeartsEvent>();
}
