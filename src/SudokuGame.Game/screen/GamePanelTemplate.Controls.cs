/*
 * Builds the prop bar and the number pad at fixed heights and stores each on the panel.
 */
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Screen;

public static partial class GamePanelTemplate
{
    private static void BuildProps(Node root, GamePanel panel) => panel.PropBar = PropBar.Build(root, PropsY);

    private static void BuildPad(Node root, GamePanel panel) => panel.Pad = NumberPad.Build(root, PadY, PageDotsY);
}
