namespace SudokuGame.Game.Services.Ads;

/// <summary>The callbacks of a platform's own app-open advert component; each runs its action when one is set.</summary>
public sealed class AppOpenCallbacks
{
    public static Action? OnAdDismissedFullScreenContent { get; set; }

    public static Action? OnAdFailedToShowFullScreenContent { get; set; }

    public static Action? OnAdShowedFullScreenContent { get; set; }

    public static Action? OnAdShowFailed { get; set; }

    public static Action<string, long>? OnPaid { get; set; }
}
