namespace SudokuGame.Platform.Ui;

/// <summary>Space kept free inside a layout group's rectangle, in local units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The same padding on every side.</summary>
    public static Padding All(float value) => new(value, value, value, value);
}
