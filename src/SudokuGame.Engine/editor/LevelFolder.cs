using System.Globalization;
using System.Text;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Editor;

/// <summary>Where level files live and how they are read and written: one file per level whose whole text is its cell text.</summary>
public static class LevelFolder
{
    private static readonly UTF8Encoding Utf8WithoutMark = new(false);

    /// <summary>The folder of a difficulty level under a root: "{root}/{difficulty member name}/{difficulty level}".</summary>
    public static string FolderOf(string root, SudokuDifficulty difficulty, int diffLevel) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}/{2}", root, difficulty, diffLevel);

    /// <summary>The file of a level id in a folder: "{folder}/{id}.json".</summary>
    public static string FileOf(string folder, int levelId) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}.json", folder, levelId);

    /// <summary>
    /// The number of "*.json" files in the folder and its subfolders, and the id after the largest file name; a file
    /// name that is not an int raises a format error.
    /// </summary>
    public static (int Count, int NextId) Scan(string folder)
    {
        var files = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories);
        var largest = 0;
        foreach (var file in files)
            largest = Math.Max(largest, int.Parse(Path.GetFileNameWithoutExtension(file), NumberStyles.Integer, CultureInfo.InvariantCulture));
        return (files.Length, largest + 1);
    }

    /// <summary>Writes the puzzle's cell text as the level file.</summary>
    public static void Write(string file, Grid puzzle) => WriteText(file, puzzle.CellsToString());

    /// <summary>Writes a text as UTF-8 without a byte-order mark, replacing the file only once the new text is complete.</summary>
    public static void WriteText(string file, string text)
    {
        var temporary = Path.ChangeExtension(file, ".tmp");
        File.WriteAllText(temporary, text, Utf8WithoutMark);
        File.Move(temporary, file, overwrite: true);
    }
}
