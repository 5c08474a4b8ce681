using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>The clock, dice and services of the game a view or command belongs to: its architecture's environment.</summary>
public static class ControllerEnvironment
{
    public static GameEnvironment Environment(this IController controller) => Of(controller.GetArchitecture());

    /// <summary>Now, in local time.</summary>
    public static DateTime Now(this IController controller) => controller.Environment().Now;

    /// <summary>The environment of a game's architecture; any other architecture has none to give.</summary>
    public static GameEnvironment Of(IArchitecture architecture) =>
        architecture is Sudoku game
            ? game.Environment
            : throw new InvalidOperationException("The architecture is not a game's, so it has no game environment.");
}
