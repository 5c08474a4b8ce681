namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>What the composition root gives every game architecture: its registrations and the modes of its levels.</summary>
public interface IGameComposition
{
    /// <summary>Registers the utilities, models and systems, in the order they must initialise.</summary>
    void Register(Sudoku game);

    LevelModes LevelModes { get; }
}
