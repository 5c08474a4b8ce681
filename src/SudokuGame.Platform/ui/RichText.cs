using System.Text;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// Reads the colour spans of rich text: "&lt;color=#RRGGBB&gt;...&lt;/color&gt;" (also "#RRGGBBAA"), nestable. Any other
/// text in angle brackets is kept as it stands.
/// </summary>
internal static class RichText
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    /// <summary>Fills the plain text and, per character, the index of its colour in the palette (-1 for the text's own colour).</summary>
    public static void Parse(string content, bool rich, StringBuilder plain, List<int> colorOfChar, List<Color> palette)
    {
        plain.Clear();
        colorOfChar.Clear();
        palette.Clear();
        if (!rich || content.IndexOf('<') < 0)
        {
            plain.Append(content);
            for (int i = 0; i < content.Length; i++) colorOfChar.Add(-1);
            return;
        }
        var stack = new List<int>();
        int pos = 0;
        while (pos < content.Length)
        {
            char c = content[pos];
            if (c == '<')
            {
                var rest = content.AsSpan(pos);
                if (rest.StartsWith(Close, StringComparison.OrdinalIgnoreCase) && stack.Count > 0)
                {
                    stack.RemoveAt(stack.Count - 1);
                    pos += Close.Length;
                    continue;
                }
                if (rest.StartsWith(Open, StringComparison.OrdinalIgnoreCase))
                {
                    int end = rest.IndexOf('>');
                    if (end > Open.Length && Color.TryParseHex(rest[Open.Length..end].Trim('"'), out var color))
                    {
                        palette.Add(color);
                        stack.Add(palette.Count - 1);
                        pos += end + 1;
                        continue;
                    }
                }
            }
            plain.Append(c);
            colorOfChar.Add(stack.Count == 0 ? -1 : stack[^1]);
            pos++;
        }
    }
}
