using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// An on/off control. A click flips it (a toggle of a group that does not allow switching off stays on). The optional on and off
/// marks are shown to match the state.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;
    private Node? onMark;
    private Node? offMark;

    /// <summary>Told the new state whenever it changes.</summary>
    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>A node shown while on (a check mark, a highlighted tab).</summary>
    public Node? OnMark
    {
        get => onMark;
        set
        {
            onMark = value;
            RefreshMarks();
        }
    }

    /// <summary>A node shown while off.</summary>
    public Node? OffMark
    {
        get => offMark;
        set
        {
            offMark = value;
            RefreshMarks();
        }
    }

    /// <summary>The group in which at most one toggle is on.</summary>
    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value) return;
            group?.Remove(this);
            group = value;
            group?.Add(this);
            if (isOn) group?.NotifyOn(this);
        }
    }

    /// <summary>The state; setting a new one tells the listeners (and the group).</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Sets the state without telling the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <summary>Clicks the toggle as the player would.</summary>
    public void Click()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        if (isOn && group is { AllowSwitchOff: false }) return;
        IsOn = !isOn;
    }

    public void OnPointerClick(PointerEvent e) => Click();

    protected override void OnDestroy() => Group = null;

    private void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        isOn = value;
        RefreshMarks();
        if (value) group?.NotifyOn(this);
        if (notify) OnValueChanged.Invoke(value);
    }

    private void RefreshMarks()
    {
        onMark?.SetActive(isOn);
        offMark?.SetActive(!isOn);
    }
}
