using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>Overrides how a child is measured by layout groups; a negative size means "not set".</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The width the child asks for, or -1.</summary>
    public float PreferredWidth { get; set; } = -1f;

    /// <summary>The height the child asks for, or -1.</summary>
    public float PreferredHeight { get; set; } = -1f;

    /// <summary>When set, layout groups leave the child where it is and do not count it.</summary>
    public bool IgnoreLayout { get; set; }
}
