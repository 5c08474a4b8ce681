/*
 * Tells four advert formats apart, with Interstitial as the default value.
 */
namespace SudokuGame.Game.Services;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    AppOpen,
}
