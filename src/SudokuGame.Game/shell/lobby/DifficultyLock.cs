using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Models;

namespace SudokuGame.Game.Shell.Lobby;

/// <summary>
/// The locks of the two hardest difficulties: Expert opens after as many won Hard games as <see cref="IPlayerModel.UnlockExpertLevels"/>
/// still asks, Extreme after as many won Expert games as <see cref="IPlayerModel.UnlockExtremeLevels"/> asks.
/// </summary>
public static class DifficultyLock
{
    public const string ExpertKey = "unlock.expert";
    public const string ExtremeKey = "unlock.extreme";

    /// <summary>Wins still needed before the difficulty may be chosen; 0 or less when it is open.</summary>
    public static int Remaining(IPlayerModel player, SudokuDifficulty difficulty) => difficulty switch
    {
        SudokuDifficulty.Expert => player.UnlockExpertLevels,
        SudokuDifficulty.Extreme => player.UnlockExtremeLevels,
        _ => 0,
    };

    /// <summary>The text key that tells how many wins open the difficulty, for the two that can be locked.</summary>
    public static string? Key(SudokuDifficulty difficulty) => difficulty switch
    {
        SudokuDifficulty.Expert => ExpertKey,
        SudokuDifficulty.Extreme => ExtremeKey,
        _ => null,
    };
}
