namespace SudokuGame.Engine.Engine.Counting;

/// <summary>
/// One grid size as the counting search sees it: rows are grouped into bands of one box's height, so that a band of
/// every number fits one 64-bit word (bit row-in-band times N plus column).
/// </summary>
internal interface IBandShape
{
    /// <summary>N, the cells of a row, column or box.</summary>
    static abstract int LineCount { get; }

    /// <summary>The columns of one box.</summary>
    static abstract int BoxWidth { get; }

    /// <summary>The rows of one box, and so of one band.</summary>
    static abstract int BoxHeight { get; }
}
