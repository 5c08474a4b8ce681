namespace SudokuGame.Game.Services.Ads;

/// <summary>The advertising SDK's key and the ad unit of each format.</summary>
public sealed record AdUnitSettings(
    string SdkKey,
    string InterstitialUnitId,
    string RewardedUnitId,
    string BannerUnitId,
    string AppOpenUnitId,
    string DefaultAppOpenUnitId);
