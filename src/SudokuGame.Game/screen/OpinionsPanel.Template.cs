/*
 * Builds the opinions card with one row per entry of Options and wires the taps. Row, mark and
 * option share one index: a tap passes it to OpenOrCloseImage, which shows that mark and remembers
 * the number that DoneClose later turns back into an option. Send leads to DoneClose, while the
 * popup's own close handler only hides the panel.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

public sealed partial class OpinionsPanel
{
    private static readonly Vector2 ChoiceSize = new(780f, 124f);
    private const float MarkSize = 64f;

    /// <summary>A card with the question, four choices with a round mark on the right, and the send button.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<OpinionsPanel>(root);
        var card = PromptKit.Popup(panel, root, new Vector2(900f, 1160f), panel.ClickClose);
        UiKit.Label(card.Node, "Title", new Vector2(600f, 100f), new Vector2(0f, 450f), UiKit.TitleSize, t => t.TextPrimary, "opinions.title");
        UiKit.Label(card.Node, "Text", new Vector2(780f, 70f), new Vector2(0f, 360f), UiKit.BodySize, t => t.TextSecondary, "opinions.text");
        var marks = new Node[Options.Length];
        for (var i = 0; i < Options.Length; i++)
        {
            // Each handler needs its own copy, as i itself would equal Options.Length by the time
            // of a tap.
            var choice = i;
            // Rows sit at 210, 60, -90 and -240; the step of 150 less the height of 124 leaves
            // gaps of 26. A fifth row at -390 would run into the send button at -440.
            var row = UiKit.Box(card.Node, "Choice" + Options[i], ChoiceSize, new Vector2(0f, 210f - i * 150f), t => t.SurfaceAlt, 36f);
            row.Node.AddComponent<Button>().OnClick.AddListener(() => panel.OpenOrCloseImage(choice));
            row.Node.AddComponent<ButtonSound>();
            UiKit.Label(row.Node, "Text", new Vector2(600f, 90f), new Vector2(-50f, 0f), UiKit.BodySize, t => t.TextPrimary,
                "opinions." + Options[i].ToLowerInvariant(), TextAlignment.MiddleLeft);
            var ring = UiKit.Box(row.Node, "Ring", new Vector2(MarkSize, MarkSize), new Vector2(ChoiceSize.X / 2f - 70f, 0f), t => t.Divider, MarkSize / 2f);
            ring.RaycastTarget = false;
            ring.OutlineThickness = 6f;
            // The mark is as large as the ring and covers it when shown; the check is its child,
            // so toggling this one node switches both.
            var mark = UiKit.Box(ring.Node, "Mark", new Vector2(MarkSize, MarkSize), Vector2.Zero, t => t.Accent, MarkSize / 2f);
            mark.RaycastTarget = false;
            UiKit.Icon(mark.Node, "Check", "Check", new Vector2(MarkSize * 0.6f, MarkSize * 0.6f), Vector2.Zero, t => t.OnAccent);
            marks[i] = mark.Node;
        }
        panel.OpinionsImage = marks;
        UiKit.PillButton(card.Node, "Send", UiKit.ButtonSize, new Vector2(0f, -440f), "opinions.send").OnClick.AddListener(panel.DoneClose);
    }
}
