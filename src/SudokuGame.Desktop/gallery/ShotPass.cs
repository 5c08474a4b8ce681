namespace SudokuGame.Desktop.Gallery;

/// <summary>What a recorded render of a shot lets through to the window.</summary>
internal enum ShotPass
{
    /// <summary>Everything, as the player sees it; the calls are kept.</summary>
    Drawn,

    /// <summary>Everything but text: what lies under each text.</summary>
    Untexted,

    /// <summary>Text only, on black, each call in a colour of its own: where each text's glyphs are.</summary>
    TextIds,
}
