using SudokuGame.Platform.Input;

namespace SudokuGame.Platform.Ui;

/// <summary>A control that runs its click listeners when the player presses and releases it without dragging.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Listeners run in the order added on each click.</summary>
    public UiEvent OnClick { get; } = new();

    /// <summary>Clicks the button as the player would: nothing happens unless it is active and interactable.</summary>
    public void Click()
    {
        if (IsActiveAndEnabled && IsInteractable()) OnClick.Invoke();
    }

    public void OnPointerClick(PointerEvent e) => Click();
}
