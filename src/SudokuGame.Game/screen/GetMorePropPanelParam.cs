using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>What the props offer gives (1 automatic notes, 2 hints) and what runs when it closes.</summary>
public sealed class GetMorePropPanelParam(int propType, Action? closeCallback) : PanelParam
{
    public const int AutoNotes = 1;
    public const int Hints = 2;

    public int PropType { get; } = propType;

    public Action? CloseCallback { get; } = closeCallback;
}
