namespace SudokuGame.Game.Shell;

/// <summary>Base of every screen: shown with an optional parameter, hidden, and the back key's target while on top.</summary>
public class BasePanel(string panelName)
{
    public string PanelName { get; } = panelName;

    public bool IsShowing { get; private set; }

    public PanelParam? Param { get; private set; }

    public virtual void OnShow(PanelParam? param = null)
    {
        Param = param;
        IsShowing = true;
    }

    public virtual void OnHide() => IsShowing = false;

    /// <summary>The back-key action: hides the panel.</summary>
    public virtual void Escape() => UIMain.Instance?.HidePanel(PanelName);
}
