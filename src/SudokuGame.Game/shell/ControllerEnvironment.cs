using SudokuGame.Game.Gameplay;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Shell;

/// <summary>The clock, dice and services of the game a panel belongs to: its architecture's environment.</summary>
public static class ControllerEnvironment
{
    public static GameEnvironment Environment(this IController controller) =>
        (controller.GetArchitecture() as Sudoku)?.Environment ?? GameEnvironment.Process;
}
