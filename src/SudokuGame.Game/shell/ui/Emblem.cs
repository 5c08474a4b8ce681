using System.Globalization;
using System.Numerics;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>The game's emblem: a rounded accent tile holding a three-by-three grid with a few digits.</summary>
public static class Emblem
{
    public static void Build(Node parent, Vector2 offset, float size)
    {
        var tile = UiKit.Box(parent, "Emblem", new Vector2(size, size), offset, t => t.Accent, size * 0.2f);
        tile.RaycastTarget = false;
        var cell = size * 0.26f;
        var step = size * 0.29f;
        int[] digits = [1, 0, 7, 0, 5, 0, 3, 0, 9];
        for (var i = 0; i < 9; i++)
        {
            var position = new Vector2((i % 3 - 1) * step, (1 - i / 3) * step);
            var box = UiKit.Box(tile.Node, "Cell" + i.ToString(CultureInfo.InvariantCulture), new Vector2(cell, cell), position, t => t.Surface, cell * 0.22f);
            box.RaycastTarget = false;
            if (digits[i] == 0) continue;
            // The digit's line is taller than its tile in the fonts some languages fall back to; it keeps its size all the same.
            UiKit.Label(box.Node, "Digit", new Vector2(cell, cell * 1.4f), Vector2.Zero, cell * 0.7f, t => t.AccentText).Content =
                digits[i].ToString(CultureInfo.InvariantCulture);
        }
    }
}
