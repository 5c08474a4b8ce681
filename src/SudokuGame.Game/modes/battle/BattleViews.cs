using SudokuGame.Game.Gameplay;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>The clock and dice of the game a battle view belongs to, so tests can set the day and the draws.</summary>
internal static class BattleViews
{
    public static GameEnvironment Environment(this IController controller) =>
        (controller.GetArchitecture() as Sudoku)?.Environment ?? GameEnvironment.Process;

    /// <summary>Now, in local time.</summary>
    public static DateTime Now(this IController controller) => controller.Environment().Now;
}
