using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>The mode of the running level, for the systems, commands and views that ask it.</summary>
public static class LevelModeExtensions
{
    public static ILevelMode CurrentLevelMode(this IArchitecture game) => Gameplay.Levels.LevelModes.Of(game)[game.GetModel<ILevelModel>().LevelType];

    public static ILevelMode CurrentLevelMode(this IController controller) => controller.GetArchitecture().CurrentLevelMode();

    public static LevelModes LevelModes(this IController controller) => Gameplay.Levels.LevelModes.Of(controller.GetArchitecture());
}
