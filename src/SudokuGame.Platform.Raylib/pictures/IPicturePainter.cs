namespace SudokuGame.Platform.Raylib.Pictures;

/// <summary>Paints the pictures of one folder ("Avatar", "FlagAll", ...) by name.</summary>
internal interface IPicturePainter
{
    /// <summary>The folder under "Sprite/" (or the atlas folder under "Atlas/") this painter answers for.</summary>
    string Folder { get; }

    /// <summary>The picture of that name, or null when the name is not one of this folder's.</summary>
    PictureCanvas? Paint(string name, IPictureText text);
}
