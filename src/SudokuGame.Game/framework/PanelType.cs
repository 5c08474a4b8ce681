/*
 * Tells three panel kinds apart by explicit values, 0 to 2.
 */
namespace SudokuGame.Game.Framework;

public enum PanelType
{
    TITLE = 0,
    MAIN = 1,
    BOTTOM = 2,
}
