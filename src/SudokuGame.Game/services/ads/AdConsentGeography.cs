/*
 * AdsManager compares this region with Gdpr, so Unknown counts as non-GDPR.
 */
namespace SudokuGame.Game.Services.Ads;

public enum AdConsentGeography
{
    Unknown,
    Gdpr,
    Other,
}
