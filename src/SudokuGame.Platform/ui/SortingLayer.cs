namespace SudokuGame.Platform.Ui;

/// <summary>Canvas sorting layers, drawn in this order from the bottom.</summary>
public enum SortingLayer
{
    Undefined = -1,
    Bg = 0,
    Common = 1,
    Popup = 2,
}
