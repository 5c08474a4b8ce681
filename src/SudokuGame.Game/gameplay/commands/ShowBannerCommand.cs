namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Settles the bottom banner: whatever is asked, no banner is shown, and every banner-aware panel takes its full height.</summary>
public sealed class ShowBannerCommand(bool isShow) : GameCommand
{
    public bool IsShow { get; } = isShow;

    protected override void OnExecute()
    {
        Environment.Ads.HideBannerAd();
        Environment.Panels?.AdjustBannerPanel(false);
    }
}
