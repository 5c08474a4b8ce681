namespace SudokuGame.Game.Editor;

/// <summary>How a level batch ended.</summary>
public enum BatchEnd
{
    /// <summary>Every folder is filled.</summary>
    Done,

    /// <summary>The developer stopped it.</summary>
    Stopped,

    /// <summary>Too many generations in a row gave no level.</summary>
    GaveUp,

    /// <summary>A level file could not be read or written.</summary>
    Failed,
}
