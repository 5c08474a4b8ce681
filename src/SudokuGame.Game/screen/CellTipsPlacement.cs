using System.Numerics;

namespace SudokuGame.Game.Screen;

/// <summary>
/// Where the tip bubble of a refused move sits next to its cell: the side of the bubble that points at the cell, and the point on
/// the cell's edge it points at, as an offset from the cell's centre. Cells of the outer columns get a bubble beside them; the
/// top band of boxes (rows above the box width, on every board size) gets one hanging below, the rest one standing above.
/// </summary>
public static class CellTipsPlacement
{
    public static (ECellTipsPos Side, Vector2 Offset) For(int row, int col, int lineCount, int boxWidth, float cellWidth, float cellHeight)
    {
        if (col == 0) return (ECellTipsPos.Left, new Vector2(cellWidth / 2, 0));
        if (col == lineCount - 1) return (ECellTipsPos.Right, new Vector2(-cellWidth / 2, 0));
        bool topBand = row < boxWidth;
        var offset = new Vector2(0, topBand ? -cellHeight / 2 : cellHeight / 2);
        ECellTipsPos side = col < boxWidth
            ? topBand ? ECellTipsPos.TopLeft : ECellTipsPos.BottomLeft
            : col < lineCount - boxWidth
                ? topBand ? ECellTipsPos.Top : ECellTipsPos.Bottom
                : topBand ? ECellTipsPos.TopRight : ECellTipsPos.BottomRight;
        return (side, offset);
    }
}
