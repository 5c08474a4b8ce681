using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// A gift's token: the reward's symbol in white on a disc of the reward's own colour inside a white rim. The same token stands on
/// the counters and in the gifts, so a flying copy shrinks into the counter's token.
/// </summary>
public static class RewardIcon
{
    public const string NodeName = "Icon";

    private static readonly Color[] Colors = [Color.FromHex("#7C5CFF"), Color.FromHex("#FF9419"), Color.FromHex("#FF4F7B")];
    private static readonly string[] Symbols = ["AutoNotes", "Hint", "Ticket"];
    private static readonly string[] NameKeys = ["reward.autonotes", "reward.hints", "reward.tickets"];

    public static Color ColorOf(RewardKind kind) => Colors[(int)kind];

    /// <summary>The localisation key of the reward's name.</summary>
    public static string NameKey(RewardKind kind) => NameKeys[(int)kind];

    public static Node Build(Node parent, RewardKind kind, float size, Vector2 offset, string name = NodeName)
    {
        var node = UiKit.Place(parent.AddChild(name), new Vector2(size, size), offset);
        Disc(node, "Rim", size, Vector2.Zero, Color.White);
        Disc(node, "Disc", size * 0.84f, Vector2.Zero, ColorOf(kind));
        Disc(node, "Shine", size * 0.5f, new Vector2(-size * 0.12f, size * 0.16f), Color.White.WithAlpha(0.16f));
        var glyph = UiKit.Place(node.AddChild("Symbol"), new Vector2(size * 0.5f, size * 0.5f), Vector2.Zero).AddComponent<Image>();
        glyph.Sprite = GameArchitecture.Services.Resources.LoadSprite("Icon/" + Symbols[(int)kind]);
        glyph.RaycastTarget = false;
        return node;
    }

    private static void Disc(Node parent, string name, float size, Vector2 offset, Color color)
    {
        var disc = UiKit.Place(parent.AddChild(name), new Vector2(size, size), offset).AddComponent<Image>();
        disc.CornerRadius = size / 2f;
        disc.Color = color;
        disc.RaycastTarget = false;
    }
}
