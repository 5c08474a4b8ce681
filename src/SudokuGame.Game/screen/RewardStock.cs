using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Screen;

/// <summary>The player's stocks that gifts raise: automatic notes and hints in the player record, tickets in the battle record.</summary>
public static class RewardStock
{
    /// <summary>A gift's content: automatic notes one time in five, hints and tickets two times in five each.</summary>
    public static RewardKind Draw(Random random)
    {
        var r = random.Next(0, 10);
        return r < 2 ? RewardKind.AutoNotes : r < 6 ? RewardKind.Hints : RewardKind.Tickets;
    }

    public static int Count(IController controller, RewardKind kind) => kind switch
    {
        RewardKind.AutoNotes => controller.GetModel<IPlayerModel>().AutoNotesNumber,
        RewardKind.Hints => controller.GetModel<IPlayerModel>().HintsNumber,
        _ => controller.GetModel<ITicketStock>().Tickets,
    };

    /// <summary>
    /// Raises a stock straight through the model (no refresh event: the screens read stocks when they show) and stores its record
    /// at once, so a gift the player saw land is never lost to a crash before the next save.
    /// </summary>
    public static void Add(IController controller, RewardKind kind, int count)
    {
        if (kind == RewardKind.Tickets)
        {
            var battle = controller.GetModel<ITicketStock>();
            battle.Tickets += count;
            battle.Save();
            return;
        }
        var player = controller.GetModel<IPlayerModel>();
        if (kind == RewardKind.AutoNotes) player.AutoNotesNumber += count;
        else player.HintsNumber += count;
        player.Save();
    }
}
