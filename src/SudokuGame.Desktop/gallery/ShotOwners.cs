/*
 * Turns each graphic that drew in a shot into a ShotOwner, in the order given, so that a graphic's
 * place in the list stays the number its calls carry. Texts also get their box in window pixels
 * and the layout facts that TextFitCheck judges by. Nothing is kept between calls: the facts
 * describe the scene as it stands when Read runs.
 */
using System.Text.RegularExpressions;
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Desktop.Gallery;

/// <summary>Describes the graphics that drew a shot from the scene: their paths, and for texts their boxes and layout.</summary>
internal static partial class ShotOwners
{
    private const string ScenePrefix = "Root/UIMain/UIRoot/";

    public static IReadOnlyList<ShotOwner> Read(IReadOnlyList<Graphic> graphics, PlatformHost host)
    {
        var owners = new List<ShotOwner>(graphics.Count);
        foreach (var graphic in graphics)
        {
            string path = graphic.Node.Path;
            if (path.StartsWith(ScenePrefix, StringComparison.Ordinal)) path = path[ScenePrefix.Length..];
            owners.Add(new ShotOwner(path, graphic is Text text ? Facts(text, host) : null));
        }
        return owners;
    }

    private static TextFacts Facts(Text text, PlatformHost host)
    {
        var size = text.Rect.Size;
        // Sizes are compared in the rect's own units, with half a unit allowed for rounding: in a
        // box 40 high, a preferred height of 40.4 passes and 40.6 counts as lines dropped.
        return new TextFacts(
            host.Screen.WorldToScreen(text.Rect.WorldBounds),
            InScrollView(text.Node),
            text.Overflow == TextOverflow.Truncate && text.PreferredHeight > size.Y + 0.5f,
            text.Wrap ? WordWiderThan(text, size.X, host) : null);
    }

    private static bool InScrollView(Node node)
    {
        for (var n = node.Parent; n != null; n = n.Parent)
            if (n.GetComponent<ScrollRect>() != null || n.GetComponent<PageView>() != null) return true;
        return false;
    }

    // Scripts written without spaces are broken between any two characters, so only words of spaced scripts count.
    private static string? WordWiderThan(Text text, float width, PlatformHost host)
    {
        // Colour tags would otherwise be measured as if they were drawn.
        string plain = ColorTag().Replace(text.Content, "");
        foreach (string word in plain.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            // One such character is enough to leave out the whole word, mixed words included.
            if (word.Any(IsUnspacedScript)) continue;
            if (host.TextMeasurer.MeasureWidth(text.Font, word, text.RenderedFontSize) > width + 0.5f) return word;
        }
        return null;
    }

    /// <summary>
    /// Hangul syllables (from U+AC00) lie outside these ranges, so Korean words, which are spaced,
    /// are still measured.
    /// </summary>
    private static bool IsUnspacedScript(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag();
}
