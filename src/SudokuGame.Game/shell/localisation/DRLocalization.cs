namespace SudokuGame.Game.Shell.Localisation;

/// <summary>One row of a localisation table: a key and its text in the table's language, placeholders "{0}", "{1}", ... allowed.</summary>
public sealed class DRLocalization
{
    public string key = "";

    public string content = "";
}
