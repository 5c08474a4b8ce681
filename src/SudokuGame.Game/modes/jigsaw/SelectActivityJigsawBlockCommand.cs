using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>Reports the tap on a piece of a jigsaw to the jigsaw screen.</summary>
public sealed class SelectActivityJigsawBlockCommand(int jigsawIndex, int index) : AbstractCommand
{
    protected override void OnExecute() => SendEvent(new SelectActivityJigsawBlockEvent(jigsawIndex, index));
}
