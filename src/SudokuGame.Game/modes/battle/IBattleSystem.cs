using SudokuGame.Engine.Engine;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The battle rules that the lobby tab, the start command, the game screen, the level rules and the result panels call:
/// seasons, tickets, the opponent, the outcome, the season leaderboard and the choice of battle levels.
/// </summary>
public interface IBattleSystem : ISystem
{
    /// <summary>Starts a new season when the saved one is over or none exists (sends <c>BattleSeasonUpdateEvent</c>); builds a missing board.</summary>
    void CheckSeason();

    /// <summary>Adds tickets (negative to spend), sends <c>BattleTicketsUpdateEvent</c> and saves.</summary>
    void AddTickets(int addNumber);

    /// <summary>Starts the battle's clock and the simulated opponent of the loaded battle level; clears the last result.</summary>
    void Start();

    /// <summary>Ends the running battle as won; nothing when it already has its outcome.</summary>
    void Win();

    /// <summary>Ends the running battle as lost; nothing when it already has its outcome.</summary>
    void Lose();

    /// <summary>The player's average seconds per correctly filled cell, which sets the opponent's pace.</summary>
    void UpdateAISpeed(float playerAverageSpeed);

    /// <summary>Takes the opponent's steps that fell due; called every frame while the battle header is enabled.</summary>
    void CheckAIFill();

    /// <summary>The last finished battle's result; null while a battle runs.</summary>
    BattleResult? GetBattleResult();

    /// <summary>Applies the leaderboard's daily growth for every whole day passed and clears the day's counters.</summary>
    void CheckLeaderboardDayRefresh();

    /// <summary>Whether a result panel opens the leaderboard by itself.</summary>
    bool NeedShowLeaderboardPanel();

    /// <summary>A uniformly random row of "DifficultyLevelsBattle", for a normal battle.</summary>
    DRDifficultyLevelsBattle RandomDifficultyLevel();

    /// <summary>A master battle's difficulty level, drawn by weight.</summary>
    SudokuDifficultyLevel RandomMasterDifficultyLevel();
}
