/*
 * Builds a centred row of pills, one for each requested reward kind, and returns the counters that
 * let a caller update the numbers and find the tokens.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>The row of stock counters at the top of a gift popup: a translucent pill per stock, token on the left, count on the right.</summary>
public static class RewardCounterBar
{
    private static readonly Vector2 PillSize = new(290f, 112f);
    private const float Gap = 36f;
    private const float TokenSize = 96f;

    /// <summary>
    /// The result keeps the order of kinds, a repeated kind gets a pill of its own, and no kinds
    /// give an empty array.
    /// </summary>
    public static RewardCounter[] Build(Node parent, Vector2 offset, params RewardKind[] kinds)
    {
        var bar = UiKit.Place(parent.AddChild("Counters"), new Vector2(kinds.Length * (PillSize.X + Gap), PillSize.Y), offset);
        var counters = new RewardCounter[kinds.Length];
        // Centre of the first pill, chosen so the row is balanced around 0: with a step of 326,
        // three pills stand at -326, 0 and 326, and a single one at 0.
        var left = -(kinds.Length - 1) * (PillSize.X + Gap) / 2f;
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            var pill = UiKit.Place(bar.AddChild(kind.ToString()), PillSize, new Vector2(left + i * (PillSize.X + Gap), 0f)).AddComponent<Image>();
            pill.Color = Color.White.WithAlpha(0.14f);
            pill.CornerRadius = PillSize.Y / 2f;
            pill.RaycastTarget = false;
            // Centres the token in the pill's round left end, at -145 + 56 = -89.
            var icon = RewardIcon.Build(pill.Node, kind, TokenSize, new Vector2(-PillSize.X / 2f + PillSize.Y / 2f, 0f));
            var text = UiKit.Place(pill.Node.AddChild("Count"), new Vector2(150f, PillSize.Y), new Vector2(50f, 0f)).AddComponent<Text>();
            text.FontSize = 54f;
            text.Color = Color.White;
            text.ShrinkToFit = true;
            counters[i] = new RewardCounter(kind, icon, text);
        }
        return counters;
    }
}
