namespace SudokuGame.Game.Shell.Ui;

/// <summary>The toast's message: a localisation key, or a plain sentence (shown as it is, having no translation).</summary>
public sealed class WarnPanelParam(string warnText) : PanelParam
{
    /// <summary>The toast of something that could not be loaded.</summary>
    public const string LoadingFailed = "Loading failed, please try it later.";

    public string WarnText { get; } = warnText ?? "";
}
