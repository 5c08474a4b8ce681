using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>The jigsaw pictures, "JigsawImages/" and a picture name, and the names the albums show for them.</summary>
public static class JigsawPictures
{
    public const string Folder = "JigsawImages/";

    public static SpriteHandle Load(string pictureName) => ActivityKit.Sprite(Folder + pictureName);

    /// <summary>The picture's name as shown: without its digits ("Beach1" shows as "Beach").</summary>
    public static string DisplayName(string pictureName)
    {
        var shown = new System.Text.StringBuilder(pictureName.Length);
        foreach (var c in pictureName)
            if (!char.IsDigit(c)) shown.Append(c);
        return shown.ToString();
    }
}
