using SudokuGame.Engine.Engine;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes;

/// <summary>The battle rules that the level rules and the start commands call.</summary>
public interface IBattleSystem : ISystem
{
    DRDifficultyLevelsBattle RandomDifficultyLevel();

    SudokuDifficultyLevel RandomMasterDifficultyLevel();

    /// <summary>Adds tickets (negative to spend), tells the battle screen and saves.</summary>
    void AddTickets(int count);

    /// <summary>Starts the simulated opponent of the loaded battle level.</summary>
    void Start();

    /// <summary>Ends the running battle as won, inside the level rules' win.</summary>
    void Win();

    void Lose();

    void CheckSeason();
}
