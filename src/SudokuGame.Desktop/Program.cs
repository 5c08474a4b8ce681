namespace SudokuGame.Desktop;

/// <summary>Entry point of the desktop game.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("SudokuGame: the desktop window is not wired up yet.");
        return 0;
    }
}
