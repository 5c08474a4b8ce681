namespace SudokuGame.Engine.Engine.Counting;

/// <summary>The 16x16 grid: boxes 4 columns wide and 4 rows tall.</summary>
internal readonly struct BandShape16x16 : IBandShape
{
    public static int LineCount => 16;

    public static int BoxWidth => 4;

    public static int BoxHeight => 4;
}
