namespace SudokuGame.Platform.Raylib.Text;

/// <summary>Asks the system's font configuration for font files matching a pattern, best match first.</summary>
internal interface IFontQuery
{
    /// <summary>Candidate files for a fontconfig pattern; empty when the query cannot run.</summary>
    IReadOnlyList<string> Candidates(string pattern);
}
