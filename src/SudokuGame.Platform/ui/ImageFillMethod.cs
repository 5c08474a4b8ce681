namespace SudokuGame.Platform.Ui;

/// <summary>How a filled image shows its fill amount.</summary>
public enum ImageFillMethod
{
    /// <summary>Not filled: the whole image is drawn.</summary>
    None,

    /// <summary>A bar growing from the left (or from the right when the origin is reversed).</summary>
    Horizontal,

    /// <summary>A bar growing from the bottom (or from the top when the origin is reversed).</summary>
    Vertical,

    /// <summary>A pie or ring starting at the top, clockwise unless reversed.</summary>
    Radial360,
}
