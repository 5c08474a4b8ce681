using SudokuGame.Game.Gameplay.Levels;
using System.Collections;
using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Screen;

/// <summary>Opens the store's in-app review when the rating prompt asks for it; the flow runs over frames and its outcome is ignored.</summary>
public sealed class ReviewManager : MonoSingleton<ReviewManager>, IController
{
    public ReviewManager() => Store = new DesktopStoreReview(OpenStorePage);

    /// <summary>The store's review client; on the desktop it opens the store page.</summary>
    public IStoreReview Store { get; set; }

    public IArchitecture GetArchitecture() => GameArchitecture.Current;

    /// <summary>Marks the coming pause as the review sheet's, not the player's, and starts the review.</summary>
    public bool OpenReview()
    {
        this.Environment().Ads.SetShowAdPausedGame();
        StartReview();
        return true;
    }

    /// <summary>The review without the pause mark.</summary>
    public void StartReview() => Host?.Routines.Start(Review());

    private void OpenStorePage() => this.Environment().Platform.OpenUrl(GameSettings.Shipped.StoreUrl);

    private IEnumerator Review()
    {
        var request = Store.RequestReviewFlow();
        while (!request.IsDone) yield return null;
        if (request.ErrorCode is { } code)
        {
            EngineLog.Current.Error(string.Format(CultureInfo.InvariantCulture, "requestFlowOperation:{0}", code));
            yield break;
        }
        var launch = Store.LaunchReviewFlow();
        while (!launch.IsDone) yield return null;
    }
}
