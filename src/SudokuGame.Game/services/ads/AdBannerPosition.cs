/*
 * Tells the mediation SDK where AdsManager.InitAdUnits wants the banner created.
 */
namespace SudokuGame.Game.Services.Ads;

public enum AdBannerPosition
{
    BottomCenter,
}
