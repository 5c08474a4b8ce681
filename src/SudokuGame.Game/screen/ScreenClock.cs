using SudokuGame.Game.Gameplay;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Screen;

/// <summary>The wall clock of the game a view belongs to (its architecture's environment), for what the screen times by the clock.</summary>
public static class ScreenClock
{
    /// <summary>Now, in local time.</summary>
    public static DateTime Now(this IController controller) =>
        (controller.GetArchitecture() as Sudoku)?.Environment.Now ?? GameEnvironment.Process.Now;
}
