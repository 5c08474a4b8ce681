using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Settles the bottom banner: whatever is asked, no banner is shown, and every banner-aware panel takes its full height.</summary>
public sealed class ShowBannerCommand(bool isShow) : AbstractCommand
{
    public bool IsShow { get; } = isShow;

    protected override void OnExecute()
    {
        AdsManager.Instance.HideBannerAd();
        UIMain.Instance?.AdjustBannerPanel(false);
    }
}
