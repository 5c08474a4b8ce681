namespace SudokuGame.Game.Screen;

/// <summary>The side of the tip bubble on which its pointer sits, and so the direction it points in.</summary>
public enum ECellTipsPos
{
    Top = 0,
    Bottom = 1,
    Left = 2,
    Right = 3,
    TopLeft = 4,
    TopRight = 5,
    BottomLeft = 6,
    BottomRight = 7,
}
