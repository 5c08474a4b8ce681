using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>One simulated player of the season leaderboard, saved inside the battle record.</summary>
public sealed class BattleLeaderboardPlayer : ISavedRecord
{
    /// <summary>How a simulated player's trophies grow.</summary>
    public enum BattlePlayerType
    {
        Normal = 0,
        Dead = 1,
        ShortTerm = 2,
        Super = 3,
    }

    public string Name = "";
    public int Avatar;
    public int Level;
    public string Region = "";
    public int Trophy;
    public BattlePlayerType PlayerType;

    /// <summary>The trophies a level takes; on the simulated players' scale they add up from level 1.</summary>
    public static int GetNextLevelTrophy(int level) => level * 50 + 150;

    /// <summary>Adds trophies; from then on the level follows the season trophies (150 make level 1, 350 level 2, ...).</summary>
    public void AddTrophy(int n)
    {
        Trophy += n;
        if (Trophy < 1)
        {
            Level = 0;
            return;
        }
        int level = 0, bound = 0;
        while (bound < Trophy)
        {
            bound += GetNextLevelTrophy(level);
            level++;
        }
        Level = level;
    }

    public void Mend(SavedFields fields)
    {
        fields.Usable(ref Name, Name != null, "", nameof(Name));
        fields.Within(ref Avatar, 0, BattleAvatarNamePanel.AvatarCount, 0, nameof(Avatar));
        fields.Count(ref Level, nameof(Level));
        fields.Usable(ref Region, Region != null, "", nameof(Region));
        fields.Known(ref PlayerType, BattlePlayerType.Normal, nameof(PlayerType));
    }
}
