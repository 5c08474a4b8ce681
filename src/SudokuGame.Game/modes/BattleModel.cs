/*
 * Wraps one BattleData record, loaded in OnInit and written whole by Save. The interface exposes
 * the counts read-only; the internal methods that change them are reached by BattleSystem through
 * a cast to this class, and it calls Save afterwards.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes;

/// <summary>The battle record; the opponents' names come with the battle player table.</summary>
public sealed class BattleModel : AbstractModel, IBattleModel
{
    public const int MaxTickets = 3;
    public const string SaveFile = "battle";
    public const string SaveKey = "battle_data";

    private BattleData data = new();

    /// <summary>
    /// Lives outside the saved record, so a new model starts in normal mode.
    /// </summary>
    public bool IsMasterMode { get; set; }

    public int Level => data.level;

    public int Wins => data.wins;

    public int Losses => data.losses;

    public int Tickets => data.tickets;

    public DateTime TicketRecoveryTime
    {
        get => data.ticketRecoveryTime;
        set => data.ticketRecoveryTime = value;
    }

    public BattlePlayerInfo? AIPlayerInfo { get; set; }

    public BattlePlayerConfig RandomPlayerConfig => new();

    public int GetTicketsCost => IsMasterMode ? 2 : 1;

    public string GetBattleModeName => IsMasterMode ? "master" : "normal";

    protected override void OnInit() => data = GetUtility<IStorageUtility>().Load(SaveKey, SaveFile, new BattleData());

    /// <summary>
    /// Applies no limits: a negative count spends tickets, and the sum may pass MaxTickets.
    /// </summary>
    internal void AddTickets(int count) => data.tickets += count;

    internal void CountWin() => data.wins++;

    internal void CountLoss() => data.losses++;

    internal void Save() => GetUtility<IStorageUtility>().Save(SaveKey, SaveFile, data);
}
