namespace SudokuGame.Game.Shell.Localisation;

/// <summary>The display language changed; sent on the framework's process-wide bus, where localised texts and images listen.</summary>
public sealed class ChangeLanguageEvent;
