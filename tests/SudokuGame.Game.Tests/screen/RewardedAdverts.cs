using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Tests.Services;

namespace SudokuGame.Game.Tests.Screen;

/// <summary>
/// A scripted advert network for a shell harness (give it <see cref="Sdk"/>, then <see cref="Start"/>): rewarded adverts are
/// ready at once and are watched or closed on cue.
/// </summary>
internal sealed class RewardedAdverts
{
    public void Start(AdsManager ads)
    {
        ads.InitSDK("key", "inter", "rewarded", "banner", "appopen");
        Sdk.RaiseInitialized();
        ads.InitAdUnits();
        Sdk.SetReady(AdFormat.Rewarded, true);
    }

    public ScriptedAdSdk Sdk { get; } = new();

    /// <summary>The advert on screen plays to its reward, then closes.</summary>
    public void Watch()
    {
        Sdk.Of(AdFormat.Rewarded).RewardReceived!("rewarded");
        Close();
    }

    /// <summary>The advert on screen closes before its reward.</summary>
    public void Close() => Sdk.Of(AdFormat.Rewarded).Hidden!("rewarded");
}
