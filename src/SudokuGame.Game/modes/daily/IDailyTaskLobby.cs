namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// What the daily quiz asks of the lobby panel when the lobby implements it: its quiz button's red dot goes once today is answered,
/// and its calendar button lights up when the quiz closes.
/// </summary>
public interface IDailyTaskLobby
{
    void HideDailyTaskRedDot();

    void ShowCalendarLight();
}
