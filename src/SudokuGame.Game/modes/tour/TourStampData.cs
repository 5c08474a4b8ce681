namespace SudokuGame.Game.Modes.Tour;

/// <summary>A stamp or badge won on the tour, with the day it was won.</summary>
public sealed class TourStampData
{
    public string name = "";
    public string date = "";
}
