using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Ends the first-game tutorial with its closing sequence.</summary>
public sealed class EndGuideCommand : AbstractCommand
{
    protected override void OnExecute() => GetSystem<IGuideSystem>().EndGuide();
}
