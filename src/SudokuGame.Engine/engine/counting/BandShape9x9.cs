namespace SudokuGame.Engine.Engine.Counting;

/// <summary>The 9x9 grid: boxes 3 columns wide and 3 rows tall.</summary>
internal readonly struct BandShape9x9 : IBandShape
{
    public static int LineCount => 9;

    public static int BoxWidth => 3;

    public static int BoxHeight => 3;
}
