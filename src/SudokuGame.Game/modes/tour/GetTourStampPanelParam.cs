using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>A stamp or badge just won: the date shown, the name shown, its sprite name and its kind.</summary>
public sealed class GetTourStampPanelParam(string date, string stampName, string stampPath, bool isStamp) : PanelParam
{
    public string Date { get; } = date;
    public string StampName { get; } = stampName;
    public string StampPath { get; } = stampPath;
    public bool IsStamp { get; } = isStamp;
}
