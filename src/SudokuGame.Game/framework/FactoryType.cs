/*
 * Tells three kinds of factory apart by explicit values, 0 to 2.
 */
namespace SudokuGame.Game.Framework;

public enum FactoryType
{
    UIPanelFactory = 0,
    UIFactory = 1,
    GameFactory = 2,
}
