namespace SudokuGame.Platform.Ui;

/// <summary>Whether a size fitter sets an axis.</summary>
public enum FitMode
{
    /// <summary>The axis keeps whatever size it has.</summary>
    Unconstrained,

    /// <summary>The axis takes the content's preferred size.</summary>
    PreferredSize,
}
