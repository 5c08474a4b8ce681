namespace SudokuGame.Game.Shell.Localisation;

/// <summary>Kept for the callers that pass keys through it; a key needs no parsing, so it comes back unchanged.</summary>
public static class LocalizationParser
{
    public static string Parse(string key, params object[] args) => key;
}
