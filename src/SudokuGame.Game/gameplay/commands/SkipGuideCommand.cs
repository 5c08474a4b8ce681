using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Leaves the first-game tutorial at once.</summary>
public sealed class SkipGuideCommand : AbstractCommand
{
    protected override void OnExecute() => GetSystem<IGuideSystem>().SkipGuide();
}
