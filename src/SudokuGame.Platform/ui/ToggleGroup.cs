using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>Keeps at most one of its toggles on: turning one on turns the others off (and tells their listeners).</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether a click may turn the only "on" toggle off.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? ActiveToggle => _toggles.Find(t => t.IsOn);

    /// <summary>Turns every toggle off.</summary>
    public void SetAllTogglesOff()
    {
        foreach (var t in _toggles.ToArray()) t.IsOn = false;
    }

    internal void Add(Toggle toggle)
    {
        if (!_toggles.Contains(toggle)) _toggles.Add(toggle);
    }

    internal void Remove(Toggle toggle) => _toggles.Remove(toggle);

    internal void NotifyOn(Toggle toggle)
    {
        foreach (var other in _toggles.ToArray())
            if (other != toggle && other.IsOn) other.IsOn = false;
    }
}
