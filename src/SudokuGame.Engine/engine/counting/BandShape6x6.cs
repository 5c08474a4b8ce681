namespace SudokuGame.Engine.Engine.Counting;

/// <summary>The 6x6 grid: boxes 3 columns wide and 2 rows tall.</summary>
internal readonly struct BandShape6x6 : IBandShape
{
    public static int LineCount => 6;

    public static int BoxWidth => 3;

    public static int BoxHeight => 2;
}
