using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Shell.Settings;

/// <summary>The settings opened from a running level: the callback resumes it when the settings close.</summary>
public sealed class SettingPanelParam(Action? closeCallback) : PanelParam
{
    public Action? CloseCallback { get; } = closeCallback;
}
