using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>A jigsaw just completed: its completion date text, the name shown and its picture name.</summary>
public sealed class UnlockJigsawPanelParam(string date, string jigsawName, string jigsawPath) : PanelParam
{
    public string Date { get; } = date;
    public string JigsawName { get; } = jigsawName;
    public string JigsawPath { get; } = jigsawPath;
}
