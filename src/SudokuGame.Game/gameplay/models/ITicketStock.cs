using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>The battle tickets as gifts and boxes pay them out: a stock that is stored at once when raised.</summary>
public interface ITicketStock : IModel
{
    int Tickets { get; set; }

    void Save();
}
