namespace SudokuGame.Desktop.Tests;

/// <summary>A table of cases that need a virtual display, skipped as <see cref="XvfbFactAttribute"/> is.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute() => Skip = XvfbFactAttribute.SkipReason;
}
