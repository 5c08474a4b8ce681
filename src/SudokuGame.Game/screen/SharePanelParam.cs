using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>Where the share was asked from: the position decides the share panel's boast.</summary>
public sealed class SharePanelParam(int sharePos) : PanelParam
{
    public int SharePos { get; } = sharePos;
}
