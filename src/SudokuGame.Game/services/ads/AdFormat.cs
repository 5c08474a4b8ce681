/*
 * Tells the mediation SDK which ad unit kind an AdsManager call concerns.
 */
namespace SudokuGame.Game.Services.Ads;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    AppOpen,
}
