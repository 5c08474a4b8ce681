/*
 * Holds the player's battle progress in memory and moves it to and from one saved record. On init
 * it reads the opponent table, then the record, and Restore copies the values in; after that,
 * screens and systems read and set the properties directly. Setting a property changes memory
 * only, so a caller must call Save to keep it. Writes to TrophyCount go through MoveLevel, which
 * can also change Level and log the change.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>The battle state of the player, loaded from and saved to the battle record, with the rows of "BattlePlayer".</summary>
public sealed class BattleModel(GameEnvironment environment) : AbstractModel, IBattleModel
{
    /// <summary>
    /// The starting stock, and the count from which BattlePanel hides the recovery timer. The
    /// Tickets setter doesn't clamp to it, so a larger stock can be held.
    /// </summary>
    public const int MaxTickets = 3;
    public const string SaveFile = "battle";
    public const string SaveKey = "battle_data";
    public const string PlayerTable = "BattlePlayer";

    private List<BattlePlayerConfig> _playerConfigs = [];
    private int _trophyCount;
    private int _seasonTrophyCount;

    public string? Name { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>
    /// The setter takes the new total within the current level, not a difference, and reading it
    /// back can give another number, because MoveLevel may carry it into a neighbouring level.
    /// </summary>
    public int TrophyCount
    {
        get => _trophyCount;
        set => MoveLevel(value);
    }

    public int SeasonTrophyCount
    {
        get => _seasonTrophyCount;
        // A loss can't push the season total below zero: 10 with a change of -15 is stored as 0.
        set => _seasonTrophyCount = Math.Max(0, value);
    }

    public int WinningStreak { get; set; }

    public int Tickets { get; set; } = MaxTickets;

    public int Avatar { get; set; }

    public int Wins { get; set; }

    public int Losses { get; set; }

    public int TotalCompletes { get; set; }

    public int Ranking { get; set; }

    public int WinningStreakDaily { get; set; }

    public int PlayCountDaily { get; set; }

    public bool ShowedLeaderboard { get; set; }

    /// <summary>
    /// Left out of Save, as are BattleStartTime and AIPlayerInfo, so each new run starts in normal
    /// mode.
    /// </summary>
    public bool IsMasterMode { get; set; }

    public DateTime TicketRecoveryTime { get; set; }

    public DateTime BattleStartTime { get; set; }

    public DateTime SeasonEndDate { get; set; }

    public DateTime SeasonStartDate { get; set; }

    public DateTime LeaderboardRefreshDate { get; set; }

    public BattlePlayerInfo? AIPlayerInfo { get; set; }

    public List<BattleLeaderboardPlayer> BattleLeaderboardPlayers { get; set; } = [];

    /// <summary>
    /// BattlePanel keeps the same prices as its own constants for the start buttons, so a change
    /// here has to be made there too.
    /// </summary>
    public int GetTicketsCost => IsMasterMode ? 2 : 1;

    public string GetBattleModeName => IsMasterMode ? "master" : "normal";

    /// <summary>A table that could not be read gives a row without name or country.</summary>
    public BattlePlayerConfig RandomPlayerConfig => _playerConfigs.Count == 0 ? new BattlePlayerConfig() : _playerConfigs.GetRandom(environment.Random);

    protected override void OnInit()
    {
        _playerConfigs = Tables.LoadOrEmpty<BattlePlayerConfig>(GetUtility<ITableUtility>(), PlayerTable, environment.Log);
        var data = SavedRecords.Load(GetUtility<IStorageUtility>(), SaveKey, SaveFile, new BattleData(), environment.Log);
        Restore(data);
    }

    /// <summary>
    /// The list is new but its rows are the shared objects: a caller may remove or reorder entries
    /// freely, while editing a row changes it for everyone.
    /// </summary>
    public List<BattlePlayerConfig> CopyBattlePlayerConfigs() => [.. _playerConfigs];

    public int GetNextLevelTrophy() => BattleLeaderboardPlayer.GetNextLevelTrophy(Level);

    /// <summary>
    /// A value survives a restart only if it is written here and also read back in Restore.
    /// </summary>
    public void Save() => GetUtility<IStorageUtility>().Save(SaveKey, SaveFile, new BattleData
    {
        seasonStartDate = SeasonStartDate,
        seasonEndDate = SeasonEndDate,
        ticketRecoveryTime = TicketRecoveryTime,
        leaderboardRefreshDate = LeaderboardRefreshDate,
        level = Level,
        tickets = Tickets,
        wins = Wins,
        losses = Losses,
        name = Name,
        avatar = Avatar,
        seasonTrophyCount = SeasonTrophyCount,
        trophyCount = TrophyCount,
        winingStreak = WinningStreak,
        totalCompletes = TotalCompletes,
        battleLeaderboardPlayers = BattleLeaderboardPlayers,
        ranking = Ranking,
        winingStreakDaily = WinningStreakDaily,
        playCountDaily = PlayCountDaily,
        showedLeaderboard = ShowedLeaderboard,
    });

    /// <summary>The saved values go in as they stand, past the writes' rules; a missing player list becomes an empty one.</summary>
    private void Restore(BattleData data)
    {
        SeasonStartDate = data.seasonStartDate;
        SeasonEndDate = data.seasonEndDate;
        TicketRecoveryTime = data.ticketRecoveryTime;
        LeaderboardRefreshDate = data.leaderboardRefreshDate;
        Level = data.level;
        Tickets = data.tickets;
        Wins = data.wins;
        Losses = data.losses;
        Name = data.name;
        Avatar = data.avatar;
        _seasonTrophyCount = data.seasonTrophyCount;
        // Set through the field, since the property would run MoveLevel and could change the Level
        // just restored and log an event.
        _trophyCount = data.trophyCount;
        WinningStreak = data.winingStreak;
        TotalCompletes = data.totalCompletes;
        BattleLeaderboardPlayers = data.battleLeaderboardPlayers ?? [];
        Ranking = data.ranking;
        WinningStreakDaily = data.winingStreakDaily;
        PlayCountDaily = data.playCountDaily;
        ShowedLeaderboard = data.showedLeaderboard;
    }

    /// <summary>One level step at most: a battle's trophy change never spans more than one level.</summary>
    private void MoveLevel(int value)
    {
        if (value < 0)
        {
            // Level 1 is the floor: the count stops at zero and no level change is logged.
            if (Level < 2)
            {
                _trophyCount = 0;
                return;
            }
            // The level drops first so that the next line reads the lower level's requirement. If
            // that were 100, a value of -20 would become 80.
            Level--;
            _trophyCount = value + GetNextLevelTrophy();
            LogLevelChange(EventConst.level_down);
        }
        else if (value < GetNextLevelTrophy())
        {
            _trophyCount = value;
        }
        else
        {
            // Here the requirement is read before the level rises. If it were 100, 120 would leave
            // 20 in the next level and exactly 100 would leave 0.
            _trophyCount = value - GetNextLevelTrophy();
            Level++;
            LogLevelChange(EventConst.level_up);
        }
    }

    /// <summary>
    /// Called after Level has changed, so the event carries the new level.
    /// </summary>
    private void LogLevelChange(string eventName)
    {
        var factory = environment.EventParams;
        Logger.LogEvent(eventName,
        [
            factory.GetParam("battleLevel", Level),
            factory.GetParam("trophyCount", SeasonTrophyCount),
            factory.GetParam("battleWins", Wins),
            factory.GetParam("battleLosses", Losses),
        ]);
    }
}
