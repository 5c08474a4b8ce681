using System.Numerics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>The pictures of the tour's rewards: stamps and badges by their table texts.</summary>
public static class TourRewardPictures
{
    public const string StampFolder = "Stamp/";
    public const string BadgeFolder = "Badge/";

    /// <summary>The sprite path of a stamp or a badge ("Stamp/Colosseum").</summary>
    public static string PathOf(bool isStamp, string name) => (isStamp ? StampFolder : BadgeFolder) + name;

    public static SpriteHandle Load(bool isStamp, string name) => ActivityKit.Sprite(PathOf(isStamp, name));

    /// <summary>The size of the reward in the popup that announces it.</summary>
    public static Vector2 PopupSize(bool isStamp) => isStamp ? new Vector2(506.8564f, 675.8086f) : new Vector2(747.658f, 627.9159f);

    /// <summary>The size of the reward in the album's large view.</summary>
    public static Vector2 LargeViewSize(bool isStamp) => isStamp ? new Vector2(550.3038f, 703.0497f) : new Vector2(621.5442f, 522f);
}
