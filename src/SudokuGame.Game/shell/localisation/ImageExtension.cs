using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Localisation;

/// <summary>Localised sprites, trophy pictures and transparency for images.</summary>
public static class ImageExtension
{
    /// <summary>The image shows the current language's sprite of that name and follows language changes.</summary>
    public static void Localize(this Image image, string spriteName) => image.Node.GetOrAddComponent<LocalizeImage>().Localize(spriteName);

    /// <summary>The trophy of a month (1 to 12) from the year's atlas; an image whose trophy does not exist is left as it was.</summary>
    public static void SetTrophy(this Image image, ResManager resources, int year, int month)
    {
        var atlas = resources.LoadAtlas("Trophy/Trophy" + year.ToString(CultureInfo.InvariantCulture));
        var sprite = atlas.GetSprite("Trophy" + month.ToString(CultureInfo.InvariantCulture));
        if (sprite.IsValid) image.Sprite = sprite;
    }

    /// <summary>Sets the colour's alpha (0..1), keeping red, green and blue.</summary>
    public static Image Alpha(this Image image, float alpha)
    {
        image.Alpha = alpha;
        return image;
    }
}
