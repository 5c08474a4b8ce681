using SudokuGame.Game.Framework;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// Base of every screen and popup, on the root of its template. Showing activates the panel and plays "Enter" on its animators;
/// hiding plays "Exit" and deactivates the panel once every exit has played to its end (at once without animators), and runs the
/// one-shot hide callback at once, before the exit has played and before the manager takes the panel off its showing list.
/// Panels are shown and hidden by name through <see cref="UIMain"/>; a panel closes itself with <see cref="Hide"/>.
/// </summary>
public class BasePanel : Component, IController
{
    private const string EnterState = "Enter";
    private const string ExitState = "Exit";

    private Action? _hideCallback;

    /// <summary>The panel's animators, set by its template; empty shows and hides without animation.</summary>
    public Animator[] PanelAnimators { get; set; } = [];

    /// <summary>True from <see cref="OnShow"/> to the next <see cref="OnHide"/>.</summary>
    public bool IsShow { get; private set; }

    /// <summary>The panel's name, set by the manager when it creates the panel.</summary>
    public string PanelName { get; internal set; } = "";

    /// <summary>The manager that created the panel.</summary>
    internal UIMain? Manager { get; set; }

    /// <summary>The parameter of the last <see cref="OnShow"/>, or null.</summary>
    protected PanelParam? Param { get; private set; }

    public virtual IArchitecture GetArchitecture() => GameArchitecture.Current;

    public virtual void OnShow(PanelParam? param = null)
    {
        Param = param;
        IsShow = true;
        Node.SetActive(true);
        foreach (var animator in PanelAnimators) animator.Play(EnterState);
    }

    public virtual void OnHide()
    {
        IsShow = false;
        if (PanelAnimators.Length > 0)
        {
            foreach (var animator in PanelAnimators) animator.Play(ExitState);
            this.GetSystem<IUpdateSystem>().UpdateCheck(AllExitsEnded, () => Node.SetActive(false));
        }
        else
        {
            Node.SetActive(false);
        }
        _hideCallback?.Invoke();
        _hideCallback = null;
    }

    /// <summary>The back key's action while this panel is on top; hides the panel unless a panel says otherwise.</summary>
    public virtual void Escape() => Hide();

    /// <summary>The back key reaching this panel: it closes the panel's open in-screen popup first, as its close button does; otherwise <see cref="Escape"/>.</summary>
    public void BackKey()
    {
        if (InScreenPopup.TopmostIn(Node) is { } popup) popup.CloseButton.Click();
        else Escape();
    }

    public void Show(PanelParam? param = null) => Manager?.ShowPanel(PanelName, param);

    public void Hide() => Manager?.HidePanel(PanelName);

    /// <summary>Sets the one-shot hide callback, replacing an earlier one; it is not cleared by showing the panel again.</summary>
    public void HideCallback(Action callback) => _hideCallback = callback;

    // An animator that no longer runs cannot reach the end of "Exit"; it must not keep a hidden panel on screen for ever.
    private bool AllExitsEnded()
    {
        foreach (var animator in PanelAnimators)
        {
            if (!animator.IsActiveAndEnabled) continue;
            if (!animator.IsInState(ExitState) || animator.NormalizedTime < 1f) return false;
        }
        return true;
    }
}
