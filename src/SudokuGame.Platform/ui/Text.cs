using System.Numerics;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// Text in the node's rectangle: font, size, colour, alignment, word wrap, overflow, optional shrink-to-fit, line breaks ("\n") and
/// rich-text colour spans ("&lt;color=#RRGGBB&gt;..&lt;/color&gt;"). Lines and runs are cached and rebuilt only when something they
/// depend on changes. Text does not take touches unless <see cref="Graphic.RaycastTarget"/> is set.
/// </summary>
public sealed class Text : Graphic
{
    private readonly TextLayout layout = new();
    private string content = string.Empty;
    private float fontSize = 40f;
    private FontHandle font;
    private bool wrap = true;
    private bool richText = true;
    private bool shrinkToFit;
    private float minFontSize = 10f;
    private float lineSpacing = 1f;
    private bool contentDirty = true;
    private bool layoutDirty = true;
    private Vector2 builtForSize;
    private ITextMeasurer? builtWith;

    public Text() => RaycastTarget = false;

    /// <summary>The text, with colour tags when <see cref="RichText"/> is on.</summary>
    public string Content
    {
        get => content;
        set
        {
            value ??= string.Empty;
            if (value == content) return;
            content = value;
            contentDirty = true;
        }
    }

    /// <summary>The font size in local units.</summary>
    public float FontSize { get => fontSize; set => SetLayout(ref fontSize, value); }

    /// <summary>The font face.</summary>
    public FontHandle Font
    {
        get => font;
        set
        {
            if (font == value) return;
            font = value;
            layoutDirty = true;
        }
    }

    /// <summary>Breaks lines to fit the width (at spaces, or between characters when a word is too long).</summary>
    public bool Wrap { get => wrap; set => SetLayout(ref wrap, value); }

    /// <summary>Reads colour tags; when off, tags are shown as text.</summary>
    public bool RichText
    {
        get => richText;
        set
        {
            if (richText == value) return;
            richText = value;
            contentDirty = true;
        }
    }

    /// <summary>Lowers the font size (down to <see cref="MinFontSize"/>) until the text fits the rectangle.</summary>
    public bool ShrinkToFit { get => shrinkToFit; set => SetLayout(ref shrinkToFit, value); }

    /// <summary>The smallest size <see cref="ShrinkToFit"/> goes down to.</summary>
    public float MinFontSize { get => minFontSize; set => SetLayout(ref minFontSize, value); }

    /// <summary>Line distance as a multiple of the font's line height.</summary>
    public float LineSpacing { get => lineSpacing; set => SetLayout(ref lineSpacing, value); }

    /// <summary>Where the lines sit in the rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>What happens to lines below the rectangle.</summary>
    public TextOverflow Overflow { get; set; } = TextOverflow.Overflow;

    /// <summary>The width the text needs without wrapping (its widest line).</summary>
    public float PreferredWidth
    {
        get
        {
            EnsureContent();
            return layout.MeasureUnwrapped(Measurer, font, fontSize);
        }
    }

    /// <summary>The height the text needs at the current width.</summary>
    public float PreferredHeight
    {
        get
        {
            EnsureLayout();
            return layout.Height;
        }
    }

    /// <summary>The number of lines at the current width.</summary>
    public int LineCount
    {
        get
        {
            EnsureLayout();
            return layout.Lines.Count;
        }
    }

    /// <summary>The font size actually used (smaller than <see cref="FontSize"/> when shrunk to fit).</summary>
    public float RenderedFontSize
    {
        get
        {
            EnsureLayout();
            return layout.FontSize;
        }
    }

    /// <summary>Rebuilds the cached lines when anything they depend on changed; the host calls it each frame before drawing.</summary>
    public void EnsureLayout()
    {
        EnsureContent();
        var size = Rect.Size;
        var measurer = Measurer;
        if (!layoutDirty && size == builtForSize && ReferenceEquals(measurer, builtWith)) return;
        layout.Build(measurer, font, fontSize, lineSpacing, wrap, size.X, size.Y, shrinkToFit, minFontSize);
        builtForSize = size;
        builtWith = measurer;
        layoutDirty = false;
    }

    protected internal override void Draw(DrawContext context)
    {
        var baseColor = context.Fade(EffectiveColor);
        if (baseColor.A == 0 || content.Length == 0) return;
        EnsureLayout();
        var local = Rect.LocalRect;
        float lineHeight = layout.LineHeight;
        float total = layout.Height;
        int column = (int)Alignment % 3, row = (int)Alignment / 3;
        float top = row switch
        {
            0 => local.YMax,
            1 => local.Center.Y + total / 2f,
            _ => local.Y + total,
        };
        float pixelSize = layout.FontSize * Rect.WorldScale.Y * context.Screen.Scale;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            float lineTop = top - i * lineHeight;
            if (Overflow == TextOverflow.Truncate && lineTop - lineHeight < local.Y - 0.01f) break;
            var line = layout.Lines[i];
            float x = column switch
            {
                0 => local.X,
                1 => local.Center.X - line.Width / 2f,
                _ => local.XMax - line.Width,
            };
            for (int k = 0; k < line.RunCount; k++)
            {
                var run = layout.Runs[line.FirstRun + k];
                var color = run.ColorIndex < 0 ? baseColor : context.Fade(layout.Palette[run.ColorIndex].Multiply(Tint).MultiplyAlpha(Color.Alpha));
                var topLeft = context.ToScreen(Rect, new Vector2(x + run.X, lineTop));
                context.Renderer.DrawText(font, run.Text, topLeft, pixelSize, color);
            }
        }
    }

    private ITextMeasurer Measurer => Host?.TextMeasurer ?? MonospaceTextMeasurer.Instance;

    private void EnsureContent()
    {
        if (!contentDirty) return;
        layout.SetContent(content, richText);
        contentDirty = false;
        layoutDirty = true;
    }

    private void SetLayout<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        layoutDirty = true;
    }
}
