/*
 * Gives banner placement a type, with bottom centre its single value.
 */
namespace SudokuGame.Game.Services;

public enum AdBannerPosition
{
    BottomCenter,
}
