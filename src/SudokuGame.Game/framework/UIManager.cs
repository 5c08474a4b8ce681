namespace SudokuGame.Game.Framework;

/// <summary>The framework's panel front; the game's panels go through its own panel manager, so only the common popup does anything.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    private UIManager()
    {
    }

    /// <summary>Asks for the common message popup through the framework's event bus.</summary>
    public void ShowCommonPopup(string popupMsg, string title, Action confirmAction) =>
        EventManager.Send(new FrameworkEvents.CommonMessagePanel(true, title, popupMsg, confirmAction));

    public void ShowPanel(string panelName)
    {
    }

    public void HidePanel(string panelName)
    {
    }
}
