using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>The figures the battle screens repeat: the season's trophies, wins and losses, and the ticket cost on a start button.</summary>
public static class BattleFigures
{
    private const float TileHeight = 190f;

    /// <summary>Three tiles side by side, each an icon in its colour, the number in the theme's ink and a caption below; returns their numbers.</summary>
    public static (Text Trophies, Text Wins, Text Losses) Season(Node parent, float y, Vector2 tile)
    {
        var step = tile.X + 20f;
        return (Tile(parent, "Trophies", new Vector2(-step, y), tile, "Trophy", BattleColors.Gold, "battle.trophies"),
            Tile(parent, "Wins", new Vector2(0f, y), tile, "Check", BattleColors.Win, "battle.wins"),
            Tile(parent, "Losses", new Vector2(step, y), tile, "Close", BattleColors.Lose, "battle.losses"));
    }

    /// <summary>A dark chip on a button's face with a ticket and what the battle costs; returns the cost's text.</summary>
    public static Text TicketCost(Node face, Vector2 offset)
    {
        var chip = Chip(face, offset);
        BattleUi.Icon(chip, "Icon", "Ticket", 56f, new Vector2(-32f, 0f), BattleColors.White);
        return UiKit.Label(chip, "Text", new Vector2(70f, 70f), new Vector2(40f, 0f), 48f, BattleColors.White);
    }

    /// <summary>The dark chip of a button's face.</summary>
    public static Node Chip(Node face, Vector2 offset)
    {
        var chip = UiKit.Solid(face, "Cost", new Vector2(170f, 84f), offset, Color.Black.WithAlpha(0.16f), 42f);
        chip.RaycastTarget = false;
        return chip.Node;
    }

    private static Text Tile(Node parent, string name, Vector2 offset, Vector2 size, string icon, Color color, string key)
    {
        var k = size.Y / TileHeight;
        var tile = UiKit.Box(parent, name, size, offset, t => t.SurfaceAlt, 32f).Node;
        BattleUi.Icon(tile, "Icon", icon, 56f * k, new Vector2(-size.X * 0.28f, 30f * k), color);
        var value = UiKit.Label(tile, "Text_" + name, new Vector2(size.X * 0.58f, 80f * k), new Vector2(size.X * 0.1f, 30f * k), 64f * k, t => t.TextPrimary);
        UiKit.Label(tile, "Caption", new Vector2(size.X - 30f, 56f * k), new Vector2(0f, -52f * k), 36f * k, t => t.TextSecondary, key);
        return value;
    }
}
