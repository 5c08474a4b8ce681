/*
 * Carries the tapped block's two indices from SelectActivityJigsawBlockCommand to the event's
 * listeners.
 */
namespace SudokuGame.Game.Modes.Jigsaw;

public sealed class SelectActivityJigsawBlockEvent(int jigsawIndex, int index)
{
    public int JigsawIndex { get; } = jigsawIndex;

    public int Index { get; } = index;
}
