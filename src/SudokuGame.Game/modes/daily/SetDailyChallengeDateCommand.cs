using SudokuGame.Game.Gameplay.Commands;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>Chooses the daily challenge's date to show, from the challenge's first day to today; any other date is ignored.</summary>
public sealed class SetDailyChallengeDateCommand(DateTime datetime) : GameCommand
{
    private readonly DateTime _datetime = datetime;

    protected override void OnExecute()
    {
        var daily = GetModel<DailyChallengeModel>();
        if (!daily.IsSelectableDate(_datetime)) return;
        daily.CurrentDate = _datetime.Date;
        SendEvent<DailyChallengeDateChangeEvent>();
    }
}
