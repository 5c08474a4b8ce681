namespace SudokuGame.Game.Modes;

/// <summary>The marks on the lobby that a mode's panel refreshes when it changes what they show.</summary>
public interface ILobbyMarks
{
    /// <summary>Shows or hides the battle tab's hints.</summary>
    void CheckBattleHints();

    /// <summary>Plays the calendar button's light.</summary>
    void ShowCalendarLight();

    /// <summary>Hides the quiz button's red dot.</summary>
    void HideDailyTaskRedDot();
}
