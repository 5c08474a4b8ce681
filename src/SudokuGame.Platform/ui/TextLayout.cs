using System.Text;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Ui;

/// <summary>The cached lines and coloured runs of a text; rebuilt only when the text, its size or its width changes.</summary>
internal sealed class TextLayout
{
    // Closing punctuation, the long-vowel and repeat marks and the small kana, which never open a line.
    private const string NoLineStart = "、。，．！？：；）」』】〕〉》］｝・ー々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ…,.!?:;)]}";

    private readonly StringBuilder _plainBuilder = new();
    private readonly List<int> _colorOfChar = [];
    private string _plain = string.Empty;
    private ITextMeasurer _measurer = MonospaceTextMeasurer.Instance;
    private FontHandle _font;

    public readonly List<Color> Palette = [];
    public readonly List<Run> Runs = [];
    public readonly List<Line> Lines = [];

    /// <summary>The font size the lines were built for (smaller than asked when shrunk to fit).</summary>
    public float FontSize { get; private set; }

    /// <summary>The distance between lines in local units.</summary>
    public float LineHeight { get; private set; }

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>The height of all lines.</summary>
    public float Height => Lines.Count * LineHeight;

    public readonly record struct Run(string Text, float X, int ColorIndex);

    public readonly record struct Line(int FirstRun, int RunCount, float Width);

    /// <summary>Re-reads the content (colour tags and all).</summary>
    public void SetContent(string content, bool rich)
    {
        RichText.Parse(content, rich, _plainBuilder, _colorOfChar, Palette);
        _plain = _plainBuilder.ToString();
    }

    /// <summary>
    /// Breaks the text into lines no wider than maxWidth (when wrapping) and, with shrinking, lowers the font size from
    /// <paramref name="fontSize"/> towards <paramref name="minFontSize"/> until the lines fit the height.
    /// </summary>
    public void Build(ITextMeasurer textMeasurer, FontHandle textFont, float fontSize, float lineSpacing, bool wrap,
                      float maxWidth, float maxHeight, bool shrinkToFit, float minFontSize)
    {
        _measurer = textMeasurer;
        _font = textFont;
        float size = fontSize;
        while (true)
        {
            BuildAt(size, lineSpacing, wrap, maxWidth);
            bool fits = Height <= maxHeight + 0.01f && (wrap || Width <= maxWidth + 0.01f);
            if (!shrinkToFit || fits || size <= minFontSize) return;
            size = MathF.Max(minFontSize, size - MathF.Max(1f, size * 0.05f));
        }
    }

    /// <summary>The widest paragraph without wrapping, at a font size.</summary>
    public float MeasureUnwrapped(ITextMeasurer textMeasurer, FontHandle textFont, float fontSize)
    {
        float widest = 0f;
        int start = 0;
        for (int i = 0; i <= _plain.Length; i++)
        {
            if (i < _plain.Length && _plain[i] != '\n') continue;
            widest = MathF.Max(widest, textMeasurer.MeasureWidth(textFont, _plain.AsSpan(start, i - start), fontSize));
            start = i + 1;
        }
        return widest;
    }

    private void BuildAt(float size, float lineSpacing, bool wrap, float maxWidth)
    {
        FontSize = size;
        LineHeight = _measurer.LineHeight(_font, size) * lineSpacing;
        Runs.Clear();
        Lines.Clear();
        Width = 0f;
        int start = 0;
        for (int i = 0; i <= _plain.Length; i++)
        {
            if (i < _plain.Length && _plain[i] != '\n') continue;
            BreakParagraph(start, i, wrap, maxWidth);
            start = i + 1;
        }
    }

    private void BreakParagraph(int start, int end, bool wrap, float maxWidth)
    {
        int lineStart = start;
        while (true)
        {
            if (!wrap || Measure(lineStart, end) <= maxWidth)
            {
                AddLine(lineStart, end);
                return;
            }
            int fitEnd = -1;
            int j = lineStart;
            while (j < end)
            {
                int wordEnd = j;
                while (wordEnd < end && _plain[wordEnd] != ' ') wordEnd++;
                if (Measure(lineStart, wordEnd) > maxWidth) break;
                fitEnd = wordEnd;
                j = wordEnd;
                while (j < end && _plain[j] == ' ') j++;
            }
            int next;
            if (fitEnd <= lineStart)
            {
                // The first word alone is too wide (or the script has no spaces): break between characters.
                int k = lineStart + 1;
                while (k < end && Measure(lineStart, k + 1) <= maxWidth) k++;
                // A line never opens with closing punctuation ("、", "。", "）" ...), "ー" or a small kana: the character before it goes down with it.
                while (k > lineStart + 1 && k < end && NoLineStart.Contains(_plain[k])) k--;
                fitEnd = k;
                next = k;
            }
            else
            {
                next = fitEnd;
                while (next < end && _plain[next] == ' ') next++;
            }
            AddLine(lineStart, fitEnd);
            lineStart = next;
            if (lineStart >= end) return;
        }
    }

    private void AddLine(int start, int end)
    {
        int first = Runs.Count;
        int runStart = start;
        for (int i = start; i <= end; i++)
        {
            if (i < end && _colorOfChar[i] == _colorOfChar[runStart]) continue;
            if (i > runStart)
                Runs.Add(new Run(_plain.Substring(runStart, i - runStart), Measure(start, runStart), _colorOfChar[runStart]));
            runStart = i;
        }
        float width = Measure(start, end);
        Width = MathF.Max(Width, width);
        Lines.Add(new Line(first, Runs.Count - first, width));
    }

    private float Measure(int start, int end) => end <= start ? 0f : _measurer.MeasureWidth(_font, _plain.AsSpan(start, end - start), FontSize);
}
