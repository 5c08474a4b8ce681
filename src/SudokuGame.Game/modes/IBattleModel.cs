using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes;

/// <summary>The battle record: level, wins, losses, tickets and the opponent of the running battle.</summary>
public interface IBattleModel : IModel
{
    bool IsMasterMode { get; set; }

    int Level { get; }

    int Wins { get; }

    int Losses { get; }

    int Tickets { get; }

    DateTime TicketRecoveryTime { get; set; }

    BattlePlayerInfo? AIPlayerInfo { get; set; }

    BattlePlayerConfig RandomPlayerConfig { get; }

    int GetTicketsCost { get; }

    string GetBattleModeName { get; }
}
