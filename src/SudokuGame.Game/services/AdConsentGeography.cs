/*
 * Carries the user's consent region in AdSdkConfiguration, with Unknown as default.
 */
namespace SudokuGame.Game.Services;

public enum AdConsentGeography
{
    Unknown,
    Gdpr,
    Other,
}
