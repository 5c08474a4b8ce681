namespace SudokuGame.Platform.Ui;

/// <summary>Sizes its node to what its content needs (the layout group's children, or the text), per axis. Runs in the host's layout step.</summary>
public sealed class ContentSizeFitter : Scene.Component
{
    public FitMode Horizontal { get; set; }

    public FitMode Vertical { get; set; }

    /// <summary>Sets the size now.</summary>
    public void Fit()
    {
        if (Horizontal == FitMode.PreferredSize) Rect.SetSize(0, LayoutSizes.Preferred(Node, 0));
        if (Vertical == FitMode.PreferredSize) Rect.SetSize(1, LayoutSizes.Preferred(Node, 1));
    }
}
