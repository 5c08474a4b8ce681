namespace SudokuGame.Game.Shell.Ui;

/// <summary>The toast's message: a localisation key, or a plain sentence (shown as it is, having no translation).</summary>
public sealed class WarnPanelParam(string warnText) : PanelParam
{
    public string WarnText { get; } = warnText ?? "";
}
