using SudokuGame.Game.Shell.Ui;
using System.Globalization;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>The battle pictures by name: avatars, flags by country code and level badges.</summary>
public static class BattleSprites
{
    /// <summary>An avatar by its sprite name ("Avatar3").</summary>
    public static SpriteHandle Avatar(string avatarName) => GameArchitecture.Services.Resources.LoadSprite("Avatar/" + avatarName);

    public static SpriteHandle Avatar(int avatar) => Avatar(BattleCards.AvatarName(avatar));

    public static SpriteHandle Flag(string region) => GameArchitecture.Services.Resources.LoadSprite("FlagAll/" + region);

    public static SpriteHandle Badge(int level) =>
        GameArchitecture.Services.Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "BadgeLevel/BadgeLevel_{0:d3}", level));

    /// <summary>Shows the country's flag when there is one; otherwise the image keeps the flag it had.</summary>
    public static void SetFlagIfExists(Image image, string region)
    {
        var flag = Flag(region);
        if (flag.IsValid) image.Sprite = flag;
    }
}
