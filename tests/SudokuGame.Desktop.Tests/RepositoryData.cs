namespace SudokuGame.Desktop.Tests;

/// <summary>The repository's data folder: the tests' output holds the tables and texts but not the level catalogue.</summary>
internal static class RepositoryData
{
    public static string Folder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "SudokuGame.slnx"))) return Path.Combine(folder.FullName, "data");
        throw new DirectoryNotFoundException("no SudokuGame.slnx above " + AppContext.BaseDirectory);
    }
}
