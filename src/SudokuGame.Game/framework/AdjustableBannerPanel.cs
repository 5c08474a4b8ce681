using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Framework;

/// <summary>Makes room for the bottom banner: a panel stretched over the screen loses 168 units at the bottom and keeps its top edge.</summary>
public sealed class AdjustableBannerPanel : Component
{
    public const float BannerHeight = 168;

    public void Adjust(bool hasBanner)
    {
        Rect.SizeDelta = hasBanner ? new(0, -BannerHeight) : new(0, 0);
        Rect.AnchoredPosition = hasBanner ? new(0, BannerHeight / 2) : new(0, 0);
    }
}
