using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>Keeps at most one of its toggles on: turning one on turns the others off (and tells their listeners).</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether a click may turn the only "on" toggle off.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? ActiveToggle => toggles.Find(t => t.IsOn);

    /// <summary>Turns every toggle off.</summary>
    public void SetAllTogglesOff()
    {
        foreach (var t in toggles.ToArray()) t.IsOn = false;
    }

    internal void Add(Toggle toggle)
    {
        if (!toggles.Contains(toggle)) toggles.Add(toggle);
    }

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    internal void NotifyOn(Toggle toggle)
    {
        foreach (var other in toggles.ToArray())
            if (other != toggle && other.IsOn) other.IsOn = false;
    }
}
