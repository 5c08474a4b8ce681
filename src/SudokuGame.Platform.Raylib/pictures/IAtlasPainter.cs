namespace SudokuGame.Platform.Raylib.Pictures;

/// <summary>Paints the sprites of the atlases of one folder under "Atlas/" ("Trophy/Trophy2023" holds "Trophy1" to "Trophy12").</summary>
internal interface IAtlasPainter
{
    string Folder { get; }

    /// <summary>The names of the atlas's sprites in order, or null when there is no such atlas.</summary>
    IReadOnlyList<string>? SpriteNames(string atlas);

    /// <summary>One sprite of the atlas, or null when the atlas has no sprite of that name.</summary>
    PictureCanvas? Paint(string atlas, string sprite, IPictureText text);
}
