using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Screen;

/// <summary>Hides the game screen's parts that the running level's kind does without.</summary>
internal static class GameScreenPartsView
{
    public static void HideWhen(GameScreenParts hidden, GameScreenParts part, Node node)
    {
        if ((hidden & part) != 0) node.SetActive(false);
    }
}
