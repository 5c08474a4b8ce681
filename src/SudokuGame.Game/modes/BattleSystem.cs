/*
 * Changes the battle record through BattleModel and tells listeners by events. Spending, granting
 * and recovering tickets go through AddTickets, while Win and Lose share Finish; both paths change
 * the model, send the event, then save. Recovery is driven by UpdateEvent, which OnInit subscribes
 * to.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes;

/// <summary>Ticket recovery and the outcome of a battle; the opponent, trophies and seasons come with the battle mode.</summary>
public sealed class BattleSystem(TimeProvider clock) : AbstractSystem, IBattleSystem
{
    protected override void OnInit() => RegisterEvent<UpdateEvent>(OnUpdate);

    public DRDifficultyLevelsBattle RandomDifficultyLevel() => new() { difficulty = "Easy" };

    public SudokuDifficultyLevel RandomMasterDifficultyLevel() => new(SudokuDifficulty.Expert, 0);

    public void AddTickets(int count)
    {
        // The cast is needed because the changing methods are not on IBattleModel; another
        // implementation would fail here.
        var battle = (BattleModel)GetModel<IBattleModel>();
        battle.AddTickets(count);
        SendEvent<BattleTicketsUpdateEvent>();
        battle.Save();
    }

    public void Start()
    {
    }

    public void Win() => Finish(BattleOverType.Complete, battle => battle.CountWin());

    public void Lose() => Finish(BattleOverType.Fail, battle => battle.CountLoss());

    public void CheckSeason()
    {
    }

    private void Finish(BattleOverType overType, Action<BattleModel> count)
    {
        var battle = (BattleModel)GetModel<IBattleModel>();
        // Counting comes before the event, so a listener that reads the model sees the new total.
        count(battle);
        SendEvent(new BattleGameOverEvent(overType, 0));
        battle.Save();
    }

    /// <summary>One ticket back per recovery period while the stock is not full.</summary>
    private void OnUpdate(UpdateEvent e)
    {
        var battle = GetModel<IBattleModel>();
        if (battle.Tickets >= BattleModel.MaxTickets) return;
        var now = clock.GetLocalNow().DateTime;
        if (now < battle.TicketRecoveryTime) return;
        // Steps on from the old due time, not from now, so time away still counts: with no tickets
        // and two and a half periods overdue, three updates return three tickets. It precedes
        // AddTickets so that its save includes the new time.
        battle.TicketRecoveryTime = battle.TicketRecoveryTime.AddSeconds(CommonConst.BattleTicketsCD);
        AddTickets(1);
    }
}
