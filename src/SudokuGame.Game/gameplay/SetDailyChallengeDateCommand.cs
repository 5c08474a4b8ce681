using SudokuGame.Game.Modes;

namespace SudokuGame.Game.Gameplay;

/// <summary>Chooses the daily challenge's date to show, from the challenge's first day to today; any other date is ignored.</summary>
public sealed class SetDailyChallengeDateCommand(DateTime datetime) : GameCommand
{
    private readonly DateTime mDatetime = datetime;

    protected override void OnExecute()
    {
        var date = mDatetime.Date;
        if (date < CommonConst.DailyChallengeStartDate || date > Environment.Now.Date) return;
        GetModel<DailyChallengeModel>().CurrentDate = date;
        SendEvent<DailyChallengeDateChangeEvent>();
    }
}
