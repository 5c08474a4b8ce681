using SudokuGame.Art.Painting;
namespace SudokuGame.Art.Painters;

/// <summary>The first letters of a name's first two words ("New Zealand" gives "NZ", "France" gives "FR").</summary>
internal static class Initials
{
    public static string Of(string name)
    {
        var words = name.Split([' ', '_', '-'], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0) return "?";
        if (words.Length == 1) return words[0].Length > 1 ? char.ToUpperInvariant(words[0][0]) + words[0][1..2].ToLowerInvariant() : words[0].ToUpperInvariant();
        return string.Concat(char.ToUpperInvariant(words[0][0]), char.ToUpperInvariant(words[1][0]));
    }
}
